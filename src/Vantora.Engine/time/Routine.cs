/*
 * Advances a stack of iterators, innermost on top, until one yields a wait that is not over yet.
 * The constructor, the clock's queue and Poll all enter through Fire, which repeats Step; Step
 * passes each yielded wait to Begin. A pending routine leaves that loop only once its next wake-up
 * is arranged.
 */
namespace Vantora.Engine;

/// <summary>Runs an iterator's steps with the waits that it yields between them.</summary>
internal sealed class Routine : Timer
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Func<bool>? _condition;
    private bool _isStepping;

    public Routine(Node owner, IEnumerable<Wait> steps) : base(owner)
    {
        _steps.Push(steps.GetEnumerator());
        Fire();
    }

    internal override void Fire()
    {
        _isStepping = true;
        try
        {
            while (IsPending && Step()) { }
        }
        catch (Exception exception) when (exception is not UnmadeServiceException)
        {
            Cancel();
            Owner.App.Report(exception);
        }
        _isStepping = false;
        // Makes up the disposal that OnEnded skipped if the routine was cancelled during a step.
        if (!IsPending) OnEnded();
    }

    internal void Poll()
    {
        Fire();
        Owner.Scene.RunPending();
    }

    // Disposing runs the routine's finally blocks, which must not happen under a step that cancelled itself.
    private protected override void OnEnded()
    {
        while (!_isStepping && _steps.TryPop(out var steps)) Owner.App.Guard(static each => each.Dispose(), steps);
    }

    /// <summary>Takes one step and tells whether the next follows at once.</summary>
    private bool Step()
    {
        // An unmet condition stays set, so the next poll tests it again before the iterator moves.
        if (_condition is not null && !_condition())
        {
            Clock.PollNextFrame(this);
            return false;
        }
        _condition = null;

        if (_steps.Peek().MoveNext()) return Begin(_steps.Peek().Current);

        _steps.Pop().Dispose();
        // Only the outermost iterator's end finishes the routine; after an inner one, the outer
        // resumes at once.
        if (_steps.Count == 0) Cancel();
        return true;
    }

    private bool Begin(Wait wait)
    {
        switch (wait.Subject)
        {
            case Func<bool> condition:
                _condition = condition;
                return true;
            case IEnumerable<Wait> inner:
                _steps.Push(inner.GetEnumerator());
                return true;
            case Timer timer:
                // Queued at the current tick, so the routine resumes from the clock and not inside
                // the other timer's Cancel.
                if (timer.IsPending) timer.Ended += () => Clock.Schedule(this, Clock.Ticks(real: false), real: false);
                return !timer.IsPending;
            default:
                var ticks = Clock.ToTicks(wait.Duration);
                // 0.5 s gives 500,000 ticks; zero, negative or sub-microsecond waits rounding to 0
                // take the next poll.
                if (ticks > 0) Clock.Schedule(this, Clock.Ticks(wait.IsReal) + ticks, wait.IsReal);
                else Clock.PollNextFrame(this);
                return false;
        }
    }
}
