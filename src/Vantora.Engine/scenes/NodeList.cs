using System.Collections;

namespace Vantora.Engine;

/// <summary>A node's children, back to front; a loop over it sees them as they were when it began.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    public int Count => owner.ChildItems.Length;
    public Node this[int index] => owner.ChildItems[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children) owner.Add(child);
    }

    public int IndexOf(Node child) => Array.IndexOf(owner.ChildItems, child);

    public ArraySegment<Node>.Enumerator GetEnumerator() => new ArraySegment<Node>(owner.ChildItems).GetEnumerator();
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => ((IEnumerable<Node>)owner.ChildItems).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Helpers for arrays that are replaced instead of changed.</summary>
internal static class Snapshots
{
    public static T[] Without<T>(this T[] items, T item)
    {
        var index = Array.IndexOf(items, item);
        return index < 0 ? items : [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)];
    }
}
