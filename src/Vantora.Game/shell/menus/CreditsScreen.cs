/*
 * Fills the menu's panel in the constructor with children at fixed positions: the logo on top, the
 * credits in the middle, and the thanks and two link buttons below, between two companions.
 * Nothing is laid out again later, so a new credit means moving its neighbours by hand. Roles are
 * translatable phrases, while names of typefaces and libraries are verbatim.
 */
namespace Vantora.Game.Shell;

/// <summary>Who made the game and what it is made with.</summary>
public sealed class CreditsScreen : MenuScreen
{
    private static readonly TextStyle NameStyle = TextStyles.Body with { Size = 24 };
    private static readonly TextStyle ThanksStyle = TextStyles.Outlined(34, Palette.Cream);

    public CreditsScreen(Menu menu) : base(menu, Phrase.Of("Credits"), new Vector2(1040, 720))
    {
        Panel.Children.Add(
        [
            new LogoLocalizer { Size = new Vector2(500, 122), Position = new Vector2(0, -246) },
            new Picture("companion-bard") { Size = new Vector2(240), Position = new Vector2(-376, 226) },
            new Picture("companion-scribe") { Size = new Vector2(240), Position = new Vector2(376, 226) },
            Credit(-150, Phrase.Of("Design, code, pictures and music"), Phrase.Of("The Vantora team")),
            Credit(-50, Phrase.Of("Typefaces"), Phrase.Verbatim("Vollkorn by Friedrich Althausen · Noto CJK")),
            Credit(50, Phrase.Of("Built with"), Phrase.Verbatim(".NET · MonoGame · SDL · OpenAL Soft · Skia · HarfBuzz")),
            Text(Phrase.Verbatim("NVorbis · Serilog"), NameStyle, 0, 118, 500, 32),
            new Divider(420) { Position = new Vector2(0, 176) },
            new LocalizedLabel(Phrase.Of("Thank you for playing!"), ThanksStyle) { Position = new(0, 230), Size = new(490, 48) },
            new Row { Position = new Vector2(0, 296), Spacing = 12, Children = { new CommunityButton(), new StudioButton() } },
        ]);
    }

    /// <summary>
    /// Puts the names 36 below their role. The block at y = 50 thus has its names at 86, and the
    /// separate text at 118 continues them one line height of 32 further down.
    /// </summary>
    private static Node Credit(float y, Phrase role, Phrase names) => new()
    {
        Position = new Vector2(0, y),
        Children = { Text(role, TextStyles.Heading, 0, 0, 900, 38), Text(names, NameStyle, 0, 36, 900, 32) },
    };
}
