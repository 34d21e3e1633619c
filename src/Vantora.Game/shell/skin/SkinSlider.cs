namespace Vantora.Game.Shell;

/// <summary>A groove that fills with gold up to its knob.</summary>
public sealed class SkinSlider : Slider
{
    private readonly Gauge _groove;
    private readonly Picture _knob;

    public SkinSlider(float width = 320)
    {
        Size = new Vector2(width, 48);
        _groove = Add(new Gauge(new Vector2(width, 12)));
        _knob = Add(new Picture("ui-knob") { Size = new Vector2(40) });
    }

    protected override void OnPointerEnter() => this.PlayHoverSound();

    // On release, so that a volume slider is heard at its new value.
    protected override void OnPointerUp(PointerEvent e) => this.PlayPressSound();

    protected override void Present()
    {
        this.PresentFace(_knob);
        _groove.Show(Fraction);
        _knob.Position = new Vector2(Size.X * (Fraction - 0.5f), 0);
    }
}
