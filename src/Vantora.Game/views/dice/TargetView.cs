namespace Vantora.Game.Views;

/// <summary>How a slot or badge answers the die in the player's hand: it beckons if the die fits, and says so under it.</summary>
internal abstract class TargetView(DropTarget target) : PieceView
{
    /// <summary>The pointer is forever passing over dice and slots, so their tooltips wait longer than others.</summary>
    public const float TooltipDelay = 0.8f;

    private static readonly Color Yes = Color.Hex(0x7CE04A), No = Color.Hex(0xFF4030);

    private Box _hint = null!, _answer = null!;
    private float _fits, _misfits, _covered, _bounce = 1;

    protected Node Content { get; } = new();

    /// <summary>How far the target fades while the held die does not fit it.</summary>
    protected virtual float MisfitFade => 0;

    protected abstract float Roundness { get; }

    protected abstract string Tooltip();

    /// <summary>Makes the target swell for a moment, to mark a change.</summary>
    protected void Bounce() => _bounce = 0;

    protected override void Build()
    {
        Size = target.Size;
        _hint = Add(new Box { Size = Size + new Vector2(15), Radius = Roundness + 6, Blur = 4, Fill = Yes });
        Children.Add([new ChoiceFrame(target, Size), Content]);

        // The die is as large as the slot, so the answer has to show around it.
        _answer = Add(new Box { Size = Size + new Vector2(28), Radius = Roundness + 10, OutlineWidth = 6 });
        _answer.Layer = Layers.Effects;
        _answer.Add(new Box { Size = _answer.Size + new Vector2(4), Radius = Roundness + 12, Outline = Palette.Ink });
        target.AddTooltip(() => target.parentCard is { isFolded: true } or { Zone: CardZone.Stack } ? "" : Tooltip())
            .HoverDelay = TooltipDelay;
    }

    protected override void Show()
    {
        var held = Scene.Pointer.Dragged is Draggable { IsHeld: true } die && target.IsOpen ? die : null;
        var fits = held?.AnswerOf(target) == DropAnswer.Takes;
        var isCovered = held is not null && target.HoveringDie == held;

        _hint.Alpha = _fits.Follow(fits, RealElapsed / 0.12f) * (0.85f + 0.15f * this.Wave(0.8f));
        Content.Alpha = 1 - MisfitFade * _misfits.Follow(held is not null && !fits, RealElapsed / 0.12f);

        _answer.Alpha = _covered.Follow(isCovered, RealElapsed / 0.06f);
        if (isCovered) (_answer.Outline, _answer.Fill) = fits ? (Yes, Color.Clear) : (No, No.WithAlpha(0.3f));
        _answer.Pose = fits ? Matrix3x2.CreateScale(0.85f + 0.15f * _covered) : Motion.Turned(4 * this.Wave(0.22f));

        var swell = 0.3f * Motion.Arc(Ease.OutQuad.At(_bounce.Follow(true, Elapsed / 0.3f)));
        Content.Pose = Matrix3x2.CreateScale(1 + swell + (fits ? 0.08f * _covered : 0));
    }
}
