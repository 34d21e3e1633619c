namespace Vantora.Game.Shell;

/// <summary>While active, dims the screen and blocks the pointer; its children are placed from the centre.</summary>
public class Modal : Node
{
    private Tween? _fade;

    public Modal()
    {
        (CoversScreen, CatchesPointer, Layer) = (true, true, Layers.Modals);
        Dimmer = Add(new Box { CoversScreen = true, Fill = Palette.Dimmer });
    }

    public Box Dimmer { get; }

    /// <summary>What the cancel key does while this modal is on top; by default nothing.</summary>
    public Action? Canceled { get; set; }

    /// <summary>Shows it at once, as when it takes the place of another and the dimming should not flicker.</summary>
    public void SkipFade() => _fade?.Complete();

    protected override void OnEnable()
    {
        Scene.Get<Modals>().Opened(this);
        Alpha = 0;
        _fade = FadeTo(1, 0.15f).Unscaled();
    }

    protected override void OnDisable() => Scene.Get<Modals>().Closed(this);
}
