namespace Vantora.Game.Shell;

/// <summary>A screen of the menu that stands in a titled frame over the dimmed scene.</summary>
public abstract class MenuScreen : Modal
{
    /// <summary>Over the hall, how far below the window's middle the panel's middle lies.</summary>
    private const float Drop = 10;

    /// <summary>On the board, where the panel's upper edge stands, low enough for its title to clear the top bar's stage banner.</summary>
    private const float BoardTop = 150;

    /// <summary>The tallest panel that fits on the board between the stage banner and the window's lower edge.</summary>
    public const float BoardHeight = Scene.Height - BoardTop - 10;

    protected MenuScreen(Menu menu, Phrase title, Vector2 size) : this(menu, new Panel(size, title)) { }

    protected MenuScreen(Menu menu, Panel panel)
    {
        Canceled = menu.Close;
        Panel = Add(panel);
        Panel.Position = new Vector2(0, menu.IsPauseMenu ? BoardTop + panel.Size.Y / 2 - Scene.Center.Y : Drop);

        // Beside the panel and not in it, so that the keys come to it after the panel's own controls.
        var close = Panel.AddCloseButton(menu.Back);
        close.SetParent(this);
    }

    /// <summary>The tabs that the tab keys go through.</summary>
    public Tabs? Tabs { get; protected set; }

    protected Panel Panel { get; }

    protected static LocalizedLabel Text(Phrase text, TextStyle style, float x, float y, float width, float height) =>
        new(text, style) { Position = new Vector2(x, y), Size = new Vector2(width, height) };

    /// <summary>Adds a page to a strip of tabs along the panel's upper edge.</summary>
    protected void AddPage(Phrase caption, Node page)
    {
        Tabs ??= Panel.Add(new Tabs { Position = new Vector2(0, 72 - Panel.Size.Y / 2) });
        Panel.Add(page).Position = new Vector2(0, 36);
        Tabs.AddTab(caption, page, width: 220);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Panel.Punch(0.012f, 0.3f).Unscaled().InBackground();
    }
}
