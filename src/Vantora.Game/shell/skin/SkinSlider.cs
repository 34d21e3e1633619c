namespace Vantora.Game.Shell;

/// <summary>A groove that fills with gold up to its knob.</summary>
public sealed class SkinSlider : Slider
{
    private readonly Box _fill;
    private readonly Picture _knob;

    public SkinSlider(float width = 320)
    {
        Size = new Vector2(width, 48);
        Add(new Well(new Vector2(width + 16, 28)));
        _fill = Add(new Box { Fill = Palette.Gold, FillBottom = Palette.Ember, Radius = 6 });
        _knob = Add(new Picture("ui-knob") { Size = new Vector2(40) });
    }

    protected override void OnPointerEnter() => this.PlayHoverSound();

    // On release, so that a volume slider is heard at its new value.
    protected override void OnPointerUp(PointerEvent e) => this.PlayPressSound();

    protected override void Present()
    {
        this.PresentFace(_knob);
        var filled = Size.X * Fraction;
        _fill.Size = new Vector2(filled, 12);
        _fill.Position = new Vector2((filled - Size.X) / 2, 0);
        _knob.Position = new Vector2(filled - Size.X / 2, 0);
    }
}
