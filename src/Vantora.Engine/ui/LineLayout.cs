namespace Vantora.Engine;

/// <summary>Where children sit across a row or column.</summary>
public enum CrossAlign { Start, Center, End }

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
