namespace Vantora.Desktop;

/// <summary>Decides when each drawn frame is shown.</summary>
/// <remarks>
/// Without a graphics card, the driver fills a frame's pixels on threads of its own only once the frame is shown or
/// flushed, and showing it waits for them. A frame with time to spare is shown at once. When frames are late, each is
/// only flushed, and shown just before the next is drawn: the driver fills it while the game works out the next one.
/// Nothing waits for the next frame unshown.
/// </remarks>
/// <param name="show">Shows the last frame drawn.</param>
/// <param name="flush">Starts the driver on what has been drawn; false where it cannot.</param>
internal sealed class Showing(Action show, Func<bool> flush)
{
    private bool _isLate, _isDue;

    /// <summary>Before a frame is drawn: shows the one before it, if it has not been.</summary>
    public void BeforeDrawing()
    {
        if (_isDue) Show();
    }

    /// <summary>After a frame is drawn: shows it, or when frames are late, starts the driver on it.</summary>
    /// <param name="isFirst">The window's first frame is shown at once, so that it appears as soon as it can.</param>
    public void AfterDrawing(bool isFirst)
    {
        if (_isLate && !isFirst && flush()) _isDue = true;
        else show();
    }

    /// <summary>Before the wait for the next frame, with the milliseconds to spare; returns whether it showed a frame.</summary>
    public bool BeforeWaiting(double spare)
    {
        _isLate = spare < 1;
        if (_isLate || !_isDue) return false;

        Show();
        return true;
    }

    private void Show()
    {
        _isDue = false;
        show();
    }
}
