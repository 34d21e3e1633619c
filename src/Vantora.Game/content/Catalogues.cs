namespace Vantora.Game.Content;

/// <summary>All of the game's content. It never changes once loaded, so any number of games can share it.</summary>
public sealed record Catalogues(
    Catalogue<HeroId, HeroCard> Heroes,
    Catalogue<CompanionId, CompanionCard> Companions,
    Catalogue<MonsterId, MonsterCard> Monsters,
    Catalogue<BossId, BossCard> Bosses,
    Catalogue<UpgradeId, UpgradeCard> UpgradeCards,
    Catalogue<ItemId, Item> Items,
    Catalogue<TrinketId, Trinket> Trinkets,
    Catalogue<RunId, Run> Runs,
    Catalogue<TutorialId, Tutorial> Tutorials,
    BoardSettings Board)
{
    public HeroCard this[HeroId id] => Heroes[id];

    public CompanionCard this[CompanionId id] => Companions[id];

    public MonsterCard this[MonsterId id] => Monsters[id];

    public BossCard this[BossId id] => Bosses[id];

    public UpgradeCard this[UpgradeId id] => UpgradeCards[id];

    public Item this[ItemId id] => Items[id];

    public Trinket this[TrinketId id] => Trinkets[id];

    public Run this[RunId id] => Runs[id];

    public Tutorial this[TutorialId id] => Tutorials[id];

    /// <exception cref="CatalogueException">A file cannot be read; the message names every place that is wrong.</exception>
    public static Catalogues Load(string dataFolder)
    {
        var reader = new CatalogueReader(dataFolder);
        var catalogues = new Catalogues(
            new(reader.Read<HeroCard>(CatalogueFile.Heroes)),
            new(reader.Read<CompanionCard>(CatalogueFile.Companions)),
            new(reader.Read<MonsterCard>(CatalogueFile.Monsters)),
            new(reader.Read<BossCard>(CatalogueFile.Bosses)),
            new(reader.Read<UpgradeCard>(CatalogueFile.UpgradeCards)),
            new(reader.Read<Item>(CatalogueFile.Items)),
            new(reader.Read<Trinket>(CatalogueFile.Trinkets)),
            new(reader.Read<Run>(CatalogueFile.Runs)),
            new(reader.Read<Tutorial>(CatalogueFile.Tutorials)),
            reader.ReadBoard()!);
        return reader.Problems.Count == 0 ? catalogues : throw new CatalogueException(reader.Problems);
    }
}
