namespace Vantora.Engine;

/// <summary>Rich text that wraps and shrinks to fit its size; a width or height of 0 sets no limit.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    private TextLayout? _layout;
    private TextLayout? _measured;

    public Label(TextStyle style) : this("", style) { }

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Overrides the scene's language, as a list of languages needs.</summary>
    public TextLanguage? Language { get; set; }

    /// <summary>The text as it is drawn, laid out only when asked for.</summary>
    public TextLayout Layout => LayOut(ref _layout, Size);

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Strip(Text);

    /// <summary>The room the text needs at full size when wrapped at the label's width.</summary>
    public Vector2 PreferredSize => Measure(Size.X);

    internal override float Overhang => Style.Size;

    /// <summary>The room the text needs at full size when wrapped at a width.</summary>
    public Vector2 Measure(float maxWidth = 0) => LayOut(ref _measured, new Vector2(maxWidth, 0)).Bounds.Size;

    private TextLayout LayOut(ref TextLayout? cached, Vector2 size)
    {
        var block = new TextBlock(Text, Style, size, Language ?? Scene.TextLanguage);
        return cached is not null && cached.Block == block ? cached : cached = new TextLayout(block, App.Host.Text);
    }
}
