/*
 * Checks SvgPainter.Record from both sides: what it draws and what it refuses. Pictures from the
 * art folder are rendered next to the Svg.Skia library's version and compared byte by byte through
 * PixelsOf. Small inline documents cover refusals, each of which must be a FormatException, and
 * XML details, where CornerOf reads one pixel to tell whether a shape was drawn.
 */
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>The game's own reading of SVG.</summary>
public class SvgTests
{
    /// <summary>Of 255 levels; most pictures agree to within two, but faded layers and long curves round differently.</summary>
    private const int Rounding = 10;

    [Fact]
    public void Every_picture_looks_as_a_library_for_the_whole_of_svg_draws_it()
    {
        Assert.All(Directory.GetFiles(Path.Combine(HostDefaults.DataFolder, "art"), "*.svg"), path =>
        {
            using var file = File.OpenRead(path);
            using var ours = SvgPainter.Record(file);
            using var library = new SKSvg();
            var theirs = library.Load(path)!;

            // The sizes must agree first, because PixelsOf makes its bitmap from CullRect and Zip
            // stops at the shorter array, so a difference in size could otherwise hide pixels from
            // the comparison.
            Assert.Equal(theirs.CullRect, ours.CullRect);
            // The single worst byte decides, so one wrong spot fails a picture however well the
            // rest agrees. Subtracting bytes gives an int, so a negative difference does not wrap
            // round before Abs.
            Assert.InRange(PixelsOf(theirs).Zip(PixelsOf(ours), (a, b) => Math.Abs(a - b)).Max(), 0, Rounding);
        });
    }

    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("<circle r='5' style='fill:#f00'/>")]
    [InlineData("<circle r='50%'/>")]
    [InlineData("<circle r='5' fill='url(#nowhere)'/>")]
    [InlineData("<circle r='5' transform='skewX(9)'/>")]
    [InlineData("<path d='M0 0 oops'/>")]
    public void What_is_not_understood_is_refused_and_not_drawn_wrongly(string content)
    {
        // The root element is valid by itself, so a refusal can only come from the content put
        // inside it.
        using var file = new MemoryStream(Encoding.UTF8.GetBytes($"<svg viewBox='0 0 9 9'>{content}</svg>"));

        Assert.Throws<FormatException>(() => SvgPainter.Record(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<svg viewBox='0 0 9 9'>")]
    [InlineData("<svg viewBox='0 0 9 9'></g>")]
    [InlineData("<svg viewBox='0 0 9 9' viewBox='0 0 9 9'/>")]
    [InlineData("<svg viewBox=0/>")]
    [InlineData("<svg viewBox='0 0 9 9/>")]
    [InlineData("<svg viewBox='0 0 9 9'/><svg/>")]
    [InlineData("<svg viewBox='0 0 9 9' id='&bogus;'/>")]
    [InlineData("<svg viewBox='0 0 9 9' id='&#xD800;'/>")]
    [InlineData("<svg viewBox='0 0 9 9' id='a<b'/>")]
    [InlineData("<svg viewBox='0 0 9 9'><!-- unending</svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='5' =''/></svg>")]
    public void A_file_that_is_not_well_formed_is_refused(string text)
    {
        using var file = new MemoryStream(Encoding.UTF8.GetBytes(text));

        Assert.Throws<FormatException>(() => SvgPainter.Record(file));
    }

    [Fact]
    public void Nesting_too_deep_is_refused_and_nesting_within_the_limit_is_drawn()
    {
        // The svg and the circle are levels too, hence depth - 2 groups: a depth of 5 gives svg,
        // three g and the circle. A depth below 2 would make Enumerable.Repeat throw.
        static string Nested(int depth) =>
            $"<svg viewBox='0 0 9 9'>{string.Concat(Enumerable.Repeat("<g>", depth - 2))}<circle r='9' fill='#f00'/>"
            + $"{string.Concat(Enumerable.Repeat("</g>", depth - 2))}</svg>";

        using var deep = new MemoryStream(Encoding.UTF8.GetBytes(Nested(SvgElement.DeepestNesting + 1)));
        Assert.Throws<FormatException>(() => SvgPainter.Record(deep));

        using var file = new MemoryStream(Encoding.UTF8.GetBytes(Nested(SvgElement.DeepestNesting)));
        using var picture = SvgPainter.Record(file);
        // The circle is centred on the origin with a radius of 9, so it covers the corner pixel,
        // and red there proves that the innermost element was reached.
        Assert.Equal(SKColors.Red, CornerOf(picture));
    }

    [Fact]
    public void Declarations_comments_prefixes_and_references_are_read_as_xml_has_them()
    {
        // The id and the link are spelt differently but both decode to dot&co, so they match only
        // if character and entity references are resolved in each. The raw string drops the common
        // indentation, which puts the XML declaration at the very start of the file, where XML
        // demands it.
        const string Text = """
            <?xml version="1.0" encoding="UTF-8"?>
            <!-- drawn by hand -->
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 9 9">
              <defs><circle id="&#x64;ot&amp;co" r="9" fill="#00f"/></defs>
              <use xlink:href='#dot&amp;co' x="0"/>
            </svg>
            """;
        using var file = new MemoryStream(Encoding.UTF8.GetBytes(Text));
        using var picture = SvgPainter.Record(file);

        // A shape inside defs is not drawn by itself, so blue shows that the use element found it.
        Assert.Equal(SKColors.Blue, CornerOf(picture));
    }

    private static SKColor CornerOf(SKPicture picture)
    {
        using var bitmap = new SKBitmap(9, 9);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap.GetPixel(0, 0);
    }

    private static byte[] PixelsOf(SKPicture picture)
    {
        using var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        // Clearing makes both bitmaps start out transparent, so bytes that a picture leaves
        // unpainted compare as equal.
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
