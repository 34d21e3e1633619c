namespace Vantora.Game.Views;

/// <summary>A view that is built when first drawn and moves only as it is drawn, so an unwatched game pays nothing.</summary>
public abstract class PieceView : Node
{
    private const double LongAgo = -1000;

    private (double Game, double Real) _shownAt = (LongAgo, LongAgo);

    /// <summary>The game seconds since the view was last shown; so many at first that every motion starts at rest.</summary>
    protected float Elapsed { get; private set; }

    /// <summary>The same in real seconds, for what answers the pointer.</summary>
    protected float RealElapsed { get; private set; }

    protected abstract void Build();

    protected abstract void Show();

    protected sealed override void Present()
    {
        if (_shownAt.Real == LongAgo) Build();

        var clock = Scene.Clock;
        (Elapsed, RealElapsed) = ((float)(clock.Now - _shownAt.Game), (float)(clock.RealNow - _shownAt.Real));
        _shownAt = (clock.Now, clock.RealNow);
        Show();
    }
}

/// <summary>The small sums of motion that views work out from the clock.</summary>
public static class Motion
{
    /// <summary>Moves a share by a step towards 1 while something is so, and towards 0 while it is not.</summary>
    public static float Follow(ref this float share, bool on, float step) =>
        share = Math.Clamp(share + (on ? step : -step), 0, 1);

    /// <summary>Swings between -1 and 1 in real time, whatever the game's speed.</summary>
    public static float Wave(this Node node, float period, float phase = 0) =>
        (float)Math.Sin((node.Scene.Clock.RealNow / period + phase) * Math.Tau);

    /// <summary>Rises from 0 to 1 and falls back as a share goes from 0 to 1.</summary>
    public static float Arc(float share) => 4 * share * (1 - share);

    public static Matrix3x2 Turned(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
