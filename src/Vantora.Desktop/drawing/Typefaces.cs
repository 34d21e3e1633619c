using System.Text;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>
/// Shapes and measures text in the system's fonts, taking each letter from the first font that has it; looks painted
/// side by side may ask at once.
/// </summary>
public sealed class Typefaces : ITextMeasurer
{
    private const int MostCachedWords = 8192;

    private static readonly string[] Serifs = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif", "Times New Roman"];

    private readonly Dictionary<(string Text, Font Font), ShapedText[]> _words = [];
    private readonly Dictionary<Font, List<Typeface>> _chains = [];
    private readonly Dictionary<Font, Typeface?> _eastAsian = [];
    private readonly Dictionary<(string Family, int Weight, bool Italic), Typeface> _faces = [];
    private readonly Lock _lock = new();

    public float Measure(string text, Font font) => Shape(text, font).Sum(part => part.Width);

    /// <summary>The letters of a text that no installed font has.</summary>
    public IEnumerable<Rune> Lacking(string text, Font font) =>
        text.EnumerateRunes().Where(letter =>
        {
            lock (_lock) return !FaceFor(letter, font).Has(letter);
        });

    /// <summary>The text's glyphs at size 1, in one part for each change of typeface.</summary>
    internal ShapedText[] Shape(string text, Font font)
    {
        lock (_lock) return ShapeAlone(text, font);
    }

    private ShapedText[] ShapeAlone(string text, Font font)
    {
        if (_words.TryGetValue((text, font), out var known)) return known;
        if (_words.Count >= MostCachedWords) _words.Clear();

        List<ShapedText> parts = [];
        Typeface? current = null;
        var (start, end) = (0, 0);
        foreach (var letter in text.EnumerateRunes())
        {
            var face = FaceFor(letter, font);
            if (current is not null && face != current)
            {
                parts.Add(current.Shape(text[start..end], font.Language));
                start = end;
            }
            (current, end) = (face, end + letter.Utf16SequenceLength);
        }
        if (current is not null) parts.Add(current.Shape(text[start..], font.Language));
        return _words[(text, font)] = [.. parts];
    }

    private static SKFontStyle StyleOf(Font font) => new(
        font.Weight == FontWeight.Black ? SKFontStyleWeight.Black : SKFontStyleWeight.SemiBold,
        SKFontStyleWidth.Normal,
        font.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    // The same character is written differently in each of these languages, so each has a font of its own.
    private static string EastAsianFamily(TextLanguage language) => "Noto Serif CJK " + language switch
    {
        TextLanguage.TraditionalChinese => "TC",
        TextLanguage.Japanese => "JP",
        TextLanguage.Korean => "KR",
        _ => "SC",
    };

    private static SKTypeface? Installed(string family, Font font) =>
        SKFontManager.Default.MatchFamily(family, StyleOf(font)) is { } found && found.FamilyName.StartsWith(family)
            ? found
            : null;

    private Typeface FaceFor(Rune letter, Font font)
    {
        if (!_chains.TryGetValue(font, out var chain))
        {
            var serif = Serifs.Select(family => Installed(family, font)).FirstOrDefault(found => found is not null);
            _chains[font] = chain = [Shared(serif ?? SKTypeface.Default)];
        }
        if (IsSquare(letter, font.Language) && EastAsian(chain, font) is { } square && square.Has(letter)) return square;
        if (chain[0].Has(letter)) return chain[0];

        EastAsian(chain, font);
        foreach (var face in chain)
        {
            if (face.Has(letter)) return face;
        }

        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(font), [Typeface.TagOf(font.Language)], letter.Value);
        if (fallback is null) return chain[0];
        chain.Add(Shared(fallback));
        return chain[^1];
    }

    // Chinese and Japanese set these marks a whole square wide, which only their own fonts can draw.
    private static bool IsSquare(Rune letter, TextLanguage language) =>
        language is TextLanguage.SimplifiedChinese or TextLanguage.TraditionalChinese or TextLanguage.Japanese
        && letter.Value is '‘' or '’' or '“' or '”' or '…' or '—';

    /// <summary>The East Asian font of the language, opened only when first asked for, since it is large and most languages never need it.</summary>
    private Typeface? EastAsian(List<Typeface> chain, Font font)
    {
        if (_eastAsian.TryGetValue(font, out var known)) return known;

        var eastAsian = Installed(EastAsianFamily(font.Language), font) is { } found ? Shared(found) : null;
        if (eastAsian is not null) chain.Insert(1, eastAsian);
        return _eastAsian[font] = eastAsian;
    }

    private Typeface Shared(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.IsItalic);
        return _faces.TryGetValue(key, out var face) ? face : _faces[key] = new Typeface(typeface);
    }
}
