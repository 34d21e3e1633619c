namespace Vantora.Engine;

/// <summary>A handle on something that the clock will do for a node, unless it is cancelled or the node destroyed.</summary>
public abstract class Timer
{
    private bool _isBackground;

    private protected Timer(Node owner)
    {
        Owner = owner;
        Clock = owner.Scene.Clock;
        if (owner.IsDestroyed) return;

        IsPending = true;
        Clock.BusyCount++;
        owner.Timers.Add(this);
    }

    public bool IsPending { get; private set; }

    /// <summary>Goes up when the timer is rescheduled, which voids its earlier entries in the clock.</summary>
    internal int Version { get; private protected set; }

    /// <summary>Wakes the routines that wait for this timer, however it ends.</summary>
    internal event Action? Ended;

    private protected Node Owner { get; }
    private protected Clock Clock { get; }

    public void Cancel()
    {
        if (!IsPending) return;

        IsPending = false;
        if (!_isBackground) Clock.BusyCount--;
        Owner.Timers.Remove(this);
        OnEnded();
        Ended?.Invoke();
    }

    /// <summary>Leaves this timer out of <see cref="Clock.IsBusy"/>, as endless routines and ambient effects should be.</summary>
    public Timer InBackground()
    {
        if (IsPending && !_isBackground) Clock.BusyCount--;
        _isBackground = true;
        return this;
    }

    internal abstract void Fire();

    private protected virtual void OnEnded() { }
}

/// <summary>A call made once after a delay, or again and again.</summary>
internal sealed class DelayedCall : Timer
{
    private readonly Action _action;
    private readonly long _period;
    private readonly bool _real;

    public DelayedCall(Node owner, float delay, float period, bool real, Action action) : base(owner)
    {
        _action = action;
        _period = Clock.ToTicks(period);
        _real = real;
        if (_period > 0) InBackground();
        Clock.Schedule(this, Clock.Ticks(real) + Clock.ToTicks(delay), real);
    }

    internal override void Fire()
    {
        if (_period > 0) Clock.Schedule(this, Clock.Ticks(_real) + _period, _real);
        else Cancel();
        _action();
    }
}
