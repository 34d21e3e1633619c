namespace Vantora.Engine;

/// <summary>Finds what a node's rectangle touches, such as the slot under a dragged piece.</summary>
public static class Overlaps
{
    /// <summary>The active nodes of a type that this one overlaps, the most overlapped first.</summary>
    public static List<T> Overlapping<T>(this Node node) where T : Node
    {
        var bounds = node.WorldBounds;
        return [.. node.Scene.All<T>()
            .Where(other => other != node && other.WorldBounds.Overlaps(bounds))
            .OrderByDescending(other => other.WorldBounds.Intersect(bounds).Area)];
    }
}
