/*
 * Condenses the results of a batch into outcome counts, tallies by difficulty and hero, catalogue
 * coverage and a list of faults. The properties compute their values from the same results on each
 * read, so a caller that needs one repeatedly should hold on to it. TallyBy hands each group of
 * runs to a Tally, while Cover compares the catalogues with what the runs met.
 */
namespace Vantora.Tools.Playtest;

/// <summary>What a batch of runs comes to. The table and the JSON both show this.</summary>
public sealed class Summary(
    IReadOnlyList<RunResult> results, Catalogues catalogues, double cpuSeconds, Func<RunPlan, string> replay)
{
    public int Runs => results.Count;
    public int Wins => Count(Outcome.Victory);
    public int Defeats => Count(Outcome.Defeat);
    public int Stalls => Count(Outcome.Stall);
    public int Errors => Count(Outcome.Error);
    public double GameSeconds => Math.Round(results.Sum(run => run.GameSeconds));
    public double CpuSeconds => Math.Round(cpuSeconds, 2);

    public Dictionary<Difficulty, Tally> ByDifficulty => TallyBy(run => run.Plan.Difficulty);
    public Dictionary<HeroId, Tally> ByHero => TallyBy(run => run.Plan.Hero);

    /// <summary>
    /// The keys are camel case, and SummaryTables splits them into words for its table. Heroes and
    /// companions can both be checked against Fired, since Cover looks only for the ids of the
    /// catalogue it is given.
    /// </summary>
    public Dictionary<string, Coverage> Coverage => new()
    {
        ["heroAbilitiesFired"] = Cover(catalogues.Heroes, run => run.Fired),
        ["companionAbilitiesFired"] = Cover(catalogues.Companions, run => run.Fired),
        ["monstersSeen"] = Cover(catalogues.Monsters, run => run.Seen),
        ["bossesSeen"] = Cover(catalogues.Bosses, run => run.Seen),
        ["companionsSeen"] = Cover(catalogues.Companions, run => run.Seen),
        ["companionsOwned"] = Cover(catalogues.Companions, run => run.Owned),
        ["upgradesSeen"] = Cover(catalogues.UpgradeCards, run => run.Seen),
        ["upgradesOwned"] = Cover(catalogues.UpgradeCards, run => run.Owned),
        ["itemsSeen"] = Cover(catalogues.Items, run => run.Seen),
        ["itemsOwned"] = Cover(catalogues.Items, run => run.Owned),
        ["trinketsOwned"] = Cover(catalogues.Trinkets, run => run.Owned),
    };

    /// <summary>
    /// A run is listed for having a fault message, whatever its outcome.
    /// </summary>
    public List<Fault> Faults =>
    [
        .. results.Where(run => run.Fault is not null)
            .Select(run => new Fault(run.Outcome, run.Stage, run.Fault!, replay(run.Plan))),
    ];

    private int Count(Outcome outcome) => results.Count(run => run.Outcome == outcome);

    /// <summary>
    /// Groups exist only for keys that occur, so no Tally is made without runs, which its median
    /// relies on. Sorting comes before the dictionary is filled so that readers walk it in key
    /// order.
    /// </summary>
    private Dictionary<TKey, Tally> TallyBy<TKey>(Func<RunResult, TKey> key) where TKey : notnull =>
        results.GroupBy(key).OrderBy(group => group.Key).ToDictionary(group => group.Key, group => new Tally([.. group]));

    /// <summary>
    /// Except leaves the catalogue ids that no run met, in catalogue order. With 12 rows of which
    /// 10 were met, Of is 12 and Never names the other two.
    /// </summary>
    private Coverage Cover(IReadOnlyCollection<TieredRow> rows, Func<RunResult, IReadOnlySet<Enum>> met) =>
        new(rows.Count, [.. rows.Select(row => row.Id()).Except(results.SelectMany(met)).Select(id => id.ToString())]);
}

/// <summary>How many rows a catalogue has, and those that never came up.</summary>
public sealed record Coverage(int Of, IReadOnlyList<string> Never);

/// <summary>A stall or an error, with the command that shows it again.</summary>
public sealed record Fault(Outcome Kind, int Stage, string Message, string Replay);
