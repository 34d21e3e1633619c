namespace Vantora.Engine;

/// <summary>How heavy letters are.</summary>
public enum FontWeight { SemiBold, Black }

/// <summary>Where lines stand between a label's sides.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Where a text stands between a label's top and bottom.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>The languages whose letter forms or line breaking differ; Latin stands for Cyrillic too.</summary>
public enum TextLanguage { Latin, SimplifiedChinese, TraditionalChinese, Japanese, Korean }

/// <summary>A typeface, of no particular size.</summary>
public readonly record struct Font(FontWeight Weight, bool Italic, TextLanguage Language);

/// <summary>How a label's text looks; vary one with a <c>with</c> expression.</summary>
public readonly record struct TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.SemiBold)
{
    public bool Italic { get; init; }

    /// <summary>The colour of bold words that have none of their own: East Asian fonts have no heavier weight to give.</summary>
    public Color? Emphasis { get; init; }
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>A line's height as a multiple of its text's size.</summary>
    public float LineHeight { get; init; } = 1.2f;
    public bool Wraps { get; init; } = true;

    /// <summary>The size below which the text is not shrunk to fit.</summary>
    public float MinSize { get; init; } = 9;
}
