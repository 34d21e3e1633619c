namespace Vantora.Game.Shell;

/// <summary>Gives its parent a tooltip and hover callbacks; of nested ones, the innermost under the pointer reacts.</summary>
public sealed class ReactToPointer : Node
{
    /// <summary>Gives the tooltip in the player's language, anew while it is shown; an empty text shows none.</summary>
    public Func<string>? TooltipMessage { get; set; }

    /// <summary>A picture beside the tooltip's text.</summary>
    public string? TooltipIcon { get; set; }

    /// <summary>The real seconds that the pointer must rest before the element reacts.</summary>
    public float HoverDelay { get; set; } = 0.3f;
    public bool Disabled { get; set; }

    public Action? OnPointerEntered { get; set; }
    public Action? OnPointerExited { get; set; }

    /// <summary>Called when either mouse button, or the gamepad's, is let go over the element.</summary>
    public Action? OnPointerSelected { get; set; }

    protected override void Awake()
    {
        Parent!.CatchesPointer = true;
        Scene.Get<ControlSystem>().Register(Parent, this);
    }
}
