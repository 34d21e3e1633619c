using System.Runtime.ExceptionServices;

namespace Vantora.Engine;

/// <summary>Plays an application on a <see cref="HeadlessHost"/> through real input events and a clock of its own.</summary>
public sealed class HeadlessDriver
{
    private readonly Action<InputEvent> _send;
    private readonly Action<float> _runFrame;

    public HeadlessDriver(Application app) : this(app, ((HeadlessHost)app.Host).Events.Enqueue, app.Frame) { }

    /// <summary>Drives an application whose events and frames go another way, such as through a window.</summary>
    public HeadlessDriver(Application app, Action<InputEvent> send, Action<float> runFrame)
    {
        (App, _send, _runFrame) = (app, send, runFrame);
        app.Failed += Failures.Add;
    }

    public Application App { get; }
    public HeadlessHost Host => (HeadlessHost)App.Host;
    public Scene Scene => App.Scene;
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The exceptions that escaped callbacks and have not been rethrown.</summary>
    public List<Exception> Failures { get; } = [];
    public bool RethrowsFailures { get; set; } = true;

    /// <summary>Whether views are brought up to date before the pointer acts, as they would be in a window.</summary>
    public bool PresentsBeforePointing { get; set; } = true;

    /// <summary>An application with one scene, already loaded.</summary>
    public static HeadlessDriver ForScene(Action<Scene>? build = null, int seed = 1, HeadlessHost? host = null)
    {
        var app = new Application(host ?? new HeadlessHost(), seed);
        app.AddScene(0, "Scene", build ?? (_ => { }));
        app.LoadScene(0);
        return new HeadlessDriver(app).Frame(0);
    }

    public HeadlessDriver Frame() => Frame(FrameSeconds);

    public HeadlessDriver Frame(float realSeconds)
    {
        _runFrame(realSeconds);
        return Rethrow();
    }

    /// <summary>Runs frames for some real seconds.</summary>
    public HeadlessDriver Step(float seconds)
    {
        var frame = Clock.ToTicks(FrameSeconds);
        for (var left = Clock.ToTicks(seconds); left > 0; left -= frame) Frame(Math.Min(left, frame) / 1e6f);
        return this;
    }

    /// <summary>Runs frames until a condition holds, and throws if it does not in time.</summary>
    public HeadlessDriver StepUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds) throw new TimeoutException($"Still waiting after {limitSeconds} s, with {Pending()}.");
            Frame();
        }
        return this;
    }

    /// <summary>Runs frames until the clock is no longer busy.</summary>
    public HeadlessDriver Settle(float limitSeconds = 60) =>
        Frame().StepUntil(() => !Scene.Clock.IsBusy && !App.IsLoadingScene, limitSeconds);

    /// <summary>Brings the views up to date, as drawing a frame would.</summary>
    public HeadlessDriver Present()
    {
        Scene.Present();
        return Rethrow();
    }

    public HeadlessDriver Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var each in events) _send(each);
        return Frame();
    }

    public HeadlessDriver MovePointer(Node node) => Look().MoveTo(node.WorldPosition);
    public HeadlessDriver MovePointer(Vector2 point) => Look().MoveTo(point);

    public HeadlessDriver Click(Node node) => Look().ClickAt(node.WorldPosition);
    public HeadlessDriver Click(Vector2 point) => Look().ClickAt(point);

    public HeadlessDriver Drag(Node from, Node to) => Look().DragBetween(from.WorldPosition, to.WorldPosition);
    public HeadlessDriver Drag(Node from, Vector2 to) => Look().DragBetween(from.WorldPosition, to);
    public HeadlessDriver Drag(Vector2 from, Vector2 to) => Look().DragBetween(from, to);

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public HeadlessDriver Scroll(float notches) => Send(InputEvent.Wheel(new Vector2(0, notches)));

    public HeadlessDriver Hold(Key key) => Send(InputEvent.Down(key));
    public HeadlessDriver Release(Key key) => Send(InputEvent.Up(key));

    public HeadlessDriver Press(Key key, Key modifier = Key.None) =>
        modifier == Key.None ? Hold(key).Release(key) : Hold(modifier).Press(key).Release(modifier);

    private HeadlessDriver Look() => PresentsBeforePointing ? Present() : this;

    private HeadlessDriver MoveTo(Vector2 point) => Send(InputEvent.PointerMoved(point));

    private HeadlessDriver ClickAt(Vector2 point) =>
        Send(InputEvent.PointerMoved(point), InputEvent.Down(Key.MouseLeft), InputEvent.Up(Key.MouseLeft));

    private HeadlessDriver DragBetween(Vector2 from, Vector2 to) =>
        Send(InputEvent.PointerMoved(from), InputEvent.Down(Key.MouseLeft))
            .Send(InputEvent.PointerMoved(from + new Vector2(0, -2 * PointerRouter.DragThreshold)), InputEvent.PointerMoved(to))
            .Release(Key.MouseLeft);

    private string Pending() => "timers on: " + string.Join(
        ", ",
        Scene.All<Node>(includeInactive: true).Where(node => node.Timers.Count > 0)
            .Select(node => node.GetType().Name).Distinct());

    private HeadlessDriver Rethrow()
    {
        if (!RethrowsFailures || Failures.Count == 0) return this;

        var first = Failures[0];
        Failures.Clear();
        ExceptionDispatchInfo.Throw(first);
        return this;
    }
}
