namespace Vantora.Game.Views;

/// <summary>The beam along the top of the board, with the menu buttons, the stage strip, the turn meter and the speeds.</summary>
public sealed class TopBar : FixtureView, ITooltipRegion
{
    private const float Height = 80;

    private readonly Box _beam = new() { Fill = Color.Hex(0x38231A), FillBottom = Color.Hex(0x2C1B14) };
    private readonly Box _lip = new() { Fill = Palette.Oak, Outline = Palette.Ink, OutlineWidth = 2 };
    private readonly Box _shadow = new() { Fill = Palette.Shadow, FillBottom = Palette.Shadow.WithAlpha(0) };

    public TopBar()
    {
        Layer = Layers.Hud;
        Children.Add([_shadow, _beam, _lip, new Picture("table-wall") { Size = new(1600, 300), Position = new(800, -150) }]);
        PauseButton = AddButton(0, "icon-pause", Phrase.Of("Pause"));
        CodexButton = AddButton(1, "icon-codex", Phrase.Of("Codex"));
        InventoryButton = AddButton(2, "icon-inventory", Phrase.Of("Inventory"));
        LogButton = AddButton(3, "icon-log", Phrase.Of("Dungeon Log"));
        LogButton.Clicked = () => Scene.Get<DungeonLogDrawer>().Toggle();
        Children.Add([Meter, Stages, new GameSpeedManager { Position = new(1464, 42) }]);
    }

    public IconButton PauseButton { get; }
    public IconButton CodexButton { get; }
    public IconButton InventoryButton { get; }
    public IconButton LogButton { get; }
    public StageTracker Stages { get; } = new() { Position = new(Scene.Center.X, 44) };
    public TurnMeterView Meter { get; } = new() { Position = new(1206, 40) };

    /// <summary>Its tooltips hang below the whole beam, so that they hide none of its other buttons.</summary>
    public Rect TooltipClearOf => Across(Height + 4);

    /// <summary>The width of the window, from its top down to the given depth.</summary>
    public Rect Across(float bottom) => new(Scene.Bounds.Left, Scene.Bounds.Top, Scene.Bounds.Width, bottom - Scene.Bounds.Top);

    protected override void Show()
    {
        Span(_beam, Scene.Bounds.Top, Height);
        Span(_lip, Height - 4, Height + 4);
        Span(_shadow, Height, Height + 22);
        Reveal(InventoryButton, IsRunUnderWay);
        Reveal(Stages, IsRunUnderWay);

        // The log's lines are never translated.
        Reveal(LogButton, IsRunUnderWay && Scene.Get<LocalizationManager>().Language == Language.English);
    }

    private IconButton AddButton(int place, string icon, Phrase name) =>
        Add(new IconButton(icon) { Position = new(48 + 62 * place, 40) }).WithTooltip(name);

    private void Span(Box strip, float top, float bottom) =>
        (strip.Position, strip.Size) = (new(Scene.Center.X, (top + bottom) / 2), new(Scene.Bounds.Width + 8, bottom - top));
}
