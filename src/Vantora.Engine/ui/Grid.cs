/*
 * Turns each child's index into a cell centre measured from the top-left corner, which the base
 * class then pads and shifts.
 */
namespace Vantora.Engine;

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

        // Rounds up, so 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - Spacing);
    }
}
