/*
 * Lays out three parchment cards, each made by Step from a title, a text and three pictures, above
 * a row with two buttons. The buttons only call into Menu, which opens the codex or starts a run,
 * asking first if a saved one would be lost. Menu also opens the codex from here on the submit
 * key, and since this screen is never its home, going back from the codex leads to the main
 * screen.
 */
namespace Vantora.Game.Shell;

/// <summary>The game in three pictures, from which a newcomer goes on to the codex or into a run.</summary>
public sealed class HowToPlayScreen : MenuScreen
{
    public HowToPlayScreen(Menu menu) : base(menu, Phrase.Of("How to Play"), new Vector2(1200, 720))
    {
        var roll = Phrase.Of("Every turn begins with a roll of your dice. Make each of them count.");
        var place = Phrase.Of("Drag dice onto the slots they fit. Fill all of a monster's slots to slay it before it strikes.");
        var descend = Phrase.Of("Spend your gold on items, win over a companion, and face the boss at the bottom.");
        // Three cards of 352 with two gaps of 22 take 1100 of the panel's 1200. They are 510 high
        // around y = -42, so they end at 213 and leave the strip below for the buttons at 276.
        Panel.Add(new Row
        {
            Position = new Vector2(0, -42),
            Spacing = 22,
            Children =
            {
                Step(Phrase.Of("1. Roll"), roll, "hero-warrior", "die-red", "die-white"),
                Step(Phrase.Of("2. Place"), place, "monster-goblin", "die-white", "slot-met"),
                Step(Phrase.Of("3. Descend"), descend, "boss-lich", "gold-bag", "item-apple"),
            },
        });
        Panel.Add(new Row
        {
            Position = new Vector2(0, 276),
            Spacing = 24,
            Children =
            {
                new TextButton(Phrase.Of("Codex"), icon: "icon-codex") { Clicked = () => menu.OpenPanel(MenuPanel.Codex) },
                new TextButton(Phrase.Of("Play"), ButtonLook.Red) { Clicked = menu.Restart },
            },
        });
    }

    /// <summary>
    /// The child order matters: the filled box lies behind the figure, the outline comes after it
    /// to frame it, and the two tilted pictures come last so that they overlap the frame.
    /// </summary>
    private static Panel Step(Phrase title, Phrase text, string figure, string left, string right) =>
        new(new Vector2(352, 510), look: PanelLook.Parchment)
        {
            Children =
            {
                new Box { Size = new(281, 247), Position = new(0, -96), Fill = Palette.Plum, FillBottom = Palette.Night },
                new Picture(figure) { Size = new Vector2(236), Position = new Vector2(0, -86) },
                new Box { Size = new(288, 254), Position = new(0, -96), Radius = 13, Outline = Palette.Ink, OutlineWidth = 4 },
                new Picture(left) { Size = new Vector2(92), Position = new Vector2(-112, 10), Rotation = -12 },
                new Picture(right) { Size = new Vector2(92), Position = new Vector2(112, 10), Rotation = 10 },
                Text(title, TextStyles.Name with { Size = 32, Color = Palette.Wine }, 0, 72, 280, 42),
                Text(text, TextStyles.Rules with { Size = 22, VerticalAlign = VerticalAlign.Top }, 0, 162, 290, 124),
            },
        };
}
