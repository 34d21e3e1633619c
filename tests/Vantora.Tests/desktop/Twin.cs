using Vantora.Desktop;

namespace Vantora.Tests.Desktop;

/// <summary>The real game's seed, played without a window, where a test can see what to do; each move is made in both.</summary>
internal sealed class Twin
{
    private readonly RealGame _game;
    private readonly HeadlessHost _host = new() { Text = new Typefaces() };
    private readonly List<InputEvent> _gesture = [];

    public Twin(RealGame game)
    {
        _game = game;
        var app = VantoraApp.Create(_host, seed: int.Parse(game.WaitFor("starts with the seed").Split(' ')[^1]));
        _ = new PlayTrace(app);
        Driver = new HeadlessDriver(app, Send, app.Frame);
        Move(() => Driver.Frame(0));
    }

    public HeadlessDriver Driver { get; }
    public Scene Scene => Driver.Scene;
    public int Drags { get; private set; }

    // Without its place, since what is hovered or breathes is never in quite the same one.
    private string LastPress => _host.Log.Lines.Last(line => line.StartsWith("Pressed ")).Split(" at ")[0];

    /// <summary>Plays one click or drag here and then in the window, and waits until both games have come to rest.</summary>
    public void Move(Action play)
    {
        var before = Scene;
        play();
        Driver.Settle().Present();
        if (_gesture.Count > 0) _game.Perform(_gesture, LastPress);
        if (Scene != before) _game.WaitFor($"Showing the scene {Scene.Name} at {RealGame.ScreenSize}");
        if (Scene != before || _gesture.Count > 0) _game.WaitFor(PlayTrace.AtRest);

        if (_gesture is [.., var last, _] && last != InputEvent.Down(Key.MouseLeft)) Drags++;
        _gesture.Clear();
    }

    private void Send(InputEvent e)
    {
        _gesture.Add(e);
        _host.Events.Enqueue(e);
    }
}
