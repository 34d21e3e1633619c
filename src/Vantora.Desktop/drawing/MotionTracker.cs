namespace Vantora.Desktop;

/// <summary>Remembers each graphic's last frame, to tell what is at rest and so worth drawing pixel for pixel.</summary>
internal sealed class MotionTracker
{
    private const int FramesToSettle = 3;

    private Dictionary<Graphic, Sighting> _last = [];
    private Dictionary<Graphic, Sighting> _current = [];

    /// <summary>Notes a graphic, and tells whether it stands still and whether its size has stopped changing.</summary>
    public (bool IsStill, bool IsSettled) See(Graphic graphic, Matrix3x2 transform)
    {
        var now = new Sighting(transform.Translation, Scales.Of(transform), graphic.Size, 0);
        var isKnown = _last.TryGetValue(graphic, out var last);
        if (isKnown && last.Size == now.Size && last.Scale.IsNear(now.Scale))
        {
            // The scale stays that of the first frame, so that a slow change adds up.
            now = last with { Position = now.Position, Frames = last.Frames + 1 };
        }

        _current[graphic] = now;
        return (!isKnown || last.Position == now.Position, now.Frames >= FramesToSettle);
    }

    public void EndFrame()
    {
        (_last, _current) = (_current, _last);
        _current.Clear();
    }

    private readonly record struct Sighting(Vector2 Position, Vector2 Scale, Vector2 Size, long Frames);
}
