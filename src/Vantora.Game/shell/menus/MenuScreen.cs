namespace Vantora.Game.Shell;

/// <summary>A screen of the menu that stands in a titled frame over the dimmed scene.</summary>
public abstract class MenuScreen : Modal
{
    /// <summary>How far below the window's middle the panel's middle lies.</summary>
    private const float Drop = 10;

    protected MenuScreen(Menu menu, Phrase title, Vector2 size, float drop = Drop) : this(menu, new Panel(size, title), drop) { }

    protected MenuScreen(Menu menu, Panel panel, float drop = Drop)
    {
        Canceled = menu.Close;
        Panel = Add(panel);
        Panel.Position = new Vector2(0, drop);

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
