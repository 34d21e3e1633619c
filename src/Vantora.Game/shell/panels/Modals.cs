namespace Vantora.Game.Shell;

/// <summary>Knows what covers the board: a menu, a dialog, an offer or a video.</summary>
public sealed class Modals
{
    private readonly List<Modal> _open = [];

    public bool AnyOpen => _open.Count > 0;

    /// <summary>The modal that the player sees in front, which need not be the one that opened last.</summary>
    public Modal? Top
    {
        get
        {
            Modal? top = null;
            foreach (var modal in _open)
            {
                if (top is null || modal.IsInFrontOf(top)) top = modal;
            }
            return top;
        }
    }

    /// <summary>Hands the cancel key to the top modal, and tells whether there was one to take it.</summary>
    public bool CancelTop()
    {
        if (Top is not { } top) return false;

        top.Canceled?.Invoke();
        return true;
    }

    internal void Opened(Modal modal) => _open.Add(modal);
    internal void Closed(Modal modal) => _open.Remove(modal);
}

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
