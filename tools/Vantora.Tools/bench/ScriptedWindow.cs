using System.Diagnostics;
using Vantora.Desktop;
using Vantora.Tools.Playtest;
using Xna = Microsoft.Xna.Framework;

namespace Vantora.Tools.Bench;

/// <summary>The game's own window, speakers and files, with a script in place of the player and the clock.</summary>
internal sealed class ScriptedWindow : GameWindow
{
    private readonly DesktopHost _host;
    private readonly Action<ScriptedWindow> _script;
    private readonly Xna.GameTime _time = new();
    private List<FrameCost>? _costs;
    private int _framesRun;

    private ScriptedWindow(DesktopHost host, Application app, Action<ScriptedWindow> script)
        : base(host, loss: null, () => app, default)
    {
        (_host, _script) = (host, script);
        Driver = new HeadlessDriver(app, host.Events.Post, RunFrame) { PresentsBeforePointing = false };
    }

    public HeadlessDriver Driver { get; }

    /// <summary>Above 1, only one in so many frames is drawn, to get through a long run in good time.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Opens the window on the main menu of a player who has opened everything, and plays a script.</summary>
    public static void Run(Action<ScriptedWindow> script)
    {
        using var log = new FileLog(DesktopHost.UserFolder);
        Sdl.OpenVideo();
        var host = new DesktopHost(DesktopHost.UserFolder, log);
        host.WarmUp();
        host.Files.Write(JsonPlayerPrefs.FileName, Profile.WithEverythingOpen(showsTips: false).Read(JsonPlayerPrefs.FileName)!);

        var app = VantoraApp.Create(host, seed: 1);
        app.LoadScene(SceneIndex.MainMenu);
        using var window = new ScriptedWindow(host, app, script);
        window.Play();
    }

    /// <summary>What each frame of a part of the script cost.</summary>
    public List<FrameCost> Time(Action part)
    {
        var costs = _costs = new(capacity: 1024);
        part();
        _costs = null;
        return costs;
    }

    /// <summary>Tells the window what a window manager would.</summary>
    public void Notify(WindowChange change) => _host.Events.HandleWindow(change);

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_framesRun > 0) return;

        _host.Display.TargetFrameRate = 0;
        _script(this);
        Exit();
    }

    private void RunFrame(float seconds)
    {
        Xna.FrameworkDispatcher.Update();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Advance(seconds);
        var isDrawn = ++_framesRun % DrawsEvery == 0;
        if (isDrawn) Draw(_time);
        var own = Stopwatch.GetElapsedTime(start);
        if (isDrawn) EndDraw();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _costs?.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, own.TotalMilliseconds, allocated));
    }
}
