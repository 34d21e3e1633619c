using System.Diagnostics;

namespace Vantora.Tools;

/// <summary>An X server of our own, on a free display number, for as long as it is needed.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen(Resolution size)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{size.Width}x{size.Height}x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();

        // The server writes its number once it is ready.
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>A virtual screen on a Linux machine that has no other, and otherwise null.</summary>
    public static VirtualScreen? IfNeeded(Resolution size) =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new VirtualScreen(size) : null;

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away with it.
        using (var request = Process.Start("sh", ["-c", $"kill {_server.Id}"])) request.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
