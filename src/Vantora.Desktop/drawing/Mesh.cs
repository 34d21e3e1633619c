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
}

/// <summary>A frame's triangles; they are clipped here, so that only a change of texture ends a batch.</summary>
internal sealed class Mesh(GraphicsDevice device) : IDisposable
{
    /// <summary>A rectangle gains at most one corner from each of the six lines that may cut it.</summary>
    private const int MostCorners = 10;

    private readonly SpriteEffect _effect = new(device);
    private readonly List<Batch> _batches = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private int _count;
    private bool _isNextOpaque;

    public int BatchCount => _batches.Count;

    public void Clear()
    {
        _batches.Clear();
        (_count, _isNextOpaque) = (0, false);
    }

    /// <summary>Drops all that was added, since the next patch hides it and so needs no blending.</summary>
    public void StartWithBackdrop()
    {
        Clear();
        _isNextOpaque = true;
    }

    /// <summary>Adds a part of a raster, given in its look's units, stretched over a rectangle of the graphic.</summary>
    public void Add(Raster raster, Rect source, Rect target, in Brush brush)
    {
        if (source.Area <= 0 || target.Area <= 0) return;

        var stretch = Matrix3x2.CreateTranslation(-source.Center) * Matrix3x2.CreateScale(target.Size / source.Size);
        stretch.Translation += target.Center;
        var patch = source.Intersect(raster.Bounds).Transformed(stretch).Intersect(brush.Shown);
        if (patch.Area <= 0) return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1]) = (patch.TopLeft, new Vector2(patch.Right, patch.Top));
        (corners[2], corners[3]) = (patch.TopLeft + patch.Size, new Vector2(patch.Left, patch.Bottom));
        var count = Clip(corners, patch, brush);
        if (count < 3) return;

        Span<VertexPositionColorTexture> fan = stackalloc VertexPositionColorTexture[count];
        for (var i = 0; i < count; i++)
        {
            var pixel = Vector2.Transform(corners[i], brush.Transform);
            var inLook = source.Center + (corners[i] - target.Center) * source.Size / target.Size;
            var color = new Xna.Color(brush.Color + brush.Gradient * corners[i].Y + new Vector4(0.5f / 255));
            fan[i] = new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, raster.TextureCoordinate(inLook));
        }
        AddFan(raster.Page.Texture, fan);
    }

    public void Submit()
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();

        for (var i = 0; i < _batches.Count; i++)
        {
            var (texture, start, isOpaque) = _batches[i];
            var end = i + 1 < _batches.Count ? _batches[i + 1].Start : _count;
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            device.Textures[0] = texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, start, (end - start) / 3);
        }
    }

    public void Dispose() => _effect.Dispose();

    /// <summary>Cuts a patch's corners to the brush's sector and clip, and returns how many there are then.</summary>
    private static int Clip(Span<Vector2> corners, Rect patch, in Brush brush)
    {
        var count = 4;
        if (brush.Sector is var (from, to))
        {
            count = Cut(corners, count, new Vector2(MathF.Cos(from * MathF.Tau), MathF.Sin(from * MathF.Tau)), 0);
            count = Cut(corners, count, -new Vector2(MathF.Cos(to * MathF.Tau), MathF.Sin(to * MathF.Tau)), 0);
        }

        var (m, clip, reach) = (brush.Transform, brush.Clip, patch.Transformed(brush.Transform));
        if (reach.Left < clip.Left) count = Cut(corners, count, new Vector2(m.M11, m.M21), m.M31 - clip.Left);
        if (reach.Right > clip.Right) count = Cut(corners, count, -new Vector2(m.M11, m.M21), clip.Right - m.M31);
        if (reach.Top < clip.Top) count = Cut(corners, count, new Vector2(m.M12, m.M22), m.M32 - clip.Top);
        if (reach.Bottom > clip.Bottom) count = Cut(corners, count, -new Vector2(m.M12, m.M22), clip.Bottom - m.M32);
        return count;
    }

    /// <summary>Keeps the part of a convex polygon where dot(point, normal) + offset is not negative.</summary>
    private static int Cut(Span<Vector2> corners, int count, Vector2 normal, float offset)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (before, after) = (Vector2.Dot(from, normal) + offset, Vector2.Dot(to, normal) + offset);
            if (before >= 0) kept[keptCount++] = from;
            if (before * after < 0) kept[keptCount++] = Vector2.Lerp(from, to, before / (before - after));
        }
        kept.CopyTo(corners);
        return keptCount;
    }

    private void AddFan(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> fan)
    {
        if (_batches is not [.., { IsOpaque: false } last] || last.Texture != texture)
        {
            _batches.Add(new Batch(texture, _count, _isNextOpaque));
        }
        _isNextOpaque = false;

        if (_count + 3 * MostCorners > _vertices.Length) Array.Resize(ref _vertices, 2 * _vertices.Length);
        for (var i = 2; i < fan.Length; i++)
        {
            (_vertices[_count], _vertices[_count + 1], _vertices[_count + 2]) = (fan[0], fan[i - 1], fan[i]);
            _count += 3;
        }
    }

    private readonly record struct Batch(Texture2D Texture, int Start, bool IsOpaque);
}
