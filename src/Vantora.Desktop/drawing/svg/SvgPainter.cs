/*
 * Reads a drawing, checks its attribute names, then replays it onto a recording canvas. Paint
 * walks the tree depth first and hands each child its parent's pen, while transforms, clips and
 * layers pile up on the shared canvas. Each call to Paint saves the canvas and restores it at its
 * end, so that nothing leaks to the next sibling. Uses, clips and gradients look up their target
 * by id through Find.
 */
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Paints the plain SVG that the art is written in, and refuses any other: shapes, groups, clips and gradients.</summary>
/// <remarks>A library for the whole of SVG would add 20 MB to the game and hold up its launch.</remarks>
internal sealed class SvgPainter(SvgElement root, SKCanvas canvas)
{
    private static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "xlink", "viewBox", "id", "href", "transform", "opacity", "clip-path",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width",
        "stroke-linejoin", "stroke-linecap", "stroke-dasharray",
        "gradientUnits", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    /// <summary>
    /// A lookup, unlike a dictionary, takes elements without an id, which share the null key, and
    /// ids that occur twice, of which Find takes the first.
    /// </summary>
    private readonly ILookup<string?, SvgElement> _byId = root.All().ToLookup(element => element["id"]);

    /// <summary>The picture in a file, with its view box's corner at the origin.</summary>
    /// <exception cref="FormatException">
    /// The file is not well-formed, uses more of SVG than is known here, or has a value that cannot be read.
    /// </exception>
    public static SKPicture Record(Stream file)
    {
        var root = SvgElement.Read(file);
        // Covers elements that are never painted too. Element names, in contrast, are only checked
        // when ShapeOf meets them.
        foreach (var element in root.All())
        {
            foreach (var attribute in element.Attributes)
            {
                if (!KnownAttributes.Contains(attribute.Name)) throw SvgValues.Unknown(SvgElement.Describe(attribute));
            }
        }
        if (SvgValues.Numbers(root["viewBox"]) is not [var left, var top, > 0 and var width, > 0 and var height])
        {
            throw new FormatException("It has no view box.");
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.ClipRect(SKRect.Create(width, height), antialias: true);
        // Comes after the clip, which lies at the origin: with a view box of "10 10 20 20", the
        // point (10, 10) lands at (0, 0).
        canvas.Translate(-left, -top);
        new SvgPainter(root, canvas).Paint(root, SvgPen.Default);
        return recorder.EndRecording();
    }

    private static SKPath ShapeOf(SvgElement shape)
    {
        if (shape.Name == "path")
        {
            return SKPath.ParseSvgPathData(shape["d"] ?? "") ?? throw SvgValues.Unknown(shape.ToString());
        }

        using var path = new SKPathBuilder();
        var (x, y) = (shape.Number("cx"), shape.Number("cy"));
        // A missing radius takes the other's value, so rx="4" alone gives 4 and 4, and neither
        // gives 0.
        var (rx, ry) = (shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
        switch (shape.Name)
        {
            case "circle": path.AddCircle(x, y, shape.Number("r")); break;
            case "ellipse": path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)); break;
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                path.AddRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2));
                break;
            default: throw SvgValues.Unknown($"<{shape.Name}>");
        }
        return path.Detach();
    }

    private void Paint(SvgElement element, SvgPen inherited)
    {
        if (element.Name is "defs" or "clipPath" or "linearGradient" or "radialGradient") return;

        // Keeps the count of saved states from before this one, so the restore at the end also
        // closes a layer that Fade has opened.
        var (pen, depth) = (inherited.ChangedBy(element), canvas.Save());
        if (element["transform"] is { } transform) canvas.Concat(SvgValues.Transform(transform));
        if (element["clip-path"] is { } clip) Clip(Find(clip));
        if (element.Number("opacity", 1) is < 1 and var opacity) pen = Fade(element, pen, opacity);

        switch (element.Name)
        {
            case "svg" or "g":
                foreach (var child in element.Children) Paint(child, pen);
                break;
            case "use":
                canvas.Translate(element.Number("x"), element.Number("y"));
                Paint(Find(element["href"]), pen);
                break;
            default: PaintShape(element, pen); break;
        }
        canvas.RestoreToCount(depth);
    }

    // A layer is as large as the picture and dear to blend, so it is kept for what would otherwise show through itself.
    private SvgPen Fade(SvgElement element, SvgPen pen, float opacity)
    {
        // With only a fill or only a stroke, the two cannot overlap, so scaling the opacities is
        // enough: 0.5 on a fill opacity of 0.5 gives 0.25.
        if (element.Name is not ("svg" or "g" or "use") && (pen.Fill == SvgPen.None || pen.Stroke == SvgPen.None))
        {
            return pen with { FillOpacity = pen.FillOpacity * opacity, StrokeOpacity = pen.StrokeOpacity * opacity };
        }

        using var fade = new SKPaint { Color = SKColors.White.Faded(opacity) };
        // Stays open on return, gathers what the element paints, and is blended when Paint
        // restores the canvas.
        canvas.SaveLayer(fade);
        return pen;
    }

    private void Clip(SvgElement clip)
    {
        if (clip.Children is not [var shape]) throw new FormatException("A clip path must hold one shape.");

        using var path = ShapeOf(shape);
        // Moves the path and not the canvas, whose matrix must stay as it is for the element being
        // clipped.
        if (shape["transform"] is { } transform) path.Transform(SvgValues.Transform(transform));
        canvas.ClipPath(path, antialias: true);
    }

    private void PaintShape(SvgElement shape, SvgPen pen)
    {
        using var path = ShapeOf(shape);
        path.FillType = pen.FillRule;
        if (pen.Fill != SvgPen.None)
        {
            using var fill = Ink(pen.Fill, pen.FillOpacity, path);
            canvas.DrawPath(path, fill);
        }
        // Skia would draw a width of 0 as a hairline, where SVG wants nothing.
        if (pen.Stroke != SvgPen.None && pen.Width > 0)
        {
            using var stroke = Ink(pen.Stroke, pen.StrokeOpacity, path);
            // Skia needs an even count of lengths, and doubling grants it without changing the
            // pattern: [5] becomes 5 on, 5 off.
            using var dashes = pen.Dashes is [] ? null : SKPathEffect.CreateDash([.. pen.Dashes, .. pen.Dashes], 0);
            (stroke.IsStroke, stroke.StrokeWidth, stroke.PathEffect) = (true, pen.Width, dashes);
            (stroke.StrokeJoin, stroke.StrokeCap) = (pen.Join, pen.Cap);
            canvas.DrawPath(path, stroke);
        }
    }

    private SKPaint Ink(string ink, float opacity, SKPath shape)
    {
        using var gradient = ink.StartsWith("url(") ? SvgGradient.Over(shape.TightBounds, Find(ink)) : null;
        // With a shader only the paint's alpha counts, so white serves to carry the opacity.
        var color = gradient is null ? SvgValues.Color(ink) : SKColors.White;
        return new SKPaint { IsAntialias = true, Shader = gradient, Color = color.Faded(opacity) };
    }

    /// <summary>The element that "#id" or "url(#id)" refers to.</summary>
    private SvgElement Find(string? reference) =>
        _byId[reference?.Split('#')[^1].TrimEnd(')') ?? ""].FirstOrDefault() ?? throw SvgValues.Unknown(reference);
}
