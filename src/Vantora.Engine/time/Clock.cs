namespace Vantora.Engine;

/// <summary>A scene's time, which fires timers, routine steps and tween ends in due order however long a frame is.</summary>
public sealed class Clock
{
    // Whole microseconds, so that 0.1 + 0.15 ties with 0.25 and a long session loses no precision.
    private const double TicksPerSecond = 1_000_000;

    // How often waiting routines are polled while the clock runs ahead.
    private const long RunAheadStep = 50_000;

    private readonly Scene _scene;
    private readonly PriorityQueue<Entry, (long Due, long Order)> _gameQueue = new();
    private readonly PriorityQueue<Entry, (long Due, long Order)> _realQueue = new();
    private readonly List<Tween> _moving = [];
    private Queue<Routine> _polling = [];
    private Queue<Routine> _polled = [];
    private long _gameTicks;
    private long _realTicks;
    private long _order;

    internal Clock(Scene scene) => _scene = scene;

    /// <summary>Game seconds since the scene began; inside a timer's callback, the moment it fell due.</summary>
    public double Now => _gameTicks / TicksPerSecond;

    /// <summary>Real seconds since the scene began.</summary>
    public double RealNow => _realTicks / TicksPerSecond;

    /// <summary>The last frame's length in real seconds.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Whether a timer, routine or tween is pending, other than the repeating and the background ones.</summary>
    public bool IsBusy => BusyCount > 0;

    /// <summary>Whether time is passing inside <see cref="RunAhead"/>, unseen and unheard.</summary>
    public bool IsRunningAhead { get; private set; }

    internal int BusyCount { get; set; }

    /// <summary>
    /// Lets game time pass at once until a condition holds, also in a pause and from inside a callback.
    /// Only timers, routines and tweens run; real time stands still.
    /// </summary>
    public void RunAhead(Func<bool> isFarEnough, float limitSeconds)
    {
        IsRunningAhead = true;
        for (var limit = _gameTicks + ToTicks(limitSeconds); _gameTicks < limit && !isFarEnough();)
        {
            var wait = TimeUntilNext(_gameQueue, _gameTicks, 1, out _);
            _gameTicks += (long)Math.Min(wait, RunAheadStep);
            if (wait <= RunAheadStep) Fire(_gameQueue);
            _scene.RunPending();

            while (_polling.TryDequeue(out var routine)) _polled.Enqueue(routine);
            Poll();
        }
        IsRunningAhead = false;
    }

    internal static long ToTicks(float seconds) => (long)Math.Round(Math.Max(seconds, 0) * TicksPerSecond);

    internal long Ticks(bool real) => real ? _realTicks : _gameTicks;

    internal void Schedule(Timer timer, long due, bool real) =>
        (real ? _realQueue : _gameQueue).Enqueue(new Entry(timer, timer.Version), (due, _order++));

    internal void PollNextFrame(Routine routine) => _polling.Enqueue(routine);
    internal void Track(Tween tween) => _moving.Add(tween);

    internal void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        (_polled, _polling) = (_polling, _polled);

        var frameEnd = _realTicks + ToTicks(realSeconds);
        while (FireNext(frameEnd)) _scene.RunPending();
        _gameTicks += (long)Math.Round((frameEnd - _realTicks) * (double)_scene.App.TimeScale);
        _realTicks = frameEnd;

        for (var i = 0; i < _moving.Count; i++) _moving[i].Sample();
        _moving.RemoveAll(static tween => !tween.IsMoving);
        Poll();
    }

    private void Poll()
    {
        while (_polled.TryDequeue(out var routine)) routine.Poll();
    }

    private void Fire(PriorityQueue<Entry, (long Due, long Order)> queue) =>
        _scene.App.Guard(static timer => timer.Fire(), queue.Dequeue().Timer);

    // The time scale is read anew for each entry, so a callback that pauses holds back the rest of its frame.
    private bool FireNext(long frameEnd)
    {
        double scale = _scene.App.TimeScale;
        var untilGame = TimeUntilNext(_gameQueue, _gameTicks, scale, out var game);
        var untilReal = TimeUntilNext(_realQueue, _realTicks, 1, out var real);
        var isReal = untilReal < untilGame || (untilReal == untilGame && real.Order < game.Order);
        var wait = isReal ? untilReal : untilGame;
        if (wait > frameEnd - _realTicks) return false;

        _realTicks += (long)Math.Round(wait);
        _gameTicks += (long)Math.Round(wait * scale);
        Fire(isReal ? _realQueue : _gameQueue);
        return true;
    }

    /// <summary>Real ticks until a queue's first live entry falls due.</summary>
    private static double TimeUntilNext(
        PriorityQueue<Entry, (long Due, long Order)> queue, long now, double scale, out (long Due, long Order) next)
    {
        while (queue.TryPeek(out var entry, out next))
        {
            if (entry.IsLive) return next.Due <= now ? 0 : (next.Due - now) / scale;
            queue.Dequeue();
        }
        return double.PositiveInfinity;
    }

    /// <summary>A timer in the queue, which is stale once the timer has been scheduled anew.</summary>
    private readonly record struct Entry(Timer Timer, int Version)
    {
        public bool IsLive => Timer.IsPending && Timer.Version == Version;
    }
}
