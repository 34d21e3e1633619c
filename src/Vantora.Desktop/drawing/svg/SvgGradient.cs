/*
 * Takes the gradient's children as its stops and reads its coordinates either as fractions of the
 * shape's box, the default, or in the units of the drawing. The caller owns the shader and must
 * dispose it.
 */
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Turns a linear or radial gradient into a shader for one shape.</summary>
internal static class SvgGradient
{
    public static SKShader Over(SKRect shape, SvgElement gradient)
    {
        SvgElement[] stops = [.. gradient.Children];
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops, stop => SvgValues.Color(stop["stop-color"] ?? "#000").Faded(stop.Number("stop-opacity", 1)));
        // Stretches the unit square over the shape's box: with a box 20 wide from 10 on, x 0.5
        // lands at 0.5 * 20 + 10 = 20.
        var units = gradient["gradientUnits"] == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);

        return gradient.Name switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
                new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp, units),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)),
                gradient.Number("r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp, units),
            var other => throw SvgValues.Unknown($"<{other}>"),
        };
    }
}
