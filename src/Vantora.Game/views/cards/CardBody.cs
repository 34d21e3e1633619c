namespace Vantora.Game.Views;

/// <summary>
/// What makes any card a thing on the table: its shadow and back, turning over, rising under the pointer and lunging.
/// It is the card's first child, and hides the others while the back shows.
/// </summary>
public sealed class CardBody(Card card) : PieceView
{
    // Any higher, and the middle card of an offer would rise under the stage's banner.
    private const float Lift = 10;

    // The blow lands a moment after the lunge is over for the rules.
    private const float StrikeSeconds = EnemyCard.LungeSeconds + 0.25f;
    private const float ReturnSeconds = 0.35f;

    private DropShadow _shadow = null!;
    private float _turn, _lift, _grown;
    private bool _wasLifted;
    private (double Start, Vector2 Reach)? _lunge;

    /// <summary>Keeps the face up while the card counts as face down.</summary>
    public Func<bool>? Reveals { get; init; }

    public bool ShowsFace => _turn >= 0.5f;

    /// <summary>The back, for marks that are seen while the card is face down.</summary>
    public Picture Back => field ??= CardBlank.Back();

    internal void LungeAt(Node victim) => _lunge = (Scene.Clock.Now, (victim.WorldPosition - card.WorldPosition) * 0.8f);

    protected override void Build()
    {
        _shadow = Add(new DropShadow(softness: 10) { Size = card.Size, Radius = 16 });
        Children.Add([new ChoiceFrame(card, card.Size + new Vector2(2)), Back]);
    }

    protected override void Show()
    {
        var isLifted = card is { Zone: CardZone.Offer, IsFaceUp: true, IsHovered: true, Board.IsPlayersChoice: true };
        if (isLifted && !_wasLifted) card.Board.Play(Sound.CardHovered);
        _wasLifted = isLifted;

        var lift = Ease.OutQuad.At(_lift.Follow(isLifted, RealElapsed / 0.1f));
        var grown = Ease.OutQuad.At(_grown.Follow(card.Zone != CardZone.Stack, Elapsed / Card.TurnSeconds));
        _turn.Follow(card.IsFaceUp || Reveals?.Invoke() == true, Elapsed / Card.TurnSeconds);

        card.Pose = FlipCard.PoseAt(_turn)
            * Matrix3x2.CreateScale(float.Lerp(BoardLayout.StackScale, 1, grown) + 0.03f * lift)
            * Matrix3x2.CreateTranslation(0, -Lift * lift)
            * LungePose();
        _shadow.Position = new Vector2(4, 8) * (1 + 1.5f * Math.Max(lift, Motion.Arc(_turn)));
        _shadow.Alpha = grown;

        Back.Visible = !ShowsFace;
        for (var i = 0; i < card.Children.Count; i++) card.Children[i].Alpha = ShowsFace || card.Children[i] == this ? 1 : 0;
    }

    private Matrix3x2 LungePose()
    {
        if (_lunge is not var (start, reach)) return Matrix3x2.Identity;

        var seconds = (float)(Scene.Clock.Now - start);
        var along = seconds < StrikeSeconds
            ? Ease.InBack.At(Ease.InQuad.At(seconds / StrikeSeconds))
            : 1 - Ease.OutCubic.At((seconds - StrikeSeconds) / ReturnSeconds);
        if (seconds >= StrikeSeconds + ReturnSeconds) _lunge = null;

        card.Layer = _lunge is null ? 0 : Layers.Effects - 1;
        return Motion.Turned(-10 * along * Math.Sign(reach.X)) * Matrix3x2.CreateTranslation(reach * along);
    }
}
