namespace Vantora.Game.TurnLoop;

/// <summary>Gold, which stores take, and silver, which turns into gold.</summary>
public sealed class Purse : BoardPiece
{
    public const int MostGold = 99;

    public int goldAmount { get; set => field = Math.Clamp(value, 0, MostGold); }

    public int silverAmount { get; set => field = Math.Max(value, 0); }

    public int silverConversionRate { get; set => field = Math.Max(value, 1); }

    public void AddGold(int gold) => goldAmount += gold;

    /// <summary>Adds silver and turns every whole multiple of the rate into gold.</summary>
    public void AddSilver(int silver)
    {
        silverAmount += silver;
        if (silverAmount < silverConversionRate) return;

        Board.Play(Sound.SilverToGoldCoinConversion);
        AddGold(silverAmount / silverConversionRate);
        silverAmount %= silverConversionRate;
    }

    protected override void Awake()
    {
        goldAmount = Board.Catalogues.Board.GoldAmount;
        silverConversionRate = Board.Catalogues.Board.SilverConversionRate;
    }
}
