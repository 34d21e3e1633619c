namespace Vantora.Engine;

/// <summary>The property a tween drives; a node has one motion at a time for each but <see cref="Custom"/>.</summary>
internal enum Channel { Custom, Position, Scale, Rotation, Alpha, Tint, Punch, Shake }

/// <summary>A change over time, which reads its starting value when it begins.</summary>
public sealed class Tween : Timer
{
    private readonly Channel _channel;
    private readonly Func<Action<float>> _begin;
    private readonly long _duration;
    private readonly Ease _ease;
    private Action<float>? _apply;
    private Action? _then;
    private long _delay;
    private long _start;
    private bool _real;
    private bool _hasBegun;
    private bool _loops;
    private bool _yoyo;

    internal Tween(Node owner, Channel channel, float seconds, Ease ease, Func<Action<float>> begin) : base(owner)
    {
        _channel = channel;
        _duration = Clock.ToTicks(seconds);
        _ease = ease;
        _begin = begin;
        Schedule();
    }

    internal bool IsMoving => IsPending && _apply is not null;

    public Tween Delay(float seconds)
    {
        _delay = Clock.ToTicks(seconds);
        return Schedule();
    }

    /// <summary>Runs on real time, so also during a pause.</summary>
    public Tween Unscaled()
    {
        _real = true;
        return Schedule();
    }

    /// <summary>Repeats without end: from the start each time, or there and back.</summary>
    public Tween Loop(bool yoyo = false)
    {
        _loops = true;
        _yoyo = yoyo;
        return InBackground().Schedule();
    }

    /// <summary>Adds a call for the tween's end, which is made even if a newer tween took over the motion.</summary>
    public Tween Then(Action action)
    {
        _then += action;
        return this;
    }

    /// <inheritdoc cref="Timer.InBackground"/>
    public new Tween InBackground() => (Tween)base.InBackground();

    /// <summary>Jumps to the end and makes the calls for it.</summary>
    public void Complete()
    {
        if (!IsPending) return;

        try
        {
            if (!_hasBegun) Begin();
            _apply?.Invoke(1);
        }
        finally
        {
            Cancel();
        }
        _then?.Invoke();
    }

    internal override void Fire()
    {
        if (_hasBegun) Complete();
        else Begin();
    }

    internal void Sample()
    {
        if (!IsMoving) return;

        var turns = (Clock.Ticks(_real) - _start) / (double)Math.Max(_duration, 1);
        var progress = !_loops ? Math.Clamp(turns, 0, 1) : _yoyo ? 1 - Math.Abs(1 - turns % 2) : turns % 1;
        Owner.App.Guard(_apply!, _ease.At((float)progress));
    }

    private protected override void OnEnded()
    {
        if (_channel is Channel.Punch or Channel.Shake) _apply?.Invoke(1);
    }

    /// <summary>Books the beginning and the end, in place of any booked before.</summary>
    private Tween Schedule()
    {
        Version++;
        _start = Clock.Ticks(_real) + _delay;
        if (!_hasBegun) Clock.Schedule(this, _start, _real);
        if (!_loops) Clock.Schedule(this, _start + _duration, _real);
        return this;
    }

    private void Begin()
    {
        for (var i = Owner.Timers.Count - 1; i >= 0 && _channel != Channel.Custom; i--)
        {
            if (Owner.Timers[i] is Tween { IsMoving: true } other && other._channel == _channel) other.GiveWay();
        }
        _hasBegun = true;
        _apply = _begin();
        Clock.Track(this);
    }

    private void GiveWay()
    {
        Sample();
        _apply = null;
        if (_loops) Cancel();
    }
}
