using System.Runtime.InteropServices;

namespace Vantora.Desktop;

// Most of a board stands still from frame to frame: a graphic that has not changed, with no cover in front of it changed
// where it lies, takes the triangles that it had in the last frame, without looking for its rasters or cutting them again.
internal sealed partial class Renderer
{
    private const int FramesToSettle = 3;

    private readonly Traces<Trace> _traces = new();
    private List<Raster> _used = [];
    private List<Raster> _lastUsed = [];
    private (Matrix3x2 ToPixels, Rect Screen, float Sharpness) _lastFrame;
    private bool _canRepeat;
    private bool _isRecording;
    private bool _isProvisional;

    /// <summary>How many graphics took their last frame's triangles in the frame last composed.</summary>
    public int Repeated { get; private set; }

    /// <summary>How many pictures in the frame last composed waited for a later frame to be painted at their own scale.</summary>
    public int PutOff { get; private set; }

    private void BeginRepeats(Matrix3x2 toPixels, bool asStill)
    {
        // A still, or the frame that notes what to paint ahead, does not leave its triangles in the mesh to repeat.
        var frame = (toPixels, _screen, _pictureSharpness);
        _canRepeat = _isRecording && !asStill && !Ahead.IsNoting && !_mustBeWhole && frame == _lastFrame;
        (_isRecording, _lastFrame, Repeated, PutOff) = (!asStill && !Ahead.IsNoting, frame, 0, 0);
    }

    private void EndRepeats()
    {
        (_used, _lastUsed) = (_lastUsed, _used);
        _used.Clear();
        if (Ahead.IsNoting) _traces.Forget();
        else _traces.EndFrame();
    }

    /// <summary>Notes where a graphic is, and tells whether it stands still and whether its size has stopped changing.</summary>
    private static Motion See(Graphic graphic, Matrix3x2 transform, Vector2 scale, Trace? last)
    {
        var now = new Motion(transform.Translation, scale, graphic.Size, 0);
        if (last is null) return now with { IsStill = true };

        // The scale stays that of the first frame, so that a slow change adds up.
        var was = last.Motion;
        var isStill = was.Position == now.Position;
        if (was.Size != now.Size || !was.Scale.IsNear(now.Scale)) return now with { IsStill = isStill };
        return was with { Position = now.Position, Frames = was.Frames + 1, IsStill = isStill };
    }

    /// <summary>Adds a graphic's last triangles again if it has not changed, nor anything in front of it where it lies.</summary>
    private bool TryRepeat(in Sighting sighting, Motion motion, Trace? trace)
    {
        if (!_canRepeat || trace?.Memo is not { } memo || !trace.Sighting.Matches(sighting)) return false;
        if (!Mesh.CanRepeat(memo.From, memo.Cut)) return false;
        for (var i = memo.UsedFrom; i < memo.UsedTo && memo.PagesDropped != Atlas.PagesDropped; i++)
        {
            if (_lastUsed[i].Page.Texture.IsDisposed) return false;
        }

        var (from, usedFrom) = (Mesh.Begin(), _used.Count);
        var used = CollectionsMarshal.AsSpan(_lastUsed)[memo.UsedFrom..memo.UsedTo];
        foreach (var raster in used) raster.LastFrame = Atlas.Frame;
        _used.AddRange(used);
        Mesh.Repeat(memo.From, memo.To);
        (trace.Motion, trace.Memo) = (motion, new Memo(from, Mesh.Now, memo.Cut, usedFrom, _used.Count, Atlas.PagesDropped));
        _traces.Leave(sighting.Item.Graphic, trace);
        Repeated++;
        return true;
    }

    /// <summary>Leaves what a graphic has just added, unless it may yet change by itself, as a picture put off does.</summary>
    private void Remember(in Sighting sighting, Motion motion, Trace? trace, Mesh.Mark from, int usedFrom)
    {
        // The frame that notes what to paint ahead is not drawn, and leaves the last frame's traces as they were.
        if (_isRecording)
        {
            trace ??= new Trace();
            trace.Motion = motion;
            trace.Memo = sighting.IsSettled && !_isProvisional
                ? new Memo(from, Mesh.Now, Mesh.GraphicCut, usedFrom, _used.Count, Atlas.PagesDropped)
                : null;
            if (trace.Memo.HasValue) trace.Sighting = sighting;
        }
        _traces.Leave(sighting.Item.Graphic, trace);
        _isProvisional = false;
    }

    /// <summary>Notes a raster that a graphic is drawn with; without one, the graphic is to be drawn again.</summary>
    private Raster? Used(Raster? raster)
    {
        if (raster is null) _isProvisional = true;
        else _used.Add(raster);
        return raster;
    }

    /// <summary>Where a graphic stood, and for how many frames its size has not changed.</summary>
    private readonly record struct Motion(Vector2 Position, Vector2 Scale, Vector2 Size, long Frames)
    {
        /// <summary>How a still draws everything: as if it had long stood where it is.</summary>
        public static Motion AtRest { get; } = new(default, default, default, FramesToSettle) { IsStill = true };

        public bool IsStill { get; init; }
        public bool IsSettled => Frames >= FramesToSettle;
    }

    /// <summary>What a graphic left in the last frame: where it was, and the triangles that it added, if they may be repeated.</summary>
    /// <remarks>
    /// Each graphic keeps one, and rewrites it in place from frame to frame: copying whole sightings, and comparing them by
    /// value, for every graphic in every frame was the dearest part of a repeat. The sighting is a field, to be read in place.
    /// </remarks>
    private sealed class Trace
    {
        public Motion Motion;
        public Sighting Sighting;
        public Memo? Memo;
    }

    /// <summary>A graphic as it was seen in a frame: equal sightings give equal triangles behind the same covers.</summary>
    private readonly record struct Sighting(DrawItem Item, Content Content, bool IsStill, bool IsSettled)
    {
        /// <summary>Whether two sightings are equal, compared in place and field by field.</summary>
        public bool Matches(in Sighting other) =>
            IsStill == other.IsStill && IsSettled == other.IsSettled && Content.Matches(other.Content) && Same(Item, other.Item);

        private static bool Same(in DrawItem a, in DrawItem b) =>
            a.Graphic == b.Graphic && a.Transform == b.Transform && a.Tint == b.Tint && a.Alpha == b.Alpha
            && a.Greyed == b.Greyed && a.Clip == b.Clip;
    }

    /// <summary>The triangles that a graphic added between two marks, cut by the covers within some pixels, and its rasters.</summary>
    /// <param name="PagesDropped">The atlas's count when the memo was made: if it has not moved, its rasters are all there.</param>
    private readonly record struct Memo(Mesh.Mark From, Mesh.Mark To, Rect? Cut, int UsedFrom, int UsedTo, int PagesDropped);

    /// <summary>What of a graphic its triangles depend on, besides what its draw item gives.</summary>
    private readonly record struct Content(
        Vector2 Size, bool Additive, object? Source, Color Fill, Color? FillBottom, Color Outline, Vector4 Measures, int Modes)
    {
        public static Content Of(Graphic graphic) => graphic switch
        {
            Box box => new(
                box.Size, box.Additive, null, box.Fill, box.FillBottom, box.Outline,
                new Vector4(box.Radius, box.OutlineWidth, box.Dash, box.Blur), 0),
            Picture picture => new(
                picture.Size, picture.Additive, picture.Art, default, null, default,
                new Vector4(picture.NineSlice, picture.FillAmount, picture.Detail, 0),
                (int)picture.Fit | (int)picture.FillMode << 4 | (picture.Silhouette ? 1 << 8 : 0)),
            Label label => new(label.Size, label.Additive, label.Layout, default, null, default, default, 0),
            _ => new(graphic.Size, graphic.Additive, graphic, default, null, default, default, 0),
        };

        public bool Matches(in Content other) =>
            Size == other.Size && Additive == other.Additive && Equals(Source, other.Source) && Fill == other.Fill
            && FillBottom == other.FillBottom && Outline == other.Outline && Measures == other.Measures && Modes == other.Modes;
    }
}
