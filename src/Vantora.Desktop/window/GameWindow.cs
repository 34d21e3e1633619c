using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>The window and its loop, which runs the application and draws it until either is told to end.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int BackgroundFrameRate = 15;
    private const float IconSide = 128;

    /// <summary>After a longer hold-up, such as a laptop's sleep, the game goes on from where it was.</summary>
    private const float LongestFrame = 0.25f;

    private readonly DesktopHost _host;
    private readonly Application _app;
    private readonly CancellationToken _stop;
    private readonly Sdl.EventWatch _watch;
    private readonly Stopwatch _frame = new();
    private Renderer? _renderer;
    private Scene? _shownScene;

    public GameWindow(DesktopHost host, Application app, CancellationToken stop)
    {
        (_host, _app, _stop) = (host, app, stop);
        _watch = (nint _, in SdlEvent e) =>
        {
            host.Events.Handle(e);
            return 0;
        };

        app.SceneLoaded += scene => scene.Pointer.PressedAnywhere.Subscribe(scene.Root, node => host.Log.Info(PressTrace(node)));

        CreateGraphics(this);
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "Vantora";
    }

    public static Xna.GraphicsDeviceManager CreateGraphics(Xna.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
        HardwareModeSwitch = false,
    };

    /// <summary>The log's line for a press, which tells afterwards what the player did.</summary>
    public static string PressTrace(Node? node) => node is { IsInteractableInScene: true }
        ? $"Pressed the {node.GetType().Name} at {node.WorldPosition.X:0}, {node.WorldPosition.Y:0}"
        : "Pressed nothing";

    // The window is still hidden, so it appears with the size that the first scene asks for.
    protected override void BeginRun()
    {
        _renderer = new Renderer(GraphicsDevice, _host.Art, _host.Text);
        Sdl.SDL_AddEventWatch(_watch, 0);
        if (_host.Art.Find("window-icon") is { } icon)
        {
            var pixels = new Rasteriser().Paint(new PictureLook(icon, Recolor.None), new Vector2(IconSide) / icon.Size);
            Sdl.SetWindowIcon(Window.Handle, pixels);
        }

        _host.Display.Attach(Window.Handle);
        _app.Frame(0);
        _host.Display.Apply();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var seconds = (float)_frame.Elapsed.TotalSeconds;
        _frame.Restart();

        _app.Frame(Math.Min(seconds, LongestFrame));
        _host.Audio.Update();
        _host.Display.Apply();
        IsMouseVisible = _host.Display.ShowsSystemCursor;
        if (_app.HasQuit || _stop.IsCancellationRequested) Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = _host.Display.Size;
        _renderer!.Draw(_app.Scene);
    }

    // The wait comes last, so that the next frame starts from the freshest input.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shownScene != _app.Scene) _host.Log.Info($"Showing the scene {_app.Scene.Name} at {_host.Display.Size}");
        _shownScene = _app.Scene;

        var isInBackground = _host.Events.IsInBackground;
        var rate = isInBackground ? BackgroundFrameRate : _host.Display.TargetFrameRate;
        var spare = rate > 0 ? 1000.0 / rate - _frame.Elapsed.TotalMilliseconds : 0;

        // In front, a little too fast is better than missing the screen's refresh.
        if (spare >= 1) Thread.Sleep((int)(isInBackground ? Math.Ceiling(spare) : spare));
    }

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
