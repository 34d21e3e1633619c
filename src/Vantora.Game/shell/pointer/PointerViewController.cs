namespace Vantora.Game.Shell;

/// <summary>The drawn hand that stands in for the system's cursor.</summary>
public sealed class PointerViewController : Picture
{
    /// <summary>From the fingertip to the middle of the picture.</summary>
    private static readonly Vector2 Offset = new(21, 23);

    public PointerViewController() => (Layer, Size) = (Layers.Pointer, new Vector2(54));

    protected override void Awake() => App.Host.Display.ShowsSystemCursor = false;

    protected override void Present()
    {
        var input = App.Input;
        var isLocked = Scene.Pointer.Hovered is Button { Interactable: false };
        Visible = input.HasPointer && input.LastDevice != InputDevice.Touch;
        Position = input.PointerPosition + Offset;
        Art = isLocked ? "pointer-locked" : input.IsPointerDown ? "pointer-holding" : "pointer";
    }
}
