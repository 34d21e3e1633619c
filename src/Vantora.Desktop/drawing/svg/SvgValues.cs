/*
 * Parses attribute text for the painter, its pen and the gradients, and throws a FormatException
 * on text it cannot read, so that the picture is refused. For a missing attribute, Number and
 * Choice give the caller's default.
 */
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Reads the values of SVG attributes: numbers without units, colours in hexadecimal, and transforms.</summary>
internal static class SvgValues
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static float Number(this SvgElement element, string name, float otherwise = 0) =>
        element[name] is { } text ? float.Parse(text) : otherwise;

    /// <summary>
    /// Matches the text with the enum's own member names, ignoring case, so "round" finds Round.
    /// </summary>
    public static T Choice<T>(this SvgElement element, string name, T otherwise) where T : struct, Enum =>
        element[name] is not { } text ? otherwise
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) ? choice
        : throw Unknown(text);

    public static float[] Numbers(string? text) => Array.ConvertAll((text ?? "").Split([' ', ','], Tidy), float.Parse);

    /// <summary>
    /// Admits only #rgb and #rrggbb; the length is checked because SKColor.TryParse also takes
    /// forms with alpha.
    /// </summary>
    public static SKColor Color(string text) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color) ? color : throw Unknown(text);

    /// <summary>
    /// Replaces the alpha the colour had; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));

    public static SKMatrix Transform(string text)
    {
        var whole = SKMatrix.Identity;
        foreach (var step in text.Split(')', Tidy))
        {
            if (step.Split('(', Tidy) is not [var name, var numbers]) throw Unknown(text);

            // Each step goes inside those before it, so the last acts first: "translate(10 0)
            // scale(2)" takes x 1 to 2, then to 12. SVG lists a matrix by columns and SKMatrix by
            // rows, hence the changed order.
            whole = whole.PreConcat((name, Numbers(numbers)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw Unknown(text),
            });
        }
        return whole;
    }

    public static FormatException Unknown(string? what) => new($"The game does not understand {what} in a picture.");
}
