using System.Xml.Linq;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>How shapes are filled and outlined, which an element takes from those around it unless it says otherwise.</summary>
internal readonly record struct SvgPen(
    string Fill, float FillOpacity, SKPathFillType FillRule,
    string Stroke, float StrokeOpacity, float Width, SKStrokeJoin Join, SKStrokeCap Cap, float[] Dashes)
{
    public const string None = "none";

    public static SvgPen Default => new("#000", 1, SKPathFillType.Winding, None, 1, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt, []);

    public SvgPen ChangedBy(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("fill-rule") switch { null => FillRule, "evenodd" => SKPathFillType.EvenOdd, _ => SKPathFillType.Winding },
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", Width),
        element.Choice("stroke-linejoin", Join),
        element.Choice("stroke-linecap", Cap),
        element.Text("stroke-dasharray") switch { null => Dashes, None => [], var lengths => SvgValues.Numbers(lengths) });
}
