using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>The window and its loop, which runs the application and draws it until either is told to end.</summary>
internal class GameWindow : Xna.Game
{
    public const string Icon = "window-icon";

    private const int BackgroundFrameRate = 15;
    private const float IconSide = 128;

    /// <summary>After a longer hold-up, such as a laptop's sleep, the game goes on from where it was.</summary>
    private const float LongestFrame = 0.25f;

    private readonly DesktopHost _host;
    private readonly WindowLoss? _loss;
    private readonly Func<Application> _create;
    private readonly CancellationToken _stop;
    private readonly Sdl.EventWatch _watch;
    private readonly Stopwatch _frame = new();
    private readonly Showing _showing;
    private readonly Nursery _nursery = Nursery.ForProgram();
    private Task<(Application App, PlayTrace Trace)>? _building;
    private PlayTrace? _trace;
    private Renderer? _renderer;
    private bool _hasDrawn;
    private Scene? _drawnScene;

    /// <param name="loss">Set up before SDL connected, to watch the window once it is made.</param>
    public GameWindow(DesktopHost host, WindowLoss? loss, Func<Application> create, CancellationToken stop)
    {
        (_host, _loss, _create, _stop) = (host, loss, create, stop);
        _watch = (nint _, in SdlEvent e) =>
        {
            host.Events.Handle(e);
            return 0;
        };

        _showing = new Showing(base.EndDraw, Gl.Flush);
        CreateGraphics(this);
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "Vantora";
    }

    /// <summary>Made with its first scene while the window and its graphics device are made.</summary>
    public Application? App { get; private set; }

    /// <summary>Opens the window and runs the loop until either side ends it.</summary>
    public void Play()
    {
        // Nothing else touches the application until the window takes it, when its first frame is over.
        _building = Task.Run(() =>
        {
            var app = _create();
            var trace = new PlayTrace(app);
            app.Frame(0);

            // What the first frame did not need, but could not be made, stops the launch as well.
            app.CompleteServices();
            return (app, trace);
        });
        Run();
    }

    public static Xna.GraphicsDeviceManager CreateGraphics(Xna.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
        HardwareModeSwitch = false,
    };

    // The window is still hidden, so it appears with the size that the first scene asks for.
    protected override void BeginRun()
    {
        var icon = Task.Run(PaintIcon);
        _renderer = new Renderer(GraphicsDevice, _host.Art, _host.Text);
        Sdl.SDL_AddEventWatch(_watch, 0);
        _host.Display.Attach(Window.Handle);
        _loss?.Watch(Window.Handle);
        (App, _trace) = _building!.GetAwaiter().GetResult();
        _host.Display.Apply();

        // The window takes a while to appear, and the first frame's pictures are painted meanwhile.
        _renderer.PaintAhead(App.Scene);
        if (icon.GetAwaiter().GetResult() is { } pixels) Sdl.SetWindowIcon(Window.Handle, pixels);
    }

    private Pixels? PaintIcon() => _host.Art.Find(Icon) is { } icon
        ? new Rasteriser(leastPixels: 0).Paint(new PictureLook(icon, Recolor.None), new Vector2(IconSide) / icon.Size)
        : null;

    protected override void Update(Xna.GameTime gameTime)
    {
        Advance(Math.Min((float)_frame.Elapsed.TotalSeconds, LongestFrame));
        if (App!.HasQuit || _stop.IsCancellationRequested || _loss is { IsGone: true }) Exit();
    }

    /// <summary>Lets the game's time pass, and carries out what it has asked of the speakers and the window.</summary>
    protected void Advance(float seconds)
    {
        _frame.Restart();
        App!.Frame(seconds);
        _host.Audio.Update();
        _host.Display.Apply();
        IsMouseVisible = _host.Display.ShowsSystemCursor;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (App!.Scene != _drawnScene && _hasDrawn) GiveBackMemory();
        _drawnScene = App.Scene;
        _renderer!.Compose(App.Scene);
    }

    /// <summary>Collects the garbage so far, and hands the freed memory back.</summary>
    /// <remarks>
    /// This is done once the first frame is on show, and before a new scene paints its pictures: that frame is long
    /// anyway, and the last scene's final frame stays on show meanwhile. Left to itself, the runtime seldom collects
    /// everything, and keeps the room that it frees: in a whole run it did so twice, both times at the start, and kept the
    /// buffers that the launch painted in.
    /// </remarks>
    private static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // The wait comes last, so that the next frame starts from the freshest input.
    protected override void EndDraw()
    {
        _showing.BeforeDrawing();
        var backBuffer = GraphicsDevice.PresentationParameters;
        (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = _host.Display.Size;
        _renderer!.Submit();
        _showing.AfterDrawing(isFirst: !_hasDrawn);
        _trace!.NoteFrame();

        // Any sooner, and collecting the launch's garbage, or the sounds', would hold the first frame up.
        if (!_hasDrawn)
        {
            GiveBackMemory();
            _host.LoadAhead();
        }
        _hasDrawn = true;

        _nursery.Tidy();
        var isInBackground = _host.Events.IsInBackground;
        var rate = isInBackground ? BackgroundFrameRate : _host.Display.TargetFrameRate;
        var spare = Spare(rate);
        if (_showing.BeforeWaiting(spare)) spare = Spare(rate);

        // In front, a little too fast is better than missing the screen's refresh.
        if (spare >= 1) Thread.Sleep((int)(isInBackground ? Math.Ceiling(spare) : spare));
    }

    private double Spare(int rate) => rate > 0 ? 1000.0 / rate - _frame.Elapsed.TotalMilliseconds : 0;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Sdl.SDL_DelEventWatch(_watch, 0);
            _renderer?.Dispose();
            _host.Audio.Dispose();
        }
        base.Dispose(disposing);
    }
}
