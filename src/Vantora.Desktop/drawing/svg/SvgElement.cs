using System.Text;

namespace Vantora.Desktop;

/// <summary>An element of an SVG file: its attributes, by their names without a prefix, and the elements within it.</summary>
/// <remarks>
/// The art is plain XML, so reading it takes no more than this, where a general library for XML would keep some 3 MB of
/// code in memory for as long as the game runs. Text between elements, comments and declarations are passed over.
/// </remarks>
internal sealed class SvgElement
{
    /// <summary>Deeper than this, a file is refused, as no picture of the game's nests so far.</summary>
    public const int DeepestNesting = 64;

    private readonly List<(string Name, string Value)> _attributes = [];
    private readonly List<SvgElement> _children = [];

    private SvgElement(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<(string Name, string Value)> Attributes => _attributes;
    public IReadOnlyList<SvgElement> Children => _children;

    /// <summary>An attribute's value, or null.</summary>
    public string? this[string name]
    {
        get
        {
            foreach (var attribute in _attributes)
            {
                if (attribute.Name == name) return attribute.Value;
            }
            return null;
        }
    }

    /// <summary>The element and all within it, each before those within it.</summary>
    public List<SvgElement> All()
    {
        var all = new List<SvgElement>();
        Collect(all);
        return all;
    }

    public override string ToString() => $"<{Name}{string.Concat(_attributes.Select(attribute => $" {Describe(attribute)}"))}>";

    /// <summary>An attribute as the file writes it.</summary>
    public static string Describe((string Name, string Value) attribute) => $"{attribute.Name}=\"{attribute.Value}\"";

    /// <summary>The root element of a file in UTF-8.</summary>
    /// <exception cref="FormatException">The file is not well-formed XML, or nests too deeply.</exception>
    public static SvgElement Read(Stream file)
    {
        using var reader = new StreamReader(file, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return new Reader(reader.ReadToEnd()).Document();
    }

    private void Collect(List<SvgElement> all)
    {
        all.Add(this);
        foreach (var child in _children) child.Collect(all);
    }

    private ref struct Reader(string text)
    {
        private int _at;

        public SvgElement Document()
        {
            SkipOthers();
            if (!At("<")) throw Malformed("has no element");
            var root = Element(depth: 1);
            SkipOthers();
            return _at == text.Length ? root : throw Malformed("goes on after its element");
        }

        private SvgElement Element(int depth)
        {
            if (depth > DeepestNesting) throw Malformed("nests too deeply");

            _at++;
            var name = Name();
            var element = new SvgElement(Local(name));
            while (true)
            {
                SkipSpace();
                if (At("/>"))
                {
                    _at += 2;
                    return element;
                }
                if (At(">")) break;

                var attribute = Local(Name());
                SkipSpace();
                Expect("=");
                SkipSpace();
                if (!At("\"") && !At("'")) throw Malformed($"has a value without quotes in <{name}>");
                var end = text.IndexOf(text[_at], _at + 1);
                if (end < 0) throw Malformed($"has an unending value in <{name}>");
                var value = Decode(text.AsSpan(_at + 1, end - _at - 1));
                if (element[attribute] is not null) throw Malformed($"repeats {attribute} in <{name}>");
                element._attributes.Add((attribute, value));
                _at = end + 1;
            }

            for (_at++; ;)
            {
                _at = text.IndexOf('<', _at);
                if (_at < 0) throw Malformed($"does not close <{name}>");
                if (At("</"))
                {
                    _at += 2;
                    if (Name() != name) throw Malformed($"closes <{name}> with another name");
                    SkipSpace();
                    Expect(">");
                    return element;
                }
                if (!SkipOther()) element._children.Add(Element(depth + 1));
            }
        }

        /// <summary>Passes over a comment, a declaration or a section of raw text, and tells whether there was one.</summary>
        private bool SkipOther()
        {
            var end = At("<!--") ? "-->" : At("<![CDATA[") ? "]]>" : At("<?") ? "?>" : At("<!") ? ">" : null;
            if (end is null) return false;

            var found = text.IndexOf(end, _at + 2, StringComparison.Ordinal);
            _at = found >= 0 ? found + end.Length : throw Malformed("does not close a comment or declaration");
            return true;
        }

        private void SkipOthers()
        {
            for (SkipSpace(); SkipOther(); SkipSpace())
            {
            }
        }

        private string Name()
        {
            var start = _at;
            while (_at < text.Length && text[_at] is not (' ' or '\t' or '\r' or '\n' or '=' or '/' or '>' or '<' or '"' or '\''))
            {
                _at++;
            }
            return _at > start ? text[start.._at] : throw Malformed("has a tag or attribute without a name");
        }

        private void SkipSpace()
        {
            while (_at < text.Length && char.IsWhiteSpace(text[_at])) _at++;
        }

        private void Expect(string what)
        {
            if (!At(what)) throw Malformed($"lacks {what} at {_at}");
            _at += what.Length;
        }

        private readonly bool At(string what) => text.AsSpan(_at).StartsWith(what, StringComparison.Ordinal);

        private static string Local(string name) => name[(name.IndexOf(':') + 1)..];

        private static string Decode(ReadOnlySpan<char> value)
        {
            if (value.Contains('<')) throw Malformed("has a < in a value");
            if (!value.Contains('&')) return value.ToString();

            var decoded = new StringBuilder(value.Length);
            while (value.IndexOf('&') is >= 0 and var start)
            {
                decoded.Append(value[..start]);
                var end = value.IndexOf(';');
                if (end < start) throw Malformed("has an unending reference in a value");
                decoded.Append(Character(value[(start + 1)..end]));
                value = value[(end + 1)..];
            }
            return decoded.Append(value).ToString();
        }

        private static string Character(ReadOnlySpan<char> reference) => reference switch
        {
            "amp" => "&",
            "lt" => "<",
            "gt" => ">",
            "quot" => "\"",
            "apos" => "'",
            ['#', 'x', .. var hex] when int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var code)
                && IsCharacter(code) => char.ConvertFromUtf32(code),
            ['#', .. var digits] when int.TryParse(digits, out var code) && IsCharacter(code) => char.ConvertFromUtf32(code),
            _ => throw Malformed($"refers to an unknown character &{reference};"),
        };

        private static bool IsCharacter(int code) => code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF);

        private static FormatException Malformed(string what) => new($"The picture {what}.");
    }
}
