namespace Vantora.Game.Shell;

/// <summary>A button that answers hover and press with motion and sound; its looks go into its face.</summary>
public class SkinButton : Button
{
    public SkinButton() => Face = Add(new Node());

    public Node Face { get; }

    protected override void OnPointerEnter() => this.PlayHoverSound();
    protected override void OnPointerDown(PointerEvent e) => this.PlayPressSound();
    protected override void Present() => this.PresentFace(Face);
}
