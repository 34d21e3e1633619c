/*
 * Draws a tick box whose well and tick share one face node, so PresentFace treats them as one,
 * while each Present copies IsOn to the tick's visibility.
 */
namespace Vantora.Game.Shell;

/// <summary>A tick box.</summary>
public sealed class SkinToggle : Toggle
{
    private readonly Node _face;
    private readonly Picture _tick = new("icon-check") { Size = new Vector2(48) };

    public SkinToggle()
    {
        Size = new Vector2(48);
        // The well takes its size from Size, which must therefore be set first.
        _face = Add(new Node { Children = { new Well(Size), _tick } });
    }

    protected override void OnPointerEnter() => this.PlayHoverSound();
    protected override void OnPointerDown(PointerEvent e) => this.PlayPressSound();

    protected override void Present()
    {
        this.PresentFace(_face);
        _tick.Visible = IsOn;
    }
}
