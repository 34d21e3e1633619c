/*
 * Turns tagged text into spans of uniform look, or into plain text. Parse walks the matches of one
 * pattern, emits the text before each tag in the current look, then lets the tag change that look.
 * Strip uses the same pattern, so both agree on what counts as a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantora.Engine;

/// <summary>A stretch of text in one look, or an inline picture whose name is the text.</summary>
public readonly record struct TextSpan(string Text, Font Font, float Size, Color Color, bool IsSprite = false);

/// <summary>Reads the tags b, i, color, size, br and sprite; anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    public static string Strip(string text) =>
        Tag().Replace(text, tag => tag.Groups["name"].Value.Equals("br", StringComparison.OrdinalIgnoreCase) ? "\n" : "");

    public static List<TextSpan> Parse(string text, TextStyle style, TextLanguage language)
    {
        List<TextSpan> spans = [];
        Stack<Color> colors = new([style.Color]);
        Stack<float> sizes = new([style.Size]);
        // Bold and italic are flags, not stacks, so the first closing tag ends them however often
        // they were opened.
        var (bold, italic, read) = (false, false, 0);

        foreach (Match tag in Tag().Matches(text))
        {
            Emit(text[read..tag.Index]);
            read = tag.Index + tag.Length;

            var opens = !tag.Groups["close"].Success;
            var value = tag.Groups["value"].Value.Trim('"', ' ');
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "b": bold = opens; break;
                case "i": italic = opens; break;
                case "br": Emit("\n"); break;
                case "sprite": Emit(value, isSprite: true); break;
                // An unreadable colour pushes the current one again, so that its closing tag has
                // an entry of its own to pop.
                case "color": Nest(colors, opens, Color.TryParse(value, out var color) ? color : colors.Peek()); break;
                case "size": Nest(sizes, opens, ParseSize(value, style.Size)); break;
            }
        }
        Emit(text[read..]);
        return spans;

        void Emit(string part, bool isSprite = false)
        {
            // East Asian writing has no italics, and a font that is asked for them only shears its letters.
            var slants = (italic || style.Italic) && language == TextLanguage.Latin;
            var font = new Font(bold ? FontWeight.Black : style.Weight, slants, language);
            // A count of 1 means that no colour tag is open; only then may bold text take the
            // emphasis colour.
            var color = bold && colors.Count == 1 ? style.Emphasis ?? style.Color : colors.Peek();
            if (part.Length > 0) spans.Add(new TextSpan(part, font, sizes.Peek(), color, isSprite));
        }
    }

    private static void Nest<T>(Stack<T> stack, bool opens, T value)
    {
        // The style's own entry is never popped, so a stray closing tag does nothing and Peek
        // finds a value.
        if (opens) stack.Push(value);
        else if (stack.Count > 1) stack.Pop();
    }

    private static float ParseSize(string value, float normal)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || number <= 0) return normal;
        // A percentage is taken of the style's size, not the enclosing tag's: 50% in a style of 20
        // gives 10, even inside a size of 40.
        return value.EndsWith('%') ? normal * number / 100 : number;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>br|b|i|color|size|sprite)(?:=(?<value>[^<>]*))? ?/?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
