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

/// <summary>Short ways to give a node a tooltip.</summary>
public static class Tooltips
{
    public static ReactToPointer AddTooltip(this Node node, Func<string> message) =>
        node.Add(new ReactToPointer { TooltipMessage = message });

    public static ReactToPointer AddTooltip(this Node node, Phrase message) =>
        node.AddTooltip(() => node.Scene.Get<LocalizationManager>().TextOf(message));

    /// <summary>Adds a tooltip and gives the node back, for use inside a tree of views.</summary>
    public static T WithTooltip<T>(this T node, Phrase message) where T : Node
    {
        node.AddTooltip(message);
        return node;
    }

    /// <summary>A tooltip's text under a gold heading.</summary>
    public static string Titled(string title, string body) =>
        $"<size=115%><color={Palette.Gold}><b>{title}</b></color></size>{(body == "" ? "" : "<br>")}{body}";
}
