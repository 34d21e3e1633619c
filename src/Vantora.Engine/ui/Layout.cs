namespace Vantora.Engine;

/// <summary>Where children sit across a row or column.</summary>
public enum CrossAlign { Start, Center, End }

/// <summary>Places its active children by their sizes whenever they change, and takes the size that they need.</summary>
public abstract class Layout : Node
{
    private bool _hasChanged = true;

    public float Padding { get; init; }

    /// <summary>The point that stays at the position as the layout grows, from (0, 0) for top left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Arranges at once, for code that needs the places or the size before its callback returns.</summary>
    public void ArrangeNow()
    {
        var children = Array.FindAll(Children.Items, child => child.Active);
        foreach (var child in children) (child as Layout)?.ArrangeIfChanged();

        _hasChanged = false;
        var size = Arrange(children) + new Vector2(2 * Padding);
        foreach (var child in children) child.Position += new Vector2(Padding) - size / 2;
        Position += (size - Size) * (new Vector2(0.5f) - Pivot);
        Size = size;
    }

    internal void ArrangeIfChanged()
    {
        if (_hasChanged && !IsDestroyed) ArrangeNow();
    }

    /// <summary>Sets each child's position relative to the top-left corner, and returns the size they take.</summary>
    protected abstract Vector2 Arrange(IReadOnlyList<Node> children);

    private protected override void OnEnteredScene()
    {
        if (_hasChanged) Scene.QueueArrange(this);
    }

    private protected override void OnChildrenChanged()
    {
        if (!_hasChanged && IsInScene) Scene.QueueArrange(this);
        _hasChanged = true;
    }
}

/// <summary>Children one after another along an axis.</summary>
public abstract class LineLayout(Vector2 axis) : Layout
{
    public float Spacing { get; init; }
    public CrossAlign Align { get; init; } = CrossAlign.Center;

    protected override Vector2 Arrange(IReadOnlyList<Node> children)
    {
        var across = Vector2.One - axis;
        var breadth = children.Aggregate(Vector2.Zero, (widest, child) => Vector2.Max(widest, child.Size * across));
        var length = Vector2.Zero;
        foreach (var child in children)
        {
            if (child != children[0]) length += axis * Spacing;
            child.Position = length + (breadth - child.Size * across) * ((int)Align / 2f) + child.Size / 2;
            length += child.Size * axis;
        }
        return length + breadth;
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public class Column() : LineLayout(Vector2.UnitY);

/// <summary>Children in cells of one size, row by row.</summary>
public class Grid(int columns, Vector2 cellSize) : Layout
{
    public Vector2 Spacing { get; init; }

    protected override Vector2 Arrange(IReadOnlyList<Node> children)
    {
        var pitch = cellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Position = new Vector2(i % columns, i / columns) * pitch + cellSize / 2;
        }

        var rows = (children.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - Spacing);
    }
}
