/*
 * Holds the painting style as a value that SvgPainter passes down the tree; ChangedBy makes a new
 * one for each element, so a change reaches its children but not its siblings.
 */
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>How shapes are filled and outlined, which an element takes from those around it unless it says otherwise.</summary>
internal readonly record struct SvgPen(
    string Fill, float FillOpacity, SKPathFillType FillRule,
    string Stroke, float StrokeOpacity, float Width, SKStrokeJoin Join, SKStrokeCap Cap, float[] Dashes)
{
    public const string None = "none";

    public static SvgPen Default => new("#000", 1, SKPathFillType.Winding, None, 1, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt, []);

    /// <summary>
    /// An opacity given here replaces the inherited one and is not multiplied by it: 0.5 within 0.5
    /// stays 0.5. Dashes of "none" clear inherited ones.
    /// </summary>
    public SvgPen ChangedBy(SvgElement element) => new(
        element["fill"] ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element["fill-rule"] switch { null => FillRule, "evenodd" => SKPathFillType.EvenOdd, _ => SKPathFillType.Winding },
        element["stroke"] ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", Width),
        element.Choice("stroke-linejoin", Join),
        element.Choice("stroke-linecap", Cap),
        element["stroke-dasharray"] switch { null => Dashes, None => [], var lengths => SvgValues.Numbers(lengths) });
}
