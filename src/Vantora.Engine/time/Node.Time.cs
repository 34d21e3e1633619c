namespace Vantora.Engine;

// What a node can ask of the clock, once it is in a scene. All of it stops when the node is destroyed.
public partial class Node
{
    private List<Timer>? _timers;

    internal List<Timer> Timers => _timers ??= [];

    public Timer After(float seconds, Action action) => new DelayedCall(this, seconds, 0, real: false, action);
    public Timer AfterReal(float seconds, Action action) => new DelayedCall(this, seconds, 0, real: true, action);
    public Timer Every(float first, float period, Action action) => new DelayedCall(this, first, period, real: false, action);
    public Timer EveryReal(float first, float period, Action action) => new DelayedCall(this, first, period, real: true, action);

    /// <summary>Runs a routine, up to its first wait at once.</summary>
    public Timer Run(IEnumerable<Wait> steps) => new Routine(this, steps);

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Position, () => Position, (from, t) => Position = Vector2.Lerp(from, position, t), seconds, ease);

    public Tween MoveToWorld(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Position, () => WorldPosition, (from, t) => WorldPosition = Vector2.Lerp(from, position, t), seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Linear) => ScaleTo(new Vector2(scale), seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Scale, () => Scale, (from, t) => Scale = Vector2.Lerp(from, scale, t), seconds, ease);

    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Rotation, () => Rotation, (from, t) => Rotation = float.Lerp(from, degrees, t), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Alpha, () => Alpha, (from, t) => Alpha = float.Lerp(from, alpha, t), seconds, ease);

    public Tween TintTo(Color tint, float seconds, Ease ease = Ease.Linear) =>
        Drive(Channel.Tint, () => Tint, (from, t) => Tint = Color.Lerp(from, tint, t), seconds, ease);

    /// <summary>Calls back every frame with the progress from 0 to 1.</summary>
    public Tween Animate(float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(this, Channel.Custom, seconds, ease, () => apply);

    /// <summary>Swells by about the given share and springs back, in the drawing only.</summary>
    public Tween Punch(float growth, float seconds, Ease ease = Ease.Linear) =>
        new(this, Channel.Punch, seconds, ease, () => t =>
            PunchGrowth = 1.7f * growth * MathF.Sin(t * MathF.Tau) * (1 - t) * (1 - t));

    /// <summary>Rattles by up to the given distance and calms down, in the drawing only.</summary>
    public Tween Shake(float distance, float seconds, Ease ease = Ease.Linear) =>
        new(this, Channel.Shake, seconds, ease, () => t =>
            ShakeOffset = new Vector2(MathF.Sin(t * seconds * 71), 0.7f * MathF.Sin(t * seconds * 53)) * distance * (1 - t));

    /// <summary>Stops this node's tweens where they are, without the calls for their ends.</summary>
    public void CancelTweens()
    {
        foreach (var tween in _timers?.FindAll(timer => timer is Tween) ?? []) tween.Cancel();
    }

    /// <summary>Stops this node's delayed calls, routines and tweens.</summary>
    public void CancelTimers()
    {
        foreach (var timer in _timers?.ToArray() ?? []) timer.Cancel();
    }

    private Tween Drive<T>(Channel channel, Func<T> read, Action<T, float> write, float seconds, Ease ease) =>
        new(this, channel, seconds, ease, () =>
        {
            var from = read();
            return t => write(from, t);
        });
}
