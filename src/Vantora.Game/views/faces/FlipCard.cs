namespace Vantora.Game.Views;

/// <summary>A card that lies face down and turns over each time it is clicked.</summary>
public sealed class FlipCard : Node
{
    private const float Seconds = 0.75f;

    private readonly Node _front;
    private readonly Node _back = CardBlank.Back();
    private Tween? _turning;

    public FlipCard(Node front)
    {
        Size = BoardLayout.CardSize;
        Children.Add([_front = front, _back]);
        ShowTurn(0);
    }

    public bool isFlipped { get; private set; }

    /// <summary>How a card is drawn on its way from face down, at 0, to face up, at 1.</summary>
    public static Matrix3x2 PoseAt(float turn)
    {
        var (rise, width) = MathF.SinCos(turn * MathF.PI);
        return new(Math.Abs(width), 0.12f * rise * width, 0, 1 + 0.07f * rise, 0, 0);
    }

    public void FlipBack() => TurnTo(faceUp: false);

    protected override void OnPointerClick(PointerEvent e)
    {
        if (_turning is { IsPending: true }) return;

        if (isFlipped) FlipBack();
        else TurnTo(faceUp: true);
    }

    private void TurnTo(bool faceUp)
    {
        isFlipped = faceUp;
        _turning?.Cancel();
        _turning = Animate(Seconds, t => ShowTurn(faceUp ? t : 1 - t), Ease.InOutSine);
    }

    private void ShowTurn(float turn) => (Pose, _front.Visible, _back.Visible) = (PoseAt(turn), turn >= 0.5f, turn < 0.5f);
}
