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
        // The files are read side by side, each by a reader of its own, and their problems told in the order of the files.
        List<CatalogueReader> readers = [];
        var heroes = Reading(reader => reader.Read<HeroCard>(CatalogueFile.Heroes));
        var companions = Reading(reader => reader.Read<CompanionCard>(CatalogueFile.Companions));
        var monsters = Reading(reader => reader.Read<MonsterCard>(CatalogueFile.Monsters));
        var bosses = Reading(reader => reader.Read<BossCard>(CatalogueFile.Bosses));
        var upgradeCards = Reading(reader => reader.Read<UpgradeCard>(CatalogueFile.UpgradeCards));
        var items = Reading(reader => reader.Read<Item>(CatalogueFile.Items));
        var trinkets = Reading(reader => reader.Read<Trinket>(CatalogueFile.Trinkets));
        var runs = Reading(reader => reader.Read<Run>(CatalogueFile.Runs));
        var tutorials = Reading(reader => reader.Read<Tutorial>(CatalogueFile.Tutorials));
        var board = Reading(reader => reader.ReadBoard());

        var catalogues = new Catalogues(
            new(heroes.Result),
            new(companions.Result),
            new(monsters.Result),
            new(bosses.Result),
            new(upgradeCards.Result),
            new(items.Result),
            new(trinkets.Result),
            new(runs.Result),
            new(tutorials.Result),
            board.Result!);
        var problems = readers.SelectMany(reader => reader.Problems).ToList();
        return problems.Count == 0 ? catalogues : throw new CatalogueException(problems);

        Task<T> Reading<T>(Func<CatalogueReader, T> read)
        {
            var reader = new CatalogueReader(dataFolder);
            readers.Add(reader);
            return Task.Run(() => read(reader));
        }
    }
}
