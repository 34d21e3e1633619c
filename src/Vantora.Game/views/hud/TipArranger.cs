namespace Vantora.Game.Views;

/// <summary>Gives each open tip the spot where it hides least; with no free spot left, newer tips lie on older ones.</summary>
internal sealed class TipArranger : Node
{
    /// <summary>Lying on another tip counts as hiding this much of the cards.</summary>
    private const float PileCost = 30_000;

    private const float FrameWeight = 1000;

    // None reaches the dice, the D6 set, the holder or the buttons.
    private static readonly Vector2[] Spots = [new(1390, 345), new(456, 735), new(975, 345), new(560, 345)];

    private BoardManager Board => field ??= Scene.Get<BoardManager>();

    private TutorialManager Tutorials => field ??= Scene.Get<TutorialManager>();

    protected override void Awake()
    {
        Tutorials.Shown.Subscribe(this, Arrange);
        Board.Game.OnGameStateChanged.Subscribe(this, _ => Arrange());
    }

    // An enemy that is still being dealt counts as lying at its place.
    private static Rect AreaOf(Card card) =>
        card is EnemyCard ? Rect.Around(BoardLayout.EnemyPlace(card.Place), card.Size) : card.WorldBounds;

    private void Arrange()
    {
        List<Vector2> taken = [];
        foreach (var tip in Tutorials.Children.OfType<TutorialTip>().Where(tip => tip.Interactable))
        {
            var spot = Spots.MinBy(spot => Hidden(Rect.Around(spot, tip.Size)) + (taken.Contains(spot) ? PileCost : 0));
            taken.Add(spot);
            if (tip.Alpha == 0) tip.Position = spot;
            else tip.MoveTo(spot, 0.25f, Ease.OutCubic).Unscaled();
        }
    }

    private float Hidden(Rect area) =>
        Board.Tabletop.Cards.Sum(card => AreaOf(card).Intersect(area).Area)
        + FrameWeight * Scene.All<TutorialFrame>().Sum(frame => frame.Parent!.WorldBounds.Intersect(area).Area)
        + (Board.Game.State == GameState.SelectingCards ? BoardLayout.Instruction.Intersect(area).Area : 0);
}
