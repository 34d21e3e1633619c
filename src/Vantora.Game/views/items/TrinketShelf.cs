namespace Vantora.Game.Views;

/// <summary>The run's trinkets in the top bar, and a recess for each that was not taken. A click on them does nothing.</summary>
public sealed class TrinketShelf : FixtureView, ITooltipRegion
{
    private const int FewestPlaces = 3;
    private const float Width = 204;
    private const float Gap = 6;

    private int? _shown;

    public TrinketShelf() => (Position, Size, Layer) = (new(395, 40), new(Width, 62), Layers.Hud);

    /// <summary>It stands in the top bar, below which its tooltips hang as the bar's own do.</summary>
    Rect ITooltipRegion.TooltipClearOf => Scene.Get<TopBar>().TooltipClearOf;

    protected override void Show()
    {
        Reveal(this, IsRunUnderWay);
        var trinkets = Board.Inventory.trinketsInInventory;
        if (_shown == trinkets.Count) return;

        _shown = trinkets.Count;
        DestroyChildren();
        var places = Math.Max(FewestPlaces, trinkets.Count);
        var pitch = Width / places;
        for (var i = 0; i < places; i++)
        {
            var place = i < trinkets.Count ? new TrinketIcon(Board.Catalogues[trinkets[i]], pitch - Gap) : Recess(pitch - Gap);
            Add(place).Position = new(pitch * (i + 0.5f) - Width / 2, 0);
        }
    }

    private static Node Recess(float side) => new Box
    {
        Size = new(side - 2),
        Radius = 11,
        Fill = Palette.Night,
        Outline = Palette.Oak,
        OutlineWidth = 2,
        Children = { new Picture("shelf-ring") { Alpha = 0.8f } },
    };
}
