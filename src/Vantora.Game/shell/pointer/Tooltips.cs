namespace Vantora.Game.Shell;

/// <summary>Short ways to give a node a tooltip.</summary>
public static class Tooltips
{
    public static ReactToPointer AddTooltip(this Node node, Func<string> message) =>
        node.Add(new ReactToPointer { TooltipMessage = message });

    public static ReactToPointer AddTooltip(this Node node, Phrase message) => node.AddTooltip(() => node.TextOf(message));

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
