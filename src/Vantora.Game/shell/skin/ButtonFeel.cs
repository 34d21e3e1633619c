namespace Vantora.Game.Shell;

/// <summary>How every control answers the pointer, whichever of the engine's controls it is built on.</summary>
public static class ButtonFeel
{
    public const float HoverScale = 1.05f;
    private const float PressScale = 0.95f;
    private const float Springiness = 22;

    public static bool IsLit(this Button button) => (button.IsHovered || button.IsSelected) && button.IsInteractableInScene;

    public static void PlayHoverSound(this Button button)
    {
        if (button.IsInteractableInScene) button.Scene.Get<UIAudioManager>().Play(UISound.ButtonHovered);
    }

    public static void PlayPressSound(this Button button) => button.Scene.Get<UIAudioManager>().Play(UISound.ButtonClicked);

    /// <summary>Swells a control's face under the pointer, squeezes it when pressed and greys it when switched off.</summary>
    public static void PresentFace(this Button button, Node face)
    {
        face.Greyed = !button.Interactable;
        face.Alpha = button.Interactable ? 1 : 0.7f;

        var target = button.IsPressed ? PressScale : button.IsLit() ? HoverScale : 1;
        if (face.Scale.X == target) return;

        var eased = Motion.Approach(face.Scale.X, target, Springiness, button.Scene.Clock.RealDelta);
        face.Scale = new Vector2(Math.Abs(eased - target) < 0.002f ? target : eased);
    }
}
