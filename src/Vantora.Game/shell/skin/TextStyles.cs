namespace Vantora.Game.Shell;

/// <summary>The game's kinds of lettering; vary one with a <c>with</c> expression.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = Outlined(48, Palette.Gold);
    public static readonly TextStyle Heading = Outlined(28, Palette.Gold);
    public static readonly TextStyle MainButton = Outlined(40, Palette.Cream);
    public static readonly TextStyle Button = Outlined(28, Palette.Cream);
    public static readonly TextStyle Total = Outlined(38, Palette.Gold);
    public static readonly TextStyle Badge = Outlined(28, Palette.Cream);

    /// <summary>A short label over art.</summary>
    public static readonly TextStyle Caption = Outlined(18, Palette.Parchment);

    /// <summary>A name on parchment.</summary>
    public static readonly TextStyle Name = new(21, Palette.Ink, FontWeight.Black) { Wraps = false };

    /// <summary>Running text on a dark ground.</summary>
    public static readonly TextStyle Body = new(22, Palette.Parchment) { Emphasis = Palette.Gold };

    /// <summary>Running text on parchment.</summary>
    public static readonly TextStyle Rules = new(18, Palette.Walnut) { Emphasis = Color.Hex(0xB02420) };

    /// <summary>One line of heavy letters, edged in ink so that it reads over any picture.</summary>
    public static TextStyle Outlined(float size, Color color) =>
        new(size, color, FontWeight.Black) { Outline = Palette.Ink, OutlineWidth = 1 + size / 14, Wraps = false };
}
