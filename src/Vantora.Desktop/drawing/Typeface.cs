using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Vantora.Desktop;

/// <summary>Glyphs of one typeface and their places along a baseline, at size 1.</summary>
internal sealed record ShapedText(SKTypeface Typeface, ushort[] Glyphs, Vector2[] Places, float Width)
{
    public void Paint(SKCanvas canvas, Vector2 origin, float size, SKPaint paint)
    {
        // Unhinted, so that a text is as wide at every scale as it was measured.
        using var font = new SKFont(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, Array.ConvertAll(Places, place => new SKPoint(place.X * size, place.Y * size)));
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, origin.X, origin.Y, paint);
    }
}

/// <summary>One font file, ready for shaping.</summary>
internal sealed class Typeface
{
    private const int UnitsPerSize = 2048;

    // Vollkorn's digits are old-style unless asked, and its joined letters read badly on a card.
    private static readonly Hb.Feature[] Features = [Hb.Feature.Parse("lnum"), Hb.Feature.Parse("-liga")];

    // Chinese and Japanese set quotes, dashes and the ellipsis a whole square wide; the fonts draw them half as wide unless asked.
    private static readonly Hb.Feature[] SquareFeatures = [.. Features, Hb.Feature.Parse("fwid")];

    private readonly SKTypeface _typeface;
    private readonly Hb.Font _font;

    public Typeface(SKTypeface typeface)
    {
        _typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        _font = new Hb.Font(face);
        _font.SetScale(UnitsPerSize, UnitsPerSize);
        _font.SetFunctionsOpenType();
    }

    public static string TagOf(TextLanguage language) => language switch
    {
        TextLanguage.SimplifiedChinese => "zh-Hans",
        TextLanguage.TraditionalChinese => "zh-Hant",
        TextLanguage.Japanese => "ja",
        TextLanguage.Korean => "ko",
        _ => "en",
    };

    public bool Has(Rune letter) => _font.TryGetNominalGlyph(letter.Value, out _);

    public ShapedText Shape(string text, TextLanguage language)
    {
        using var buffer = new Hb.Buffer();
        buffer.AddUtf16(text);
        buffer.Language = new Hb.Language(TagOf(language));
        buffer.GuessSegmentProperties();
        _font.Shape(buffer, language is TextLanguage.Latin or TextLanguage.Korean ? Features : SquareFeatures);

        var positions = buffer.GlyphPositions;
        var places = new Vector2[positions.Length];
        var pen = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = new Vector2(pen + positions[i].XOffset, -positions[i].YOffset) / UnitsPerSize;
            pen += positions[i].XAdvance;
        }
        var glyphs = Array.ConvertAll(buffer.GlyphInfos, glyph => (ushort)glyph.Codepoint);
        return new ShapedText(_typeface, glyphs, places, pen / UnitsPerSize);
    }
}
