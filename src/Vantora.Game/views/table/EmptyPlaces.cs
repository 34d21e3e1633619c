/*
 * Builds all the outlines once, in the constructor, and afterwards only fades them as the board
 * changes. Enemy outlines show in fights at places without an enemy; the companion and upgrade
 * outlines depend only on whether such a card is present.
 */
namespace Vantora.Game.Views;

/// <summary>Dashed outlines where an enemy, a companion or an upgrade card could lie.</summary>
internal sealed class EmptyPlaces : FixtureView
{
    private readonly Node[] _enemies;
    private readonly Node _companion;
    private readonly Node _upgrade;

    public EmptyPlaces()
    {
        _enemies = [.. Enumerable.Range(0, BoardLayout.EnemyPlaces).Select(EnemyPlace)];
        _companion = Seat(BoardLayout.Companion, "place-companion", Phrase.Of("Companion"));
        _upgrade = Seat(BoardLayout.Upgrade, "place-upgrade", Phrase.Of("Upgrade"));
    }

    protected override void Show()
    {
        Span<bool> isTaken = stackalloc bool[BoardLayout.EnemyPlaces];
        foreach (var card in Board.Tabletop.Children)
        {
            // Only enemies in the play zone take a place. Place is used as an index, so it must
            // lie within 0 and EnemyPlaces - 1.
            if (card is EnemyCard { Zone: CardZone.Play } enemy) isTaken[enemy.Place] = true;
        }

        var isFight = Board.Parser.CurrentKind is StageType.Enemy or StageType.Boss;
        // In a fight with one enemy, at place 1, that outline fades and the others show; outside
        // fights they all fade.
        for (var place = 0; place < _enemies.Length; place++) Reveal(_enemies[place], isFight && !isTaken[place]);
        Reveal(_companion, Board.Companion is null);
        Reveal(_upgrade, Board.Tabletop.Upgrade is null);
    }

    private Node EnemyPlace(int index)
    {
        var place = Outline(BoardLayout.EnemyPlace(index), strength: 0.24f);
        place.Add(new Picture("icon-star") { Size = new(72), Silhouette = true, Tint = Palette.Sand, Alpha = 0.13f });
        return place;
    }

    private Node Seat(Vector2 position, string art, Phrase name)
    {
        var place = Outline(position, strength: 0.38f);
        var style = TextStyles.Name with { Color = Palette.Sand };
        place.Add(new Picture(art) { Size = new(96), Position = new(0, -28), Alpha = 0.42f });
        place.Add(new LocalizedLabel(name, style) { Size = new(170, 30), Position = new(0, 46), Alpha = 0.65f });
        return place;
    }

    /// <summary>
    /// The box is 2 units smaller than a card each way, so a card laid on the same centre reaches 1
    /// unit past it on every side.
    /// </summary>
    private Box Outline(Vector2 position, float strength) => Add(new Box
    {
        Position = position,
        Size = BoardLayout.CardSize - new Vector2(2),
        Radius = 14,
        Fill = Palette.Ink.WithAlpha(0.14f),
        Outline = Palette.Sand.WithAlpha(strength),
        OutlineWidth = 2.5f,
        Dash = 11,
    });
}
