/*
 * Finds registered nodes under a point. Both queries filter with IsHit and rank with
 * CompareDrawOrder: TopmostAt keeps the greatest in one pass, AllAt sorts topmost first. Order is
 * worked out at each query, so the list itself needs no sorting when layers or siblings change.
 */
namespace Vantora.Engine;

/// <summary>The nodes of a scene that catch the pointer, searched in the order in which they are drawn.</summary>
internal sealed class HitTester
{
    private readonly List<Node> _targets = [];

    public void Add(Node node) => _targets.Add(node);
    public void Remove(Node node) => _targets.Remove(node);

    public Node? TopmostAt(Vector2 point)
    {
        Node? top = null;
        foreach (var node in _targets)
        {
            if (IsHit(node, point) && (top is null || CompareDrawOrder(node, top) > 0)) top = node;
        }
        return top;
    }

    public List<Node> AllAt(Vector2 point)
    {
        var hits = _targets.FindAll(node => IsHit(node, point));
        hits.Sort((a, b) => CompareDrawOrder(b, a));
        return hits;
    }

    private static bool IsHit(Node node, Vector2 point)
    {
        if (!node.IsActiveInScene || !node.ContainsPoint(point)) return false;

        // The walk includes the node itself, and an ancestor on another layer does not clip it.
        for (var each = node; each is not null; each = each.Parent)
        {
            if (!each.Visible || !each.BlocksPointer) return false;
            if (each.ClipsChildren && each.WorldLayer == node.WorldLayer && !each.ContainsPoint(point)) return false;
        }
        return true;
    }

    public static int CompareDrawOrder(Node a, Node b)
    {
        if (a == b) return 0;
        if (a.WorldLayer != b.WorldLayer) return a.WorldLayer.CompareTo(b.WorldLayer);
        if (a.IsWithin(b)) return 1;
        if (b.IsWithin(a)) return -1;

        while (!b.IsWithin(a.Parent!)) a = a.Parent!;
        while (b.Parent != a.Parent) b = b.Parent!;
        // Both have climbed to siblings under their nearest common parent; indexes 2 and 5 give a
        // negative result, so b is on top.
        return a.Parent!.Children.IndexOf(a).CompareTo(a.Parent.Children.IndexOf(b));
    }
}
