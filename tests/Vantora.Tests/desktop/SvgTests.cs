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

            Assert.Equal(theirs.CullRect, ours.CullRect);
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
        using var file = new MemoryStream(Encoding.UTF8.GetBytes($"<svg viewBox='0 0 9 9'>{content}</svg>"));

        Assert.Throws<FormatException>(() => SvgPainter.Record(file));
    }

    private static byte[] PixelsOf(SKPicture picture)
    {
        using var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
