namespace Vantora.Game.TurnLoop;

/// <summary>Where everything lies on the table, in the scene's coordinates.</summary>
public static class BoardLayout
{
    public const int EnemyPlaces = 6;
    public const int TrayColumns = 10;
    public const int TrayPlaces = TrayColumns * 3;

    /// <summary>How small cards are drawn while they lie on the stack.</summary>
    public const float StackScale = 0.52f;

    public static Vector2 CardSize => new(196, 336);
    public static Vector2 Stack => new(76, 322);
    public static Vector2 Hero => new(126, 708);
    public static Vector2 Companion => new(344, 708);
    public static Vector2 Upgrade => new(562, 708);
    public static Vector2 BonusCoin => new(1150, 587);
    public static Vector2 BagOfGold => new(1378, 720);
    public static Vector2 BagOfSilver => new(1508, 724);
    public static Vector2 RerollTag => new(290, 326);
    public static Vector2 MainButton => new(1474, 833);
    public static Vector2 UndoButton => new(1328, 820);
    public static Rect ButtonCorner => new(1290, 780, 310, 120);
    public static Rect Cloth => Rect.Around(new(800, 311), new(1880, 382));
    public static Rect Instruction => Rect.Around(new(1326, 310), new(292, 340));
    public static Rect D6Set => new(680, 541, 530, 96);
    public static Rect Holder => new(1228, 541, 346, 96);
    public static Rect Tray => Rect.Around(new(981, 766), new(578, 204));

    public static Vector2 EnemyPlace(int index) => new(254 + 218 * index, 313);

    /// <summary>The row sags away from a boss who stands between her minions.</summary>
    public static Vector2 BentEnemyPlace(int index) => EnemyPlace(index) + new Vector2(0, 8 * Math.Abs(index - 2));

    public static Vector2 OfferPlace(int index) => new(540 + 260 * index, 310);

    public static Vector2 D6Slot(int index) => new(734 + 66 * index, 590);

    public static Vector2 HolderSlot(int index, int places) =>
        Holder.Center + new Vector2(Math.Min(62, (Holder.Width - 26) / places) * (index - (places - 1) / 2f), 1);

    public static Vector2 TrayPlace(int index) =>
        Tray.Center + new Vector2(57 * (index % TrayColumns - 4.5f), 67 * (index / TrayColumns - 1));

    /// <summary>Keeps a piece where any window shows it, and clear of the top bar.</summary>
    public static Vector2 KeepOnTable(Vector2 point, float margin) =>
        new Rect(0, 110, Scene.Width, Scene.Height - 110).Inflate(-margin).Clamp(point);
}
