namespace Vantora.Desktop;

// A box is a small white shape, stretched and coloured as it is drawn, so changing its size or colour paints nothing.
internal sealed partial class Renderer
{
    /// <summary>The plain stretch between a box's corners; only its very middle is sampled.</summary>
    private const float PlainMiddle = 6;

    private void AddBox(Box box, in DrawItem item, in Brush brush, Sharpness sharpness)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0) return;

        // Rounding must not leave a sliver of the screen uncovered.
        var size = box.CoversScreen && box.Radius == 0 && box.Outline.A == 0 ? box.Size + new Vector2(4) : box.Size;
        var half = Math.Min(size.X, size.Y) / 2;
        var shape = new BoxLook(size, Math.Clamp(box.Radius, 0, half), 0, 0, Math.Max(0, box.Blur));
        var stroke = box.Outline.A > 0 ? Math.Clamp(box.OutlineWidth, 0, half * 0.99f) : 0;
        if (stroke > 0)
        {
            AddShape(shape with { Stroke = stroke, Dash = box.Dash }, brush with { Color = Shade(item, box.Outline) }, sharpness);
        }

        var (top, bottom) = (Shade(item, box.Fill), Shade(item, box.FillBottom ?? box.Fill));
        if (top + bottom != Vector4.Zero)
        {
            // The fill stops under a solid outline, or its smoothed edge would show around it.
            var inset = box is { Outline.A: 255, Dash: <= 0 } ? stroke / 2 : 0;
            var fill = shape with { Size = size - new Vector2(2 * inset), Radius = Math.Max(0, shape.Radius - inset) };
            AddShape(fill, brush with { Color = (top + bottom) / 2, Gradient = (bottom - top) / size.Y }, sharpness);
        }
    }

    private void AddShape(BoxLook shape, in Brush brush, Sharpness sharpness)
    {
        var least = 2 * MathF.Ceiling(Math.Max(shape.Radius, shape.Stroke) + shape.Blur) + PlainMiddle;
        var painted = shape.Dash > 0 ? shape.Size : Vector2.Min(shape.Size, new Vector2(least));
        if (Used(_boxes.Get(shape with { Size = painted }, sharpness)) is not { } raster) return;

        if (painted == shape.Size) Mesh.Add(raster, raster.Bounds, raster.Bounds, brush);
        else AddNineSlice(raster, Vector2.One, shape.Size - painted, brush, isHollow: shape is { Stroke: > 0, Blur: 0 });
    }
}
