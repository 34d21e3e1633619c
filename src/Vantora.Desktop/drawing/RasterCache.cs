namespace Vantora.Desktop;

/// <summary>How sharp a look must be, in pixels per unit: now, and when no node scales it.</summary>
internal readonly record struct Sharpness(Vector2 Now, Vector2 Unscaled, bool IsSettled)
{
    public static Sharpness operator *(Sharpness sharpness, Vector2 factor) =>
        sharpness with { Now = sharpness.Now * factor, Unscaled = sharpness.Unscaled * factor };
}

/// <summary>Rasterises each look once for each scale at which it rests, and makes do with those in between.</summary>
internal sealed class RasterCache<TLook>(Atlas atlas, Rasteriser rasteriser, PaintingAhead ahead) where TLook : struct, ILook
{
    private const float LongestSide = 4090;
    private const float MostEnlargement = 1.25f;
    private const float Headroom = 1.5f;

    private readonly Dictionary<TLook, List<Raster>> _rasters = [];

    /// <summary>
    /// The raster to draw the look with, painted now if need be and if it may be; null if it is not, or while it is noted
    /// to be painted ahead.
    /// </summary>
    public Raster? Get(TLook look, Sharpness sharpness, bool mayPaint = true)
    {
        if (!_rasters.TryGetValue(look, out var rasters)) _rasters[look] = rasters = [];

        var raster = Choose(look, rasters, sharpness, mayPaint);
        raster?.LastFrame = atlas.Frame;
        return raster;
    }

    /// <summary>The look's raster that is nearest in scale, or null, without painting any.</summary>
    public Raster? Find(TLook look, Sharpness sharpness)
    {
        var raster = _rasters.GetValueOrDefault(look)?.MinBy(each => Vector2.Distance(each.Scale, sharpness.Now));
        raster?.LastFrame = atlas.Frame;
        return raster;
    }

    /// <summary>Forgets the rasters whose pages are gone.</summary>
    public void Sweep()
    {
        foreach (var (look, rasters) in _rasters)
        {
            rasters.RemoveAll(static raster => raster.Page.Texture.IsDisposed);
            if (rasters.Count == 0) _rasters.Remove(look);
        }
    }

    private static bool IsNearly(Vector2 scale, Vector2 wanted) =>
        Vector2.GreaterThanOrEqualAll(scale, wanted * 0.97f) && Vector2.LessThanOrEqualAll(scale, wanted * 1.12f);

    private Raster? Choose(TLook look, List<Raster> rasters, Sharpness sharpness, bool mayPaint)
    {
        var largest = new Vector2(LongestSide) / look.Bounds.Size;
        var wanted = Vector2.Min(sharpness.Now, largest);

        // A backdrop is slow to paint, large to keep and soft anyway, so one raster serves all the sizes near its own.
        var isBackdrop = look.Bounds.Area >= Scene.Width * Scene.Height;
        Raster? nearest = null;
        foreach (var raster in rasters)
        {
            if (raster.Scale.IsNear(wanted) || (isBackdrop && IsNearly(raster.Scale, wanted))) return raster;

            var isSharpEnough = Vector2.GreaterThanOrEqualAll(raster.Scale * MostEnlargement, wanted);
            if (isSharpEnough && (nearest is null || raster.PixelCount < nearest.PixelCount)) nearest = raster;
        }
        if (nearest is not null && !sharpness.IsSettled) return nearest;
        if (!mayPaint) return null;

        // A look that is growing most likely ends unscaled, or else goes on growing.
        var growsBeyond = !Vector2.LessThanOrEqualAll(wanted, sharpness.Unscaled * MostEnlargement);
        var scale = sharpness.IsSettled || rasters.Count == 0 ? wanted
            : Vector2.Min(growsBeyond ? Vector2.Max(wanted * Headroom, sharpness.Unscaled) : sharpness.Unscaled, largest);
        if (ahead.IsNoting)
        {
            ahead.Note(look, scale, rasters);
            return null;
        }
        rasters.Add(atlas.Add(rasteriser.Paint(look, scale), scale));
        rasteriser.Release();
        return rasters[^1];
    }
}

/// <summary>Compares scales that differ only by rounding, as those of a turning node do.</summary>
internal static class Scales
{
    public static bool IsNear(this Vector2 scale, Vector2 other) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(scale - other), other * 1e-5f);

    public static bool IsUpright(this Matrix3x2 m) => Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-5f;

    /// <summary>How much a transform lengthens each axis.</summary>
    public static Vector2 Of(Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
