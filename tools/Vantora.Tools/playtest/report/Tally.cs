/*
 * Reduces a group of runs to counts, averages, shares and histograms, computed anew on each read.
 * Fights and store visits are pooled across the runs before averaging, so a long run weighs more
 * than a short one. Averages and shares go through Mean, which rounds to three places and gives 0
 * when there are no cases.
 */
namespace Vantora.Tools.Playtest;

/// <summary>The figures of the runs that share a hero or a difficulty. Shares run from 0 to 1.</summary>
public sealed class Tally(IReadOnlyList<RunResult> results)
{
    public int Runs => results.Count;
    public int Wins => results.Count(run => run.Outcome == Outcome.Victory);
    public double WinShare => Share(results, run => run.Outcome == Outcome.Victory);
    /// <summary>
    /// With an even count this is the upper of the two middle stages: 3, 5, 8, 9 gives 8. It needs
    /// at least one run, as ElementAt throws on an empty sequence.
    /// </summary>
    public int MedianLastStage => results.Select(run => run.Stage).Order().ElementAt(Runs / 2);

    /// <summary>How many lost runs ended in each stage.</summary>
    public SortedDictionary<int, int> DefeatsByStage =>
        Histogram(results.Where(run => run.Outcome == Outcome.Defeat).Select(run => run.Stage));

    public double TurnsPerFight => Mean(UsualFights, fight => fight.Turns);
    public double TurnsPerBoss => Mean(Fights.Where(fight => fight.IsBoss), fight => fight.Turns);

    /// <summary>How many fights without a boss took each number of turns.</summary>
    public SortedDictionary<int, int> FightsByTurns => Histogram(UsualFights.Select(fight => fight.Turns));
    public double DungeonMasterShare => Share(UsualFights, fight => fight.DungeonMasterCame);

    public double GoldAtStores => Mean(Stores, store => store.Gold);
    /// <summary>
    /// Counts store visits, not runs, and gold that exactly equals the price is enough.
    /// </summary>
    public double AffordsSomethingShare => Share(Stores, store => store.Gold >= store.Cheapest);
    public double AffordsEverythingShare => Share(Stores, store => store.Gold >= store.Everything);

    /// <summary>
    /// Boss fights are included here, unlike in TurnsPerFight and DungeonMasterShare.
    /// </summary>
    public SortedDictionary<int, StageFigures> FightsByStage => new(Fights.GroupBy(fight => fight.Stage).ToDictionary(
        stage => stage.Key,
        stage => new StageFigures(
            stage.Count(),
            Mean(stage, fight => fight.Turns),
            Mean(stage, fight => fight.HealthLost),
            Share(stage, fight => fight.DungeonMasterCame))));

    private IEnumerable<Fight> Fights => results.SelectMany(run => run.Fights);
    private IEnumerable<Fight> UsualFights => Fights.Where(fight => !fight.IsBoss);
    private IEnumerable<StoreVisit> Stores => results.SelectMany(run => run.Stores);

    /// <summary>
    /// Average throws on an empty sequence of doubles, so DefaultIfEmpty puts in a single 0.
    /// </summary>
    private static double Mean<T>(IEnumerable<T> cases, Func<T, double> value) =>
        Math.Round(cases.Select(value).DefaultIfEmpty().Average(), 3);

    /// <summary>
    /// The mean of ones and zeros is the share: two cases out of three give 0.667.
    /// </summary>
    private static double Share<T>(IEnumerable<T> cases, Func<T, bool> holds) => Mean(cases, each => holds(each) ? 1 : 0);

    /// <summary>
    /// Only values that occur get an entry: 2, 2, 5 gives 2:2 and 5:1, with nothing for 3. The keys
    /// ascend, and EndingsPlot relies on that when it takes the last key as the furthest stage.
    /// </summary>
    private static SortedDictionary<int, int> Histogram(IEnumerable<int> values) =>
        new(values.CountBy(value => value).ToDictionary());
}

/// <summary>How often one stage was fought, and how it went on average.</summary>
public sealed record StageFigures(int Fights, double Turns, double HealthLost, double DungeonMasterShare);
