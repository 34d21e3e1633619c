using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>How a graphic's patches reach the screen.</summary>
/// <param name="Transform">From the graphic's own coordinates to pixels.</param>
/// <param name="Clip">The pixels that may be drawn.</param>
/// <param name="Shown">The part of the graphic that is drawn, in its own coordinates.</param>
/// <param name="Color">Premultiplied, at the graphic's centre; with no alpha it adds light.</param>
internal readonly record struct Brush(Matrix3x2 Transform, Rect Clip, Rect Shown, Vector4 Color)
{
    /// <summary>How the colour changes with each unit downwards.</summary>
    public Vector4 Gradient { get; init; }

    /// <summary>When set, only the sector between these turns clockwise from the top is drawn; half a turn at most.</summary>
    public (float From, float To)? Sector { get; init; }

    /// <summary>Whether an opaque rectangle of the graphic is still one on the screen.</summary>
    public bool IsSolid => Color.W >= 1 && Gradient.W == 0 && Sector is null && Transform.IsUpright();

    public Rect OnScreen(Rect part) => part.Intersect(Shown).Transformed(Transform).Intersect(Clip);

    public Xna.Color ColorAt(float y)
    {
        var levels = Vector4.ClampNative(Color + Gradient * y, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(levels.AsVector128());
        return new((uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24));
    }
}

/// <summary>A frame's triangles, added front to back and cut here, so that only a change of material ends a batch.</summary>
/// <remarks>Each patch is kept for one more frame, for a graphic that has not changed to take its own again.</remarks>
internal sealed class Mesh(GraphicsDevice device) : IDisposable
{
    /// <summary>A rectangle gains at most one corner from each of the six lines that may cut it.</summary>
    private const int MostCorners = 10;

    /// <summary>A patch that overhangs by no more than this share of a pixel is not cut.</summary>
    private const float Rounding = 0.001f;

    /// <summary>Filtering fewer pixels than this costs less than a batch of their own would.</summary>
    private const float WorthABatch = 12_000;

    /// <summary>How many batches back a patch may look for one of its material, past those that it does not overlap.</summary>
    private const int MostLookedBack = 24;

    private readonly SpriteEffect _effect = new(device);
    private readonly Covers _covers = new();
    private readonly List<Batch> _batches = [];
    private readonly List<Run> _runs = [];
    private List<Patch> _patches = [];
    private List<Patch> _lastPatches = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private VertexPositionColorTexture[] _lastVertices = new VertexPositionColorTexture[4096];
    private VertexPositionColorTexture[] _drawn = new VertexPositionColorTexture[4096];
    private int _count;
    private int _graphicStart;
    private Rect? _graphicCut;
    private bool _isAddingBackdrop;
    private bool _hasBackdrop;

    public int BatchCount => _batches.Count;

    /// <summary>How far the frame has come, to tell what a graphic adds.</summary>
    public Mark Now => new(_patches.Count, _covers.Count, _hasBackdrop);

    /// <summary>The pixels within which the covers cut what was added since <see cref="Begin"/>; none if nothing was cut.</summary>
    public Rect? GraphicCut => _graphicCut;

    /// <summary>Starts a graphic's patches, which are kept together where their material allows, to be repeated at once.</summary>
    public Mark Begin()
    {
        (_graphicStart, _graphicCut) = (_patches.Count, null);
        return Now;
    }

    /// <summary>Starts a new frame, and keeps the last one's patches for <see cref="Repeat"/>.</summary>
    public void Clear()
    {
        (_patches, _lastPatches, _vertices, _lastVertices) = (_lastPatches, _patches, _lastVertices, _vertices);
        _patches.Clear();
        _batches.Clear();
        _runs.Clear();
        _covers.Clear();
        (_count, _hasBackdrop, _graphicStart) = (0, false, 0);
    }

    /// <summary>Whether what was added from a mark of the last frame, cut within some pixels, would be added again from here.</summary>
    /// <remarks>A graphic's patches depend only on itself and on the covers in front, so the same covers give the same cuts.</remarks>
    public bool CanRepeat(Mark from, Rect? cut) =>
        from.Covers == _covers.Count && from.HasBackdrop == _hasBackdrop && (cut is not { } area || _covers.AreAsBefore(area));

    /// <summary>Adds again what was added between two marks of the last frame.</summary>
    public void Repeat(Mark from, Mark to)
    {
        for (var i = from.Patches; i < to.Patches; i++)
        {
            var patch = _lastPatches[i];
            var into = Reserve(patch.Material, patch.Count, patch.Reach);
            _lastVertices.AsSpan(patch.Start, patch.Count).CopyTo(into);
        }
        _covers.Repeat(from.Covers, to.Covers);
        _hasBackdrop = to.HasBackdrop;
    }

    /// <summary>Adds a raster that fills the screen: it needs no blending, and all that follows is hidden.</summary>
    public void AddBackdrop(Raster raster, in Brush brush)
    {
        _isAddingBackdrop = true;
        Add(raster, raster.Bounds, raster.Bounds, brush);
        (_isAddingBackdrop, _hasBackdrop) = (false, true);
    }

    /// <summary>Notes that what has just been added is opaque within a rectangle of the graphic.</summary>
    public void Cover(Rect opaque, in Brush brush)
    {
        if (opaque.Area > 0 && brush.IsSolid) _covers.Add(brush.OnScreen(opaque));
    }

    /// <summary>Adds a part of a raster, given in its look's units, stretched over a rectangle of the graphic.</summary>
    public void Add(Raster raster, Rect source, Rect target, in Brush brush)
    {
        if (_hasBackdrop || source.Area <= 0 || target.Area <= 0) return;

        // The stretch takes a point of the look to point * growth + shift.
        var growth = target.Size / source.Size;
        var shift = target.Center - source.Center * growth;
        var painted = source.Intersect(raster.Bounds);
        var patch = Rect.Around(painted.Center * growth + shift, painted.Size * growth).Intersect(brush.Shown);
        if (patch.Area <= 0) return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        var reach = patch.Transformed(brush.Transform);
        var isExact = (reach.Area >= WorthABatch || _batches is [.., { Material.IsExact: true }])
            && IsPixelForPixel(raster.Scale / growth, shift, brush.Transform);
        var cut = reach.Intersect(brush.Clip);
        _graphicCut = _graphicCut is { } before ? Enclosing(before, cut) : cut;
        foreach (var piece in _covers.Around(cut))
        {
            (corners[0], corners[1]) = (patch.TopLeft, new Vector2(patch.Right, patch.Top));
            (corners[2], corners[3]) = (patch.TopLeft + patch.Size, new Vector2(patch.Left, patch.Bottom));
            var count = Clip(corners, reach, piece, brush);
            if (count < 3) continue;

            var (first, last) = (VertexAt(corners[0], brush), VertexAt(corners[1], brush));
            var triangles = Reserve(new(raster.Page.Texture, _isAddingBackdrop, isExact), 3 * (count - 2), piece.Inflate(Rounding));
            for (var i = 2; i < count; i++, triangles = triangles[3..])
            {
                (triangles[0], triangles[1]) = (first, last);
                triangles[2] = last = VertexAt(corners[i], brush);
            }
        }

        VertexPositionColorTexture VertexAt(Vector2 corner, in Brush with)
        {
            var pixel = Vector2.Transform(corner, with.Transform);
            return new(new(pixel.X, pixel.Y, 0), with.ColorAt(corner.Y), raster.TextureCoordinate((corner - shift) / growth));
        }
    }

    /// <summary>Draws what was added, from back to front; once only.</summary>
    public void Submit()
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        _effect.CurrentTechnique.Passes[0].Apply();

        if (_drawn.Length < _count) Array.Resize(ref _drawn, _vertices.Length);
        var drawn = 0;
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var ((texture, isOpaque, isExact), _, lastRun) = _batches[i];
            var start = drawn;
            for (var r = lastRun; r >= 0; r = _runs[r].Previous)
            {
                var into = _drawn.AsSpan(drawn, _runs[r].Count);
                _vertices.AsSpan(_runs[r].Start, into.Length).CopyTo(into);
                into.Reverse();
                drawn += into.Length;
            }

            device.SamplerStates[0] = isExact ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _drawn, start, (drawn - start) / 3);
        }
    }

    public void Dispose() => _effect.Dispose();

    /// <summary>Whether each pixel of a raster, with so many to the graphic's unit, falls on one of the screen's.</summary>
    private static bool IsPixelForPixel(Vector2 density, Vector2 origin, Matrix3x2 transform)
    {
        var place = Vector2.Transform(origin, transform);
        return transform.IsUpright() && new Vector2(transform.M11, transform.M22).IsNear(density)
            && Vector2.DistanceSquared(place, Vector2.Round(place)) < Rounding;
    }

    /// <summary>Cuts a patch's corners to the brush's sector and to some pixels, and returns how many there are then.</summary>
    private static int Clip(Span<Vector2> corners, Rect reach, Rect clip, in Brush brush)
    {
        var count = 4;
        if (brush.Sector is var (from, to))
        {
            count = Cut(corners, count, new Vector2(MathF.Cos(from * MathF.Tau), MathF.Sin(from * MathF.Tau)), 0);
            count = Cut(corners, count, -new Vector2(MathF.Cos(to * MathF.Tau), MathF.Sin(to * MathF.Tau)), 0);
        }

        var m = brush.Transform;
        if (clip.Left - reach.Left > Rounding) count = Cut(corners, count, new Vector2(m.M11, m.M21), m.M31 - clip.Left);
        if (reach.Right - clip.Right > Rounding) count = Cut(corners, count, -new Vector2(m.M11, m.M21), clip.Right - m.M31);
        if (clip.Top - reach.Top > Rounding) count = Cut(corners, count, new Vector2(m.M12, m.M22), m.M32 - clip.Top);
        if (reach.Bottom - clip.Bottom > Rounding) count = Cut(corners, count, -new Vector2(m.M12, m.M22), clip.Bottom - m.M32);
        return count;
    }

    /// <summary>Keeps the part of a convex polygon where dot(point, normal) + offset is not negative.</summary>
    private static int Cut(Span<Vector2> corners, int count, Vector2 normal, float offset)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[i + 1 < count ? i + 1 : 0]);
            var (before, after) = (Vector2.Dot(from, normal) + offset, Vector2.Dot(to, normal) + offset);
            if (before >= 0) kept[keptCount++] = from;
            if (before * after < 0) kept[keptCount++] = Vector2.Lerp(from, to, before / (before - after));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    /// <summary>Makes room for a patch's triangles, which lie within some pixels, in a batch of their material.</summary>
    private Span<VertexPositionColorTexture> Reserve(Material material, int vertices, Rect reach)
    {
        var patches = CollectionsMarshal.AsSpan(_patches);
        if (patches.Length > _graphicStart && patches[^1].Material == material)
        {
            ref var kept = ref patches[^1];
            (kept.Reach, kept.Count) = (Enclosing(kept.Reach, reach), kept.Count + vertices);
        }
        else _patches.Add(new Patch(material, reach, _count, vertices));

        var index = BatchFor(material, reach);
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[index];
        var runs = CollectionsMarshal.AsSpan(_runs);
        if (runs.Length > 0 && runs[^1].Batch == index) runs[^1].Count += vertices;
        else _runs.Add(new Run(index, _count, vertices, batch.LastRun));
        (batch.Reach, batch.LastRun) = (Enclosing(batch.Reach, reach), _runs.Count - 1);

        _count += vertices;
        if (_count > _vertices.Length) Array.Resize(ref _vertices, Math.Max(_count, 2 * _vertices.Length));
        return _vertices.AsSpan(_count - vertices, vertices);
    }

    // A patch may join an earlier batch when it lies behind nothing that was added since: drawn sooner, it would show the same.
    private int BatchFor(Material material, Rect reach)
    {
        // Filtering an exact patch, whose pixels fall on the texture's, gives the same colours for the price of a few more.
        var batches = CollectionsMarshal.AsSpan(_batches);
        var filtered = material with { IsExact = false };
        for (var i = batches.Length - 1; i >= 0 && i >= batches.Length - MostLookedBack; i--)
        {
            if (batches[i].Material == material || batches[i].Material == filtered) return i;
            if (batches[i].Reach.Overlaps(reach)) break;
        }
        _batches.Add(new Batch(material, reach, -1));
        return _batches.Count - 1;
    }

    private static Rect Enclosing(Rect a, Rect b)
    {
        var (topLeft, bottomRight) = (Vector2.Min(a.TopLeft, b.TopLeft), Vector2.Max(a.TopLeft + a.Size, b.TopLeft + b.Size));
        return new Rect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>An opaque one needs no blending, and an exact one no filtering; without a graphics card both are dear.</summary>
    private readonly record struct Material(Texture2D Texture, bool IsOpaque, bool IsExact)
    {
        // Each patch is compared with many batches, and a texture is the same only as itself.
        public bool Equals(Material other) => Texture == other.Texture && IsOpaque == other.IsOpaque && IsExact == other.IsExact;
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Texture), IsOpaque, IsExact);
    }

    /// <summary>Triangles of one material, drawn together; they cover no more than their reach.</summary>
    /// <remarks>This and the other parts of a frame grow in place, as each patch is added.</remarks>
    private record struct Batch(Material Material, Rect Reach, int LastRun);

    /// <summary>A place in a frame: so many patches and covers added, and whether the backdrop has been.</summary>
    public readonly record struct Mark(int Patches, int Covers, bool HasBackdrop);

    /// <summary>The triangles of one piece of a graphic, within some pixels.</summary>
    private record struct Patch(Material Material, Rect Reach, int Start, int Count);

    /// <summary>Vertices added one after another to the same batch; each names the batch's run before it, or -1.</summary>
    private record struct Run(int Batch, int Start, int Count, int Previous);
}
