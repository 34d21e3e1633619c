/*
 * Lays the hero tiles out in a grid and ties them to a showcase that its owner passes in and
 * keeps. Tiles call back into it: Show puts their hero in the showcase, Picked reports the choice,
 * and OnShow tells them whose portrait to light.
 */
namespace Vantora.Game.Progression;

/// <summary>Every hero at a glance, over what the player has won so far.</summary>
public sealed class HeroRoster : Node
{
    private const int Columns = 7;

    private readonly Grid _tiles = new(Columns, HeroTile.TileSize) { Spacing = new Vector2(12, 20) };
    private readonly HeroShowcase _showcase;

    public HeroRoster(IEnumerable<HeroCard> heroes, HeroShowcase showcase)
    {
        _showcase = showcase;
        foreach (var hero in heroes) _tiles.Add(new HeroTile(hero, this));
        Add(new Panel(new Vector2(1110, 716)) { Position = new Vector2(577, 452) }).Add(_tiles);
        Add(new GameProgressCalculator { Position = new Vector2(240, 854) });
        Add(new DisplayLatestTrinkets { Position = new Vector2(1572, 854), Pivot = new Vector2(1, 0.5f) });
    }

    public required Action<HeroCard> Picked { get; init; }

    public IEnumerable<HeroTile> Tiles => _tiles.Children.OfType<HeroTile>();

    public HeroTile this[HeroId hero] => Tiles.First(tile => tile.Hero.CardId == hero);

    internal HeroCard? OnShow => _showcase.Hero;

    internal void Show(HeroTile tile) => _showcase.Show(tile.Hero, tile.IsLocked);

    /// <summary>
    /// Keeps the hero already in the showcase when the roster is rebuilt, and falls back on Jack
    /// when it is empty. Show reads the tile's IsLocked, which the tile settles in its Awake.
    /// </summary>
    protected override void Start() => Show(this[OnShow?.CardId ?? HeroId.Jack]);
}
