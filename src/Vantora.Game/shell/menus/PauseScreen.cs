/*
 * Lists the ways on from a paused board, each handed to Menu: resume, open another screen, or
 * leave. Give Up and Main Menu both load the main menu, but the first resets the saved run while
 * the second saves it. Present keeps Give Up in step with the board.
 */
namespace Vantora.Game.Shell;

/// <summary>The pause menu's first screen.</summary>
public sealed class PauseScreen : MenuScreen
{
    private static readonly Vector2 ButtonSize = new(340, 72);

    private readonly HoldButton _giveUp;

    public PauseScreen(Menu menu) : base(menu, Phrase.Of("Menu"), new Vector2(480, 690))
    {
        var saved = Phrase.Of("A run in progress is saved.");
        // Giving up discards the run with no dialog to confirm it, so the button has to be held
        // rather than clicked.
        _giveUp = new HoldButton(Phrase.Of("Give Up"), Phrase.Of("Hold to give up"), menu.GiveUp) { Size = ButtonSize };
        Panel.Add(new Column
        {
            Position = new Vector2(0, 14),
            Spacing = 4,
            Children =
            {
                new TextButton(Phrase.Of("Resume"), ButtonLook.Red) { Size = new Vector2(376, 92), Clicked = menu.Close },
                Entry(Phrase.Of("Settings"), () => menu.OpenPanel(MenuPanel.Settings)),
                Entry(Phrase.Of("Codex"), () => menu.OpenPanel(MenuPanel.Codex)),
                Entry(Phrase.Of("Glossary"), () => menu.OpenPanel(MenuPanel.Glossary)),
                new Node { Size = new Vector2(340, 26), Children = { new Divider(340) { Position = new Vector2(0, -4) } } },
                _giveUp,
                Entry(Phrase.Of("Main Menu"), menu.MainMenu).WithTooltip(saved),
                Entry(Phrase.Of("Quit"), menu.QuitGame).WithTooltip(saved),
            },
        });
        Add(new VersionLabel());
    }

    /// <summary>
    /// Checked continually because the screen is built once and reused, while the hero can come and
    /// go between openings.
    /// </summary>
    protected override void Present() => _giveUp.Interactable = Scene.Get<BoardManager>().Tabletop.Hero is not null;

    private static TextButton Entry(Phrase caption, Action clicked) => new(caption) { Size = ButtonSize, Clicked = clicked };
}
