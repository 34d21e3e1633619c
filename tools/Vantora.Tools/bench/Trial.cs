using System.Diagnostics;
using Vantora.Desktop;

namespace Vantora.Tools.Bench;

internal enum TrialKind { FloorLaunch, Floor, FullestBoard, WholeRun, EndlessRun, Playtest }

/// <summary>Measures in a new process each time, so that no figure gains from what another has loaded or painted.</summary>
internal sealed class Trial(string display)
{
    public const string Verb = "bench-trial";

    private static readonly string Game = typeof(Launcher).Assembly.Location;

    /// <summary>The new process's side: does the work and prints a line for each figure.</summary>
    public static int Perform(TrialKind kind)
    {
        switch (kind)
        {
            case TrialKind.FloorLaunch: FloorWindow.Run(frames: 1); break;
            case TrialKind.Floor: FloorWindow.Run(Scripts.TimedFrames); break;
            case TrialKind.FullestBoard: ScriptedWindow.Run(Scripts.FullestBoard); break;
            case TrialKind.WholeRun: ScriptedWindow.Run(Scripts.WholeRun); break;
            case TrialKind.EndlessRun: ScriptedWindow.Run(Scripts.EndlessRun); break;
            case TrialKind.Playtest: Scripts.Playtest(); break;
        }

        using var self = Process.GetCurrentProcess();
        Report("peak", self.PeakWorkingSet64 / 1e6);
        return 0;
    }

    public static void Report(string figure, double value) => Console.WriteLine($"{figure}={value}");

    /// <summary>Runs a trial, with the game's own runtime settings if it has a window, and returns its figures by name.</summary>
    public Dictionary<string, double> Run(TrialKind kind) => InNewHome(home =>
    {
        using var process = Start(home, kind);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The trial {kind} failed.");
        return lines.Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => double.Parse(pair[1]));
    });

    /// <summary>The milliseconds from starting the floor to its first frame.</summary>
    public double LaunchFloor() => InNewHome(home =>
    {
        var clock = Stopwatch.StartNew();
        using var process = Start(home, TrialKind.FloorLaunch);
        process.StandardOutput.ReadLine();
        clock.Stop();
        process.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    });

    /// <summary>The milliseconds from the game's first launch to the log's line for its first frame.</summary>
    public double LaunchGame() => InNewHome(home =>
    {
        var log = Path.Combine(home, "Vantora", FileLog.FileName);
        var clock = Stopwatch.StartNew();
        using var process = Start(home, Game);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("Showing the scene"))
        {
            if (process.WaitForExit(5)) throw new InvalidOperationException("The game did not start.");
        }
        clock.Stop();
        process.Kill();
        process.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    });

    private static T InNewHome<T>(Func<string, T> work)
    {
        var home = Directory.CreateTempSubdirectory("vantora-bench-");
        try
        {
            return work(home.FullName);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private Process Start(string home, TrialKind kind)
    {
        var tools = typeof(Trial).Assembly.Location;
        var settings = Path.ChangeExtension(kind == TrialKind.Playtest ? tools : Game, "runtimeconfig.json");
        return Start(home, "exec", "--runtimeconfig", settings, tools, Verb, $"{kind}");
    }

    // The sound is mixed as ever, for a device that drops it.
    private Process Start(string home, params string[] arguments) => Process.Start(new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardOutput = true,
        Environment =
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_DATA_HOME"] = home,
            ["ALSOFT_DRIVERS"] = "null",
        },
    })!;
}
