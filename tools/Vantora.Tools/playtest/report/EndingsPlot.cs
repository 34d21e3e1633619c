/*
 * Builds the picture as a tree of SVG elements, with one band of RowHeight for each tally. Draw
 * shifts every band into place with a translate, so Row measures y from the top of its own band.
 * Row groups the defeats into bars and yields loose elements, which Holding hangs on the band.
 * Coordinates are whole numbers, so divisions round down.
 */
using System.Xml.Linq;

namespace Vantora.Tools.Playtest;

/// <summary>Draws where runs end as an SVG picture: a row of bars for each difficulty, in shares of its lost runs.</summary>
internal static class EndingsPlot
{
    private const int Width = 760, RowHeight = 150, Left = 50, Right = 20, BarRoom = 84, MostBars = 32;
    private const string Ink = "#21130F", Parchment = "#FFF7E2", Sand = "#CFAE7A", Wine = "#8A2436";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Draw(IReadOnlyDictionary<Difficulty, Tally> tallies)
    {
        var height = RowHeight * tallies.Count;
        // The background is added first because SVG paints later elements over earlier ones.
        return Tag("svg", ("width", Width), ("height", height), ("font-family", "sans-serif"), ("font-size", 12), ("fill", Ink))
            .Holding(Box(0, 0, Width, height, Parchment))
            .Holding(tallies.Select((each, row) =>
                Tag("g", ("transform", $"translate(0 {row * RowHeight})")).Holding(Row(each.Key, each.Value))));
    }

    private static IEnumerable<XElement> Row(Difficulty difficulty, Tally tally)
    {
        // The baseline of the bars. The tallest bar reaches up to 40 and its figure sits at 36,
        // clear of the title at 18.
        const int floor = 40 + BarRoom;
        var defeats = tally.DefeatsByStage;
        var lost = defeats.Values.Sum();

        // An endless run has too many stages for a bar each.
        var last = defeats.Keys.LastOrDefault();
        // A last stage of 31 still gives each stage its own bar; from 32 on, ten stages share one.
        var span = last < MostBars ? 1 : 10;
        // Up to 32 bars the pitch stays at 690 / 32 = 21, so short runs line up across bands. A
        // last stage of 450 needs 46 bars, at a pitch of 15.
        var pitch = (Width - Left - Right) / Math.Max(MostBars, last / span + 1);
        var bars = defeats.GroupBy(end => end.Key / span, end => end.Value).ToDictionary(bar => bar.Key, bar => bar.Sum());
        // Zero when nothing was lost, but then there are no bars and the loop that divides by it
        // does not run.
        var tallest = bars.Values.DefaultIfEmpty().Max();

        var unit = span == 1 ? "by stage" : $"by {span} stages";
        yield return Text(Left, 18, "start", $"{difficulty}: {lost} of {tally.Runs} runs lost, in per cent {unit}")
            .Holding(new XAttribute("font-weight", "bold"));
        yield return Box(Left, floor, Width - Left - Right, 1, Sand);
        yield return Text(Left - 6, floor + 15, "end", "stage");
        // The axis is labelled up to stage 31 even without defeats. Bars of ten stages get every
        // other label: 0, 20, 40.
        for (var bar = 0; bar * span <= Math.Max(last, MostBars - 1); bar += span == 1 ? 1 : 2)
        {
            yield return Text(Left + bar * pitch + pitch / 2, floor + 15, "middle", $"{bar * span}");
        }
        foreach (var (bar, runs) in bars)
        {
            // Multiplying before dividing keeps the proportion: 5 runs against a tallest of 20
            // give 84 * 5 / 20 = 21. The minimum of 1 keeps a rare ending visible.
            var (x, height) = (Left + bar * pitch, Math.Max(1, BarRoom * runs / tallest));
            yield return Box(x + 2, floor - height, pitch - 4, height, Wine);
            yield return Text(x + pitch / 2, floor - height - 4, "middle", $"{100.0 * runs / lost:0}");
        }
    }

    private static XElement Box(int x, int y, int width, int height, string fill) =>
        Tag("rect", ("x", x), ("y", y), ("width", width), ("height", height), ("fill", fill));

    private static XElement Text(int x, int y, string anchor, string text) =>
        Tag("text", ("x", x), ("y", y), ("text-anchor", anchor)).Holding(text);

    private static XElement Tag(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// XElement.Add takes an attribute, a text, an element or a sequence of elements, so one helper
    /// serves all these uses. Returning the element allows chaining.
    /// </summary>
    private static XElement Holding(this XElement element, object content)
    {
        element.Add(content);
        return element;
    }
}
