namespace Vantora.Game.Shell;

/// <summary>A few words in a bubble that come for a moment and go, such as that something was copied.</summary>
public sealed class Notice : Node
{
    /// <summary>The real seconds for which it stands at full strength.</summary>
    public const float ShownSeconds = 2.5f;

    private static readonly Vector2 Padding = new(20, 12);

    private readonly Picture _bubble = new("ui-tooltip") { NineSlice = 16 };
    private readonly Vector2 _leftMiddle;

    /// <summary>Stands to the right of the given point, which is the middle of its left edge.</summary>
    public Notice(Phrase text, Vector2 leftMiddle)
    {
        (Layer, Alpha, _leftMiddle) = (Layers.Tooltip, 0, leftMiddle);
        Label = new LocalizedLabel(text, TextStyles.Body with { Size = 20, Wraps = false });
        Children.Add([_bubble, Label]);
    }

    public LocalizedLabel Label { get; }

    protected override void Awake() =>
        FadeTo(1, 0.15f).Unscaled().Then(() => FadeTo(0, 0.4f).Delay(ShownSeconds).Unscaled().Then(Destroy));

    protected override void Present()
    {
        Label.Size = Label.Measure() + Vector2.One;
        Size = _bubble.Size = Label.Size + 2 * Padding;
        Position = _leftMiddle + new Vector2(Size.X / 2, 0);
    }
}
