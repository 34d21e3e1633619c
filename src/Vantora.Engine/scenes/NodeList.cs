using System.Collections;

namespace Vantora.Engine;

/// <summary>A node's children, back to front; a loop over it sees them as they were when it began.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    /// <summary>Replaced on every change and never written to, which is what makes changes safe during a loop.</summary>
    internal Node[] Items { get => owner.ChildItems; set => owner.ChildItems = value; }

    public int Count => Items.Length;
    public Node this[int index] => Items[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children) owner.Add(child);
    }

    public int IndexOf(Node child) => Array.IndexOf(Items, child);

    public ArraySegment<Node>.Enumerator GetEnumerator() => new ArraySegment<Node>(Items).GetEnumerator();
    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => ((IEnumerable<Node>)Items).GetEnumerator();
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
