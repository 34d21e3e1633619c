/*
 * Names the fixed colours that the controls and text styles draw with, each built once from a
 * hexadecimal red, green and blue value. TextStyles builds its own static styles from several of
 * them, so an entry changed here recolours lettering as well as fills.
 */
namespace Vantora.Game.Shell;

/// <summary>The game's colours; most stand beside the colour of their shadow.</summary>
public static class Palette
{
    public static readonly Color Parchment = Color.Hex(0xF2DFB2), Sand = Color.Hex(0xCFAE7A);
    public static readonly Color Skin = Color.Hex(0xF6BC8E), Clay = Color.Hex(0xD9875C);
    public static readonly Color Leather = Color.Hex(0xA9683A), Oak = Color.Hex(0x6E4228);
    public static readonly Color Red = Color.Hex(0xD8422F), Wine = Color.Hex(0x8A2436);
    public static readonly Color Gold = Color.Hex(0xFACB4A), Brass = Color.Hex(0xC48727);
    public static readonly Color Leaf = Color.Hex(0x9AC44A), Moss = Color.Hex(0x54853A);
    public static readonly Color Mint = Color.Hex(0x8BE6CC), Teal = Color.Hex(0x2F9490);
    public static readonly Color Violet = Color.Hex(0x9460CC), Plum = Color.Hex(0x55327A);
    public static readonly Color Steel = Color.Hex(0xB9C5CE), Slate = Color.Hex(0x6A7790);

    /// <summary>
    /// Outlined lettering takes this as its edge and TextStyles.Name as its fill, so a lighter
    /// value would weaken both.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x21130F);
    public static readonly Color Cream = Color.Hex(0xFFF7E2);
    public static readonly Color Ember = Color.Hex(0xF2862A);
    public static readonly Color Sky = Color.Hex(0x4A94E0);
    public static readonly Color Walnut = Color.Hex(0x3E281E);
    public static readonly Color Night = Color.Hex(0x211C30);

    /// <summary>
    /// At an alpha of 0.45, about 55 percent of what lies beneath still shows through.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x0A0504).WithAlpha(0.45f);

    /// <summary>What lies over the screen behind a drawer or a dialog.</summary>
    public static readonly Color Dimmer = Color.Hex(0x0C0608).WithAlpha(0.7f);
}
