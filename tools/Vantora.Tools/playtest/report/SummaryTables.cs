/*
 * Prints a Summary as tables of tallies, defeats and coverage, followed by closing lines of totals
 * and speed. Show fixes the order and turns each part into rows of strings, and Grid gives all the
 * tables one look. Figures come ready from Summary and Tally; only the number met and the speed
 * are worked out here.
 */
using System.Text.Json;
using Spectre.Console;

namespace Vantora.Tools.Playtest;

/// <summary>Shows a summary to a person.</summary>
internal static class SummaryTables
{
    private const int MostNamesListed = 12;

    public static void Show(Summary summary, IAnsiConsole console)
    {
        console.Write(Tallies("Difficulty", summary.ByDifficulty));
        console.Write(Tallies("Hero", summary.ByHero));
        // A cell entry of 7:3 says that three runs were lost in stage 7.
        console.Write(Grid(["Difficulty", "Defeats, as stage: runs"], summary.ByDifficulty.Select(each =>
            new[] { $"{each.Key}", string.Join("  ", each.Value.DefeatsByStage.Select(end => $"{end.Key}:{end.Value}")) })));
        console.Write(Grid(["Coverage", "Met", "Never"], summary.Coverage.Select(each =>
            new[] { Words(each.Key), $"{each.Value.Of - each.Value.Never.Count}/{each.Value.Of}", Names(each.Value.Never) })));
        console.WriteLine(
            $"{summary.Runs} runs: {summary.Wins} won, {summary.Defeats} lost, "
            + $"{summary.Stalls} stalls, {summary.Errors} errors.");
        console.WriteLine($"{summary.GameSeconds / summary.CpuSeconds:0} game seconds per CPU second.");
    }

    /// <summary>
    /// Headings and cells are matched by position alone, so a new column needs both, in the same
    /// place. The per cent format multiplies by 100: a share of 0.256 shows as 26%.
    /// </summary>
    private static Table Tallies<TKey>(string title, Dictionary<TKey, Tally> tallies) where TKey : notnull => Grid(
        [title, "Runs", "Won", "Last\nstage", "Fight\nturns", "Boss\nturns", "Master\ncomes", "Buys\nany", "Buys\nall"],
        tallies.Select(each => (Name: each.Key, Tally: each.Value)).Select(row => new[]
        {
            $"{row.Name}", $"{row.Tally.Runs}", $"{row.Tally.WinShare:0%}", $"{row.Tally.MedianLastStage}",
            $"{row.Tally.TurnsPerFight:0.0}", $"{row.Tally.TurnsPerBoss:0.0}", $"{row.Tally.DungeonMasterShare:0%}",
            $"{row.Tally.AffordsSomethingShare:0%}", $"{row.Tally.AffordsEverythingShare:0%}",
        }));

    private static Table Grid(string[] headings, IEnumerable<string[]> rows)
    {
        var table = new Table().Border(TableBorder.Rounded).AddColumns(headings);
        // Keeps the names in the first column whole when a narrow console makes the table wrap.
        table.Columns[0].NoWrap();
        // Wrapping cells in Text prints them literally; plain strings would be parsed as Spectre
        // markup, where square brackets have a meaning.
        foreach (var row in rows) table.AddRow(row.Select(cell => new Text(cell)));
        return table;
    }

    /// <summary>
    /// The kebab policy finds the word breaks: heroAbilitiesFired becomes hero-abilities-fired,
    /// then "hero abilities fired".
    /// </summary>
    private static string Words(string camelCase) => JsonNamingPolicy.KebabCaseLower.ConvertName(camelCase).Replace('-', ' ');

    /// <summary>
    /// With 15 names, the first 12 are listed, followed by "and 3 more".
    /// </summary>
    private static string Names(IReadOnlyList<string> names) =>
        string.Join(", ", names.Take(MostNamesListed))
        + (names.Count > MostNamesListed ? $" and {names.Count - MostNamesListed} more" : "");
}
