/*
 * Defines the playtest command and carries it out. The options become a list of plans, which are
 * played in parallel and gathered into one summary, shown as tables or JSON and, if asked, as a
 * plot too. Results go to the output stream, while progress, faults and load errors go to the
 * error stream, so that the JSON can be piped. The exit code is 1 if the catalogues do not load or
 * any fault was found, and otherwise 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;
using Spectre.Console;

namespace Vantora.Tools.Playtest;

/// <summary>Plays whole runs without a window, to find faults and to measure the balance.</summary>
public static class PlaytestCommand
{
    /// <summary>
    /// RunPlan.Series picks the difficulty and the hero by the index modulo each list's length.
    /// Lengths of 21 and 5 share no factor, so 105 runs in a row meet each pair once. With 20 and 5
    /// the pairs would repeat after 20 runs and most would never come up, so a change to either
    /// enum needs a new look here.
    /// </summary>
    private const int EveryPairingOnce = 21 * 5;
    private const string Launcher = "dotnet run --project tools/Vantora.Tools --configuration Release -- playtest";

    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    public static Command Create()
    {
        var runs = Option<int>("--runs", "N", "How many runs to play.");
        var seed = Option<int>("--seed", "S", "The first run's seed; the others follow on.");
        // Nullable, as this option and the hero need a null for "not given", on which Series takes
        // them in turn.
        var difficulty = Option<Difficulty?>("--difficulty", null, "By default, each in turn.");
        var hero = Option<HeroId?>("--hero", "NAME", "By default, each in turn.");
        // With no default factory set, this falls back to the enum's zero value, so Greedy must
        // stay the first member of PlayerKind.
        var player = Option<PlayerKind>("--player", null, "Greedy (the default) plays well, random meddles, blind guesses.");
        var data = Option<string>("--data", "DIR", "A data folder with other catalogues to try.");
        var json = Option<bool>("--json", null, "Print one JSON object in place of the tables.");
        var plot = Option<string>("--plot", "FILE", "Also draw where the runs end, as an SVG picture.");
        (runs.DefaultValueFactory, seed.DefaultValueFactory) = (_ => EveryPairingOnce, _ => 1);
        (runs.CustomParser, hero.CustomParser) = (ParseRuns, ParseHero);

        var command = new Command("playtest", "Play whole runs without a window.")
        {
            runs, seed, difficulty, hero, player, data, json, plot,
        };
        command.SetAction(given =>
        {
            var plans = RunPlan.Series(
                given.GetValue(runs), given.GetValue(seed), given.GetValue(player),
                given.GetValue(difficulty), given.GetValue(hero));
            return Run(plans, given.GetValue(data), given.GetValue(json), given.GetValue(plot), given.InvocationConfiguration);
        });
        return command;
    }

    private static Option<T> Option<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static int Run(List<RunPlan> plans, string? dataFolder, bool asJson, string? plot, InvocationConfiguration console)
    {
        Catalogues catalogues;
        try
        {
            // Loaded once, before any run, and shared by all of them. Only a CatalogueException is
            // turned into a plain message.
            catalogues = Catalogues.Load(dataFolder ?? HostDefaults.DataFolder);
        }
        catch (CatalogueException exception)
        {
            console.Error.WriteLine(exception.Message);
            return 1;
        }

        // This is the processor time of the whole process, added up over its threads: eight cores
        // busy for 10 seconds count as about 80.
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var results = ConsoleOn(console.Error).Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Playing", maxValue: plans.Count);
            // PlayAll calls this back from its worker threads, so whatever is added here must bear
            // concurrent calls.
            return Playthrough.PlayAll(plans, catalogues, onRunEnded: () => bar.Increment(1));
        });
        var summary = new Summary(results, catalogues, (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds, Replay);

        if (asJson) console.Output.WriteLine(JsonSerializer.Serialize(summary, Json));
        else SummaryTables.Show(summary, ConsoleOn(console.Output));
        if (plot is not null) File.WriteAllText(plot, $"{EndingsPlot.Draw(summary.ByDifficulty)}\n");
        foreach (var fault in summary.Faults)
        {
            console.Error.WriteLine($"\n{fault.Kind} in stage {fault.Stage}: {fault.Message}\n{fault.Replay}");
        }
        return summary.Faults.Count == 0 ? 0 : 1;

        // The data folder is repeated because a plan does not hold it, and the same seed on other
        // catalogues may play differently. The quotes keep a path with spaces in one piece.
        string Replay(RunPlan plan) => $"{Launcher} {plan.Arguments}{(dataFolder is null ? "" : $" --data \"{dataFolder}\"")}";
    }

    private static int ParseRuns(ArgumentResult result)
    {
        // Text that is no number fails the first test, and 0 or -3 the second. The added error
        // keeps the command from running, so the value returned then does not matter.
        if (!int.TryParse(result.Tokens[0].Value, out var runs) || runs < 1) result.AddError("--runs takes a number from 1 on.");
        return runs;
    }

    /// <summary>Takes the name as it is printed on the card too, with its space.</summary>
    private static HeroId? ParseHero(ArgumentResult result)
    {
        var name = result.Tokens[0].Value;
        // TryParse also accepts bare numbers, even those that no hero has, so IsDefined must turn
        // these away.
        if (Enum.TryParse(name.Replace(" ", ""), ignoreCase: true, out HeroId hero) && Enum.IsDefined(hero)) return hero;

        result.AddError($"There is no hero \"{name}\". There are {string.Join(", ", Enum.GetNames<HeroId>())}.");
        return null;
    }

    private static IAnsiConsole ConsoleOn(TextWriter writer) => AnsiConsole.Create(new() { Out = new AnsiConsoleOutput(writer) });
}
