namespace Vantora.Engine;

/// <summary>All that decides how a text is laid out; equal blocks look the same.</summary>
public readonly record struct TextBlock(string Text, TextStyle Style, Vector2 Size, TextLanguage Language);

/// <summary>A span at its final size, with the left end of its baseline relative to the label's centre.</summary>
public readonly record struct TextRun(TextSpan Span, Vector2 Origin, float Width);

/// <summary>A text broken into lines, shrunk until it fits, and aligned.</summary>
public sealed class TextLayout
{
    private const float SpriteWidth = 1.15f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    /// <summary>How far the baseline lies below a line's middle, which centres capitals and digits.</summary>
    private const float BaselineDrop = 0.33f;

    private readonly List<Piece> _pieces = [];
    private readonly List<Line> _lines = [];
    private readonly List<TextRun> _runs = [];

    public TextLayout(TextBlock block, ITextMeasurer measurer)
    {
        Block = block;
        Split(measurer);

        var smallest = Math.Clamp(block.Style.MinSize / block.Style.Size, 0.05f, 1);
        while (!(Fits = Wrap()) && Shrink > smallest) Shrink = Math.Max(smallest, Shrink * ShrinkStep);
        Place();
    }

    public TextBlock Block { get; }
    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>The share of its style's size that the text is drawn at.</summary>
    public float Shrink { get; } = 1;

    /// <summary>False when the text overflows even at its smallest size.</summary>
    public bool Fits { get; }

    /// <summary>The rectangle around the lines, relative to the label's centre.</summary>
    public Rect Bounds { get; private set; }

    private float TextHeight => _lines.Sum(line => line.Size) * Shrink * Block.Style.LineHeight;

    /// <summary>Cuts the spans wherever a line may end, and measures the pieces.</summary>
    private void Split(ITextMeasurer measurer)
    {
        var previous = ' ';
        foreach (var span in RichText.Parse(Block.Text.ReplaceLineEndings("\n"), Block.Style, Block.Language))
        {
            if (span.IsSprite)
            {
                _pieces.Add(new Piece(span, span.Size * SpriteWidth, MayStartLine: true));
                previous = '\uFFFC';
                continue;
            }

            var text = span.Text;
            for (int start = 0, end = 1; end <= text.Length; end++)
            {
                if (end < text.Length && !LineBreaks.IsAllowedBefore(text, end, previous)) continue;

                var part = text[start..end];
                var width = part == "\n" ? 0 : measurer.Measure(part, span.Font) * span.Size;
                _pieces.Add(new Piece(span with { Text = part }, width, LineBreaks.IsAllowedBefore(text, start, previous)));
                start = end;
            }
            if (text.Length > 0) previous = text[^1];
        }
    }

    /// <summary>Fills the lines at the current size and tells whether they fit.</summary>
    private bool Wrap()
    {
        var limit = Block.Size.X > 0 ? Block.Size.X / Shrink + Tolerance : float.PositiveInfinity;
        var (start, width) = (0, 0f);
        _lines.Clear();

        for (int word = 0, end; word < _pieces.Count; word = end)
        {
            var wordWidth = _pieces[word].Width;
            for (end = word + 1; end < _pieces.Count && !_pieces[end].MayStartLine; end++) wordWidth += _pieces[end].Width;

            if (_pieces[word].Span.Text == "\n")
            {
                AddLine(start, word);
                (start, width) = (end, 0);
            }
            else if (Block.Style.Wraps && word > start && !_pieces[word].IsSpace && width + wordWidth > limit)
            {
                AddLine(start, word);
                (start, width) = (word, 0);
            }
            width += wordWidth;
        }
        if (start < _pieces.Count) AddLine(start, _pieces.Count);

        // A single line needs no room for the gap between lines.
        var height = _lines.Count == 1 ? _lines[0].Size * Shrink : TextHeight;
        return _lines.TrueForAll(line => line.Width <= limit) && (Block.Size.Y <= 0 || height <= Block.Size.Y + Tolerance);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _pieces[end - 1].IsSpace) end--;

        var (width, size) = (0f, _pieces[start].Span.Size);
        for (var i = start; i < end; i++) (width, size) = (width + _pieces[i].Width, Math.Max(size, _pieces[i].Span.Size));
        _lines.Add(new Line(start, end, width, size));
    }

    private void Place()
    {
        var style = Block.Style;
        var extent = new Vector2(_lines.Count == 0 ? 0 : _lines.Max(line => line.Width) * Shrink, TextHeight);
        var alignment = new Vector2((int)style.Align, (int)style.VerticalAlign) / 2;
        var corner = (Block.Size - extent) * alignment - Block.Size / 2;
        Bounds = new Rect(corner.X, corner.Y, extent.X, extent.Y);

        var top = corner.Y;
        foreach (var line in _lines)
        {
            var size = line.Size * Shrink;
            var left = corner.X + (extent.X - line.Width * Shrink) * alignment.X;
            var pen = new Vector2(left, top + size * (style.LineHeight / 2 + BaselineDrop));
            for (var i = line.Start; i < line.End; i++)
            {
                var (span, width) = (_pieces[i].Span, _pieces[i].Width * Shrink);
                if (!_pieces[i].IsSpace) _runs.Add(new TextRun(span with { Size = span.Size * Shrink }, pen, width));
                pen.X += width;
            }
            top += size * style.LineHeight;
        }
    }

    /// <summary>A stretch of text that is never broken.</summary>
    private readonly record struct Piece(TextSpan Span, float Width, bool MayStartLine)
    {
        public bool IsSpace => Span.Text == " ";
    }

    /// <summary>The pieces that share a line.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Size);
}
