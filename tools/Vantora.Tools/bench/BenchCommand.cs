/*
 * Runs the bench command: it checks that the machine and the build are fit for measuring, opens a
 * virtual screen, and has a Trial run the game and a bare floor window on it. Measure turns the
 * reported figures into rows, each with a bound that is either fixed or a multiple of the floor's
 * figure. The rows are then printed as a table or as JSON. Figures are looked up by the names
 * under which the trials report them, so a name must change on both sides together.
 */
using System.CommandLine;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Spectre.Console;
using Vantora.Desktop;
using Vantora.Game.Scenes;

namespace Vantora.Tools.Bench;

/// <summary>One figure and the bound that it should keep to; the measure's name gives their unit.</summary>
internal sealed record Row(string Measure, double Value, double Target, bool Met)
{
    /// <summary>
    /// Met is judged before rounding, so 1.004 against a bound of 1 prints as 1 and is still not
    /// met.
    /// </summary>
    public static Row AtMost(string measure, double value, double target) =>
        new(measure, Math.Round(value, 2), Math.Round(target, 2), value <= target);

    /// <summary>
    /// Borrows the rounding from AtMost and replaces only the verdict.
    /// </summary>
    public static Row AtLeast(string measure, double value, double target) =>
        AtMost(measure, value, target) with { Met = value >= target };
}

/// <summary>Measures the game's speed and memory on a virtual screen, against a bare window on the same screen.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// With five launches the median is the third of the sorted times, index (5 - 1) * 50 / 100 =
    /// 2.
    /// </summary>
    private const int Launches = 5;

    /// <summary>
    /// Taken from one type of each assembly, so the file names follow a renamed assembly by
    /// themselves.
    /// </summary>
    private static readonly string[] GameAssemblies =
        [.. new[] { typeof(Node), typeof(VantoraApp), typeof(Launcher) }.Select(type => Path.GetFileName(type.Assembly.Location))];

    /// <summary>
    /// The floor window takes its size from here too, which keeps both windows drawing the same
    /// number of pixels.
    /// </summary>
    public static Resolution Screen => new(1600, 900);

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print a list of rows in place of the table." };
        var command = new Command("bench", "Measure speed and memory against their targets.") { json };
        command.SetAction(given =>
        {
            if (!OperatingSystem.IsLinux())
            {
                Console.Error.WriteLine("The benchmark needs a virtual screen, which only Linux has.");
                return 1;
            }

            // A debug build, or a copy put there by hand, would hold the game's assemblies as plain IL.
            if (NotPrecompiled(AppContext.BaseDirectory) is [_, ..] missing)
            {
                Console.Error.WriteLine(
                    $"Not compiled ahead of time beside the tool: {string.Join(", ", missing)}. The game would be measured "
                    + "slower and larger than it is. Build again with: dotnet build -c Release --no-incremental");
                return 1;
            }

            using var screen = new VirtualScreen(Screen);
            // Measure is lazy, and ToList runs all of its trials here, while the screen is open
            // and before anything is printed.
            var rows = Measure(new Trial(screen.Display)).ToList();
            if (given.GetValue(json)) PrintJson(rows);
            else PrintTable(rows);
            // Zero says that the measuring was done. A missed target shows only in its row.
            return 0;
        });
        return command;
    }

    private static IEnumerable<Row> Measure(Trial trial)
    {
        // Taken in turns, so that a change in the machine's load falls on both alike.
        var launches = Enumerable.Range(0, Launches).Select(_ => (Floor: trial.LaunchFloor(), Game: trial.LaunchGame())).ToList();
        var (floor, board) = (trial.Run(TrialKind.Floor), trial.Run(TrialKind.FullestBoard));
        yield return AgainstFloor("frame of the fullest board, ms", board["frame"], floor["frame"], 1.5);
        yield return Row.AtMost("own work in that frame, 99th percentile, ms", board["own"], 1);
        yield return Row.AtMost("steady allocation in that frame, median, bytes", board["allocation"], 0);

        var run = trial.Run(TrialKind.WholeRun);
        yield return Row.AtMost("longest hitch in a run and its deals, ms", run["deal"], 50);
        yield return Row.AtMost("longest hitch in the hero list, ms", run["heroes"], 50);
        yield return Row.AtMost("longest hitch in the codex, ms", run["codex"], 50);
        yield return AgainstFloor(
            "launch to first frame, ms",
            launches.Select(launch => launch.Game).Percentile(50),
            launches.Select(launch => launch.Floor).Percentile(50),
            2);
        yield return AgainstFloor("peak memory over the codex and a whole run, MB", run["peak"], floor["peak"], 1.75);

        var endless = trial.Run(TrialKind.EndlessRun);
        // The keys join a figure and a stage, such as frame10 and frame250. The bound is on their
        // ratio, so 5 ms early and 6 ms late give 1.2, which is just met.
        foreach (var (figure, name) in new[] { ("frame", "frame time"), ("nodes", "live nodes"), ("memory", "memory") })
        {
            var (early, late) = (endless[$"{figure}{Scripts.EarlyStage}"], endless[$"{figure}{Scripts.LateStage}"]);
            var measure = $"{name} at stage {Scripts.LateStage} over stage {Scripts.EarlyStage} ({late:0.#} / {early:0.#})";
            yield return Row.AtMost(measure, late / early, 1.2);
        }
        yield return Row.AtMost("frames a second when minimised or not focused", board["background"], 15);
        yield return Row.AtLeast("playtest, game seconds a second per core", trial.Run(TrialKind.Playtest)["speed"], 500);
    }

    /// <summary>The game's own assemblies in a folder that hold no code compiled ahead of time.</summary>
    public static List<string> NotPrecompiled(string folder) =>
        [.. GameAssemblies.Where(name => !IsPrecompiled(Path.Combine(folder, name)))];

    /// <summary>
    /// An assembly of plain IL has an empty managed native header, and a file without a CLR header
    /// counts as not precompiled either.
    /// </summary>
    public static bool IsPrecompiled(string path)
    {
        // The reader owns the stream and closes the file when it is disposed.
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    /// <summary>
    /// With a floor of 4, a value of 5 and 1.5 times allowed, the bound is 6 and the name gains
    /// "(1.25 x the floor of 4)".
    /// </summary>
    private static Row AgainstFloor(string measure, double value, double floor, double times) =>
        Row.AtMost($"{measure} ({value / floor:0.00} x the floor of {floor:0.#})", value, floor * times);

    private static void PrintJson(List<Row> rows) => Console.WriteLine(
        JsonSerializer.Serialize(rows, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));

    private static void PrintTable(List<Row> rows)
    {
        var table = new Table().AddColumns("Measure", "Value", "Target", "Met");
        // Spectre reads cells as markup, which colours the "no". A measure's name with square
        // brackets would have to be escaped.
        foreach (var row in rows) table.AddRow(row.Measure, $"{row.Value}", $"{row.Target}", row.Met ? "yes" : "[red]no[/]");
        AnsiConsole.Write(table);
    }
}
