using System.Text.Json.Nodes;

namespace Vantora.Tests.RunFlow;

/// <summary>A run over the given stages, played in one launch of the game after another on the same files.</summary>
internal sealed class Journey
{
    /// <summary>A fight against one Goblin, who attacks for 3 and has the slots Exact1 and Total9.</summary>
    public static readonly string Fight = $"{(int)MonsterId.Goblin}";

    public const string Shop = "I1;I1;I1";
    public const string Companions = "C1;C1;C1";
    public const string Upgrades = "U1;U1;U2";

    private int _launches;

    /// <summary>Seats a hero with 50 hit points and the slots Total8 and Exact2, and deals nothing yet.</summary>
    public Journey(string stages, HeroId hero = HeroId.Queen, params MonsterCard[] monsters)
    {
        var all = Table.Catalogues;
        Catalogues = all with
        {
            Runs = all.Runs.With(all[RunId.Normal] with { StageList = Stage.ParseAll($"H*{stages}*{Fight}") }),
            Heroes = all.Heroes.With(all[hero].WithSlots("Total8", "Exact2") with { HealthAmount = 50 }),
            Monsters = monsters.Prepend(Table.Monster("Exact1", "Total9")).Aggregate(all.Monsters, (rows, row) => rows.With(row)),
        };
        new JsonPlayerPrefs(new HeadlessHost(Files)).SetInt(PrefKeys.FirstTime, 0);
        Table = new Table(Launch(SceneIndex.Game), Catalogues[hero]);
        Board.Purse.goldAmount = 0;
    }

    public MemoryFiles Files { get; } = new();
    public Catalogues Catalogues { get; }
    public Table Table { get; private set; }
    public BoardManager Board => Table.Board;

    /// <summary>The run record on disk.</summary>
    public JsonObject Record
    {
        get => JsonNode.Parse(Files.Contents[Save.GameFileName])!.AsObject();
        set => Files.Contents[Save.GameFileName] = value.ToJsonString();
    }

    public HeadlessDriver Launch(int scene, MemoryFiles? files = null) =>
        Table.Launch(new HeadlessHost(files ?? Files), scene, seed: ++_launches, Catalogues);

    public Journey Acquire(params ItemId[] items)
    {
        items.ForEach(item => Board.Acquire(Catalogues[item]));
        return this;
    }

    public Journey Join(CompanionId companion)
    {
        Board.Tabletop.Seat(new CompanionCardInfo(Catalogues[companion]));
        return this;
    }

    public Journey Begin()
    {
        Board.Parser.StartRun();
        Table.Settle();
        return this;
    }

    public Journey Quit()
    {
        Table.Driver.App.Quit();
        Assert.Empty(Table.Driver.Failures);
        return this;
    }

    public Journey Continue()
    {
        Table = new Table(Launch(SceneIndex.Game)).Settle();
        return this;
    }

    /// <summary>Closes the game this very moment, continues, and checks that everything has come back.</summary>
    public Journey QuitAndContinue()
    {
        var before = Quit().Holdings();
        Assert.Equal(before, Continue().Holdings());
        return this;
    }

    public string Holdings() => string.Join('\n', [.. Belongings.Of(Board), Belongings.StageOf(Board)]);
}
