/*
 * Stacks the sign, a column of text buttons and a row of round ones, each wired to a method of
 * Menu. The constructor does what needs only its arguments, Awake adds what has to be looked up in
 * the scene, and Present keeps the round buttons near the window's lower edge.
 */
namespace Vantora.Game.Shell;

/// <summary>The main menu's first screen: the sign, the column of buttons and the round ones on the table.</summary>
public sealed class MainScreen : Node
{
    private static readonly Vector2 LeadingSize = new(336, 92);

    private readonly Column _extras = new() { Spacing = 2 };

    /// <summary>
    /// Menu reads hasSavedRun once, when it builds this screen, and reuses the screen afterwards,
    /// so the buttons do not follow later changes to the save.
    /// </summary>
    public MainScreen(Menu menu, bool hasSavedRun)
    {
        Layer = Layers.Hud;
        Add(new TitleSign());
        var buttons = Add(new Column { Position = new Vector2(Scene.Center.X, 578), Spacing = 1 });
        if (hasSavedRun)
        {
            buttons.Add(new TextButton(Phrase.Of("Continue"), ButtonLook.Red) { Size = LeadingSize, Clicked = menu.Continue });
        }

        // Just one button leads, large and red: Continue when there is a run to go on with,
        // otherwise Play. Restart asks before it replaces a saved run.
        var play = buttons.Add(new TextButton(Phrase.Of("Play"), hasSavedRun ? ButtonLook.Brown : ButtonLook.Red));
        play.Clicked = menu.Restart;
        if (!hasSavedRun) play.Size = LeadingSize;

        buttons.Children.Add(
        [
            new TextButton(Phrase.Of("Settings")) { Clicked = () => menu.OpenPanel(MenuPanel.Settings) },
            new TextButton(Phrase.Of("Credits")) { Clicked = () => menu.OpenPanel(MenuPanel.Credits) },
            new TextButton(Phrase.Of("Quit")) { Clicked = menu.QuitGame },
        ]);
        Add(_extras).Add(new IconRow
        {
            Spacing = 10,
            Children =
            {
                Extra("icon-gate", Phrase.Of("How to Play"), () => menu.OpenPanel(MenuPanel.HowToPlay)),
                Extra("icon-codex", Phrase.Of("Codex"), () => menu.OpenPanel(MenuPanel.Codex)),
                Extra("icon-glossary", Phrase.Of("Glossary"), () => menu.OpenPanel(MenuPanel.Glossary)),
                (ShareButton = Extra("icon-share", Phrase.Of("Share"), menu.OnClickShowPanel)),
            },
        });
    }

    /// <summary>
    /// Menu reads its bounds to place the notice about the copied invitation beside it.
    /// </summary>
    public IconButton ShareButton { get; }

    protected override void Awake()
    {
        Add(new VersionLabel());
        // Progress joins the column after the row of buttons, and only once there is some to show.
        if (Scene.Get<UnlockManager>().Progress > 0) _extras.Add(new GameProgressCalculator { Scale = new Vector2(0.76f) });
    }

    protected override void Present() => _extras.Position = new Vector2(Scene.Center.X, Scene.Bounds.Bottom - 60);

    private static IconButton Extra(string icon, Phrase name, Action clicked) =>
        new IconButton(icon, 64) { Clicked = clicked }.WithTooltip(name);

    /// <summary>Round buttons side by side, whose tooltips stand beside the row and so cover no neighbour.</summary>
    private sealed class IconRow : Row, ITooltipRegion
    {
        /// <summary>
        /// The bounds of the whole row, not of the hovered button, are what a tooltip has to keep
        /// clear of.
        /// </summary>
        public Rect TooltipClearOf => WorldBounds;
    }
}
