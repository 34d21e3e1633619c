namespace Vantora.Tests.Items;

/// <summary>Plays one scene with an item or a trinket and once more without it, and checks how far a number differs.</summary>
internal sealed record Trial(Enum Subject, int Gain, Func<Table, int> Play)
{
    public HeroId Hero { get; init; } = HeroId.Queen;

    /// <summary>Arranges the table before the subject is given.</summary>
    public Action<Table>? Before { get; init; }

    /// <summary>For rules of chance: the games over which the gain is added up, and how far it may then be off.</summary>
    public (int Games, int Slack) Luck { get; init; } = (1, 0);

    public static void RunAll(IEnumerable<Trial> trials, Enum subject)
    {
        var own = trials.Where(trial => trial.Subject.Equals(subject)).ToList();
        Assert.NotEmpty(own);
        foreach (var trial in own)
        {
            var gain = Enumerable.Range(1, trial.Luck.Games).Sum(seed => trial.Measure(seed, true) - trial.Measure(seed, false));
            Assert.InRange(gain, trial.Gain - trial.Luck.Slack, trial.Gain + trial.Luck.Slack);
        }
    }

    private int Measure(int seed, bool isGiven)
    {
        var table = Table.With(Hero, seed);
        (table.Board.Counters.rollAmount, table.Board.diceHolder.OpenCount) = (4, 3);
        table.Board.Counters.numericalDiceProbabilityList = [DieKind.Plain];

        // Silver stays silver, so that it can be counted.
        table.Board.Purse.silverConversionRate = 1000;
        Before?.Invoke(table);
        if (isGiven && Subject is ItemId item) table.Board.Acquire(Table.Catalogues[item]);
        if (isGiven && Subject is TrinketId trinket) table.Board.UseTrinkets(trinket);
        return Play(table.Settle());
    }
}
