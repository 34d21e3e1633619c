using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>The parts of the screen that opaque things hide, behind which nothing needs to be drawn.</summary>
/// <remarks>Without a graphics card every pixel is paid for, and a full board would draw each of them five times over.</remarks>
internal sealed class Covers
{
    /// <summary>Sparing fewer pixels than this does not pay for the triangles that it takes.</summary>
    private const float WorthCutting = 1500;

    /// <summary>Past so many changed covers, comparing with each costs more than it spares.</summary>
    private const int MostChanges = 48;

    private readonly List<Rect> _pieces = [];
    private readonly List<Rect> _changes = [];
    private List<Rect> _covers = [];
    private List<Rect> _last = [];

    public int Count => _covers.Count;

    /// <summary>Whether the covers so far that overlap an area are those that the last frame had in the same places.</summary>
    /// <remarks>Only covers that overlap an area cut it, so an area that no change reaches is cut as it was.</remarks>
    public bool AreAsBefore(Rect area)
    {
        if (_changes.Count > MostChanges) return false;
        foreach (var change in _changes)
        {
            if (change.Overlaps(area)) return false;
        }
        return true;
    }

    /// <summary>Starts a new frame, and keeps the last one's covers to compare.</summary>
    public void Clear()
    {
        (_covers, _last) = (_last, _covers);
        _covers.Clear();
        _changes.Clear();
    }

    /// <summary>Hides the whole pixels within an area from all that follows.</summary>
    public void Add(Rect area)
    {
        var corner = new Vector2(MathF.Ceiling(area.Left), MathF.Ceiling(area.Top));
        var (width, height) = (MathF.Floor(area.Right) - corner.X, MathF.Floor(area.Bottom) - corner.Y);
        if (width > 0 && width * height >= 2 * WorthCutting) Append(new Rect(corner.X, corner.Y, width, height));
    }

    /// <summary>Adds again the last frame's covers from one to another.</summary>
    public void Repeat(int from, int to)
    {
        for (var i = from; i < to; i++) Append(_last[i]);
    }

    /// <summary>The pieces of an area that are left to draw, valid until the next call.</summary>
    public ReadOnlySpan<Rect> Around(Rect area)
    {
        _pieces.Clear();
        Split(area, CollectionsMarshal.AsSpan(_covers));
        return CollectionsMarshal.AsSpan(_pieces);
    }

    // A cover that differs from the last frame's in its place changes both where it is and where that one was.
    private void Append(Rect cover)
    {
        var was = _covers.Count < _last.Count ? _last[_covers.Count] : (Rect?)null;
        if (was != cover)
        {
            _changes.Add(cover);
            if (was is { } old) _changes.Add(old);
        }
        _covers.Add(cover);
    }

    private void Split(Rect area, ReadOnlySpan<Rect> covers)
    {
        if (area.Width <= 0 || area.Height <= 0) return;

        for (var i = 0; area.Area >= WorthCutting && i < covers.Length; i++)
        {
            if (!area.Overlaps(covers[i]) || area.Intersect(covers[i]) is not { Area: >= WorthCutting } hidden) continue;

            var rest = covers[(i + 1)..];
            Split(area with { Height = hidden.Top - area.Top }, rest);
            Split(area with { Y = hidden.Bottom, Height = area.Bottom - hidden.Bottom }, rest);
            Split(hidden with { X = area.Left, Width = hidden.Left - area.Left }, rest);
            Split(hidden with { X = hidden.Right, Width = area.Right - hidden.Right }, rest);
            return;
        }
        _pieces.Add(area);
    }
}
