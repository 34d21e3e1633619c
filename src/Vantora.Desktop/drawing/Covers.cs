using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>The parts of the screen that opaque things hide, behind which nothing needs to be drawn.</summary>
/// <remarks>Without a graphics card every pixel is paid for, and a full board would draw each of them five times over.</remarks>
internal sealed class Covers
{
    /// <summary>Sparing fewer pixels than this does not pay for the triangles that it takes.</summary>
    private const float WorthCutting = 1500;

    private readonly List<Rect> _pieces = [];
    private List<Rect> _covers = [];
    private List<Rect> _last = [];

    /// <summary>How many of the covers are those of the last frame, in the same order.</summary>
    private int _asBefore;

    public int Count => _covers.Count;

    /// <summary>Whether the frame so far has the same covers as the last one had at this point.</summary>
    public bool AreAsBefore => _asBefore == _covers.Count;

    /// <summary>Starts a new frame, and keeps the last one's covers to compare.</summary>
    public void Clear()
    {
        (_covers, _last) = (_last, _covers);
        _covers.Clear();
        _asBefore = 0;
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

    private void Append(Rect cover)
    {
        if (AreAsBefore && _asBefore < _last.Count && _last[_asBefore] == cover) _asBefore++;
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
