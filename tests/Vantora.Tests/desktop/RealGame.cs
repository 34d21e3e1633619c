using System.Diagnostics;
using Vantora.Desktop;
using Vantora.Tools;

namespace Vantora.Tests.Desktop;

/// <summary>The real program on a virtual screen with an empty data folder, worked from outside and read by its log.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>No larger than the window, which so fills it; and not the design size, so that the pointer is scaled.</summary>
    public static readonly Resolution ScreenSize = new(1280, 720);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TempFolder _home = new();
    private readonly VirtualScreen? _screen;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private readonly bool _hasSoundDevice;
    private int _linesRead;

    public RealGame(bool hasDisplay = true, bool hasSoundDevice = true)
    {
        _screen = hasDisplay ? new VirtualScreen(ScreenSize) : null;
        _hasSoundDevice = hasSoundDevice;
        _process = Start("dotnet", typeof(Launcher).Assembly.Location);
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public string UserFolder => _home["Vantora"];

    /// <summary>The log's finished lines.</summary>
    public string[] Log => File.Exists(LogPath) ? File.ReadAllText(LogPath).Split('\n')[..^1] : [];

    private string LogPath => Path.Combine(UserFolder, FileLog.FileName);

    /// <summary>Waits for a line of the log that holds a text and follows the line last waited for, and returns it.</summary>
    public string WaitFor(string text)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            var (hasEnded, log) = (_process.HasExited, Log);
            if (Array.FindIndex(log, _linesRead, line => line.Contains(text)) is >= 0 and var found)
            {
                _linesRead = found + 1;
                return log[found];
            }
            if (hasEnded || waited.Elapsed > Patience) Assert.Fail($"The log never said \"{text}\":\n{string.Join('\n', log)}");
        }
    }

    /// <summary>Makes a click or a drag with the real pointer, again while the log says that it met something else.</summary>
    public void Perform(IEnumerable<InputEvent> gesture, string expectedPress)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience;)
        {
            Xdotool([.. gesture.SelectMany(CommandFor)]);
            if (WaitFor("Pressed ").Contains(expectedPress)) return;
        }
        Assert.Fail($"The log never said \"{expectedPress}\":\n{string.Join('\n', Log[^5..])}");
    }

    /// <summary>Does what a click on the window's close button would.</summary>
    public void CloseWindow() => X11.AskToClose(_screen!.Display, nint.Parse(Xdotool("search", "--name", "^Vantora$")));

    /// <summary>Takes the window away without asking, as some tools do.</summary>
    public void DestroyWindow() => Xdotool("search", "--name", "^Vantora$", "windowclose");

    public void Signal(string name) => Run("sh", "-c", $"kill -s {name} {_process.Id}");

    public (int ExitCode, string ErrorOutput) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errorOutput.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _screen?.Dispose();
        _home.Dispose();
    }

    private static string[] CommandFor(InputEvent e)
    {
        if (e == InputEvent.Down(Key.MouseLeft)) return ["mousedown", "1"];
        if (e == InputEvent.Up(Key.MouseLeft)) return ["mouseup", "1"];

        Assert.Equal(InputEvent.PointerMoved(e.Value), e);
        var pixel = Vector2.Transform(e.Value, new Viewport(ScreenSize).WorldToPixels);
        return ["mousemove", $"{pixel.X:0}", $"{pixel.Y:0}"];
    }

    private string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return output;
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = _screen?.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_DATA_HOME"] = _home.Path,
            ["LANG"] = "C",
            ["LANGUAGE"] = null,

            // A driver that the sound library does not have leaves it no device to open.
            ["ALSOFT_DRIVERS"] = _hasSoundDevice ? Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") : "none",
        },
    })!;
}
