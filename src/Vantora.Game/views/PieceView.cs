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
