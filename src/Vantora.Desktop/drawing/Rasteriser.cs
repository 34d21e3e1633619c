using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Premultiplied RGBA pixels within a clear border one pixel wide, and their place around the look's origin.</summary>
/// <param name="Buffer">Holds them from its start, unless they are held by <paramref name="Native"/>.</param>
/// <param name="Native">Where a large look's pixels are held instead, outside the runtime's heap.</param>
/// <param name="Core">The place of a large rectangle of them that is wholly opaque, if there is one.</param>
internal readonly unsafe record struct Pixels(uint[] Buffer, nint Native, Xna.Rectangle Area, Xna.Rectangle Core)
{
    public ReadOnlySpan<uint> Span => Native == 0 ? Buffer.AsSpan(0, Count) : new((void*)Native, Count);

    private int Count => Area.Width * Area.Height;
}

/// <summary>Paints looks into one reused buffer and trims their clear margins, which would cost time in every frame.</summary>
/// <remarks>
/// A large look, such as a backdrop, is painted outside the runtime's heap, in memory that is handed back as soon as its
/// pixels have been used: kept, or left to the collector, a buffer of its size would stay in use for a long time.
/// </remarks>
/// <param name="leastPixels">The room that the buffer has at least; a rasteriser for one look needs none to spare.</param>
internal sealed unsafe class Rasteriser(int leastPixels = Rasteriser.LargestKept) : IDisposable
{
    /// <summary>A look with more pixels than this is painted outside the runtime's heap.</summary>
    public const int LargestKept = 1 << 18;

    private const uint OpaqueAlpha = 0xFF000000;

    /// <summary>A picture with more pixels than this is painted in bands, side by side.</summary>
    private const int PixelsPerBand = 150_000;

    private uint[] _buffer = [];
    private void* _native;

    /// <summary>The look's pixels, valid until the next call or <see cref="Release"/>.</summary>
    public Pixels Paint<TLook>(TLook look, Vector2 scale) where TLook : ILook
    {
        var bounds = look.Bounds.Transformed(Matrix3x2.CreateScale(scale));
        var (left, top) = ((int)MathF.Floor(bounds.Left) - 1, (int)MathF.Floor(bounds.Top) - 1);
        var (width, height) = ((int)MathF.Ceiling(bounds.Right) + 1 - left, (int)MathF.Ceiling(bounds.Bottom) + 1 - top);

        Release();
        var count = width * height;
        if (count > LargestKept) _native = NativeMemory.Alloc((nuint)count, sizeof(uint));
        else if (_buffer.Length < count) _buffer = GC.AllocateUninitializedArray<uint>(Math.Max(leastPixels, count));

        var pixels = _native is null ? _buffer.AsSpan(0, count) : new Span<uint>(_native, count);
        pixels.Clear();
        var bands = look is PictureLook ? Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount) : 1;
        fixed (uint* address = pixels)
        {
            var sheet = new Sheet((nint)address, new Xna.Rectangle(left, top, width, height), scale, bands);
            if (bands == 1) sheet.Paint(look, band: 0);
            else Parallel.For(0, bands, band => sheet.Paint(look, band));
        }

        var area = Trim(pixels, width, height);
        pixels = pixels[..(area.Width * area.Height)];
        if (look.Recolor != Recolor.None) Apply(look.Recolor, MemoryMarshal.Cast<uint, Color>(pixels));
        area.Offset(left, top);
        return new Pixels(_buffer, (nint)_native, area, CoreOf(pixels, area));
    }

    /// <summary>Hands back the memory of the last large look painted.</summary>
    public void Release()
    {
        NativeMemory.Free(_native);
        _native = null;
    }

    public void Dispose() => Release();

    /// <summary>Moves what was painted, with its border, to the front of the buffer and returns where it was.</summary>
    private static Xna.Rectangle Trim(Span<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (left > right) return new Xna.Rectangle(0, 0, 1, 1);

        var area = new Xna.Rectangle(left - 1, top - 1, right - left + 3, bottom - top + 3);
        for (var y = 0; y < area.Height; y++)
        {
            pixels.Slice((area.Y + y) * width + area.X, area.Width).CopyTo(pixels[(y * area.Width)..]);
        }
        return area;
    }

    private static void Apply(Recolor recolor, Span<Color> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var level = recolor == Recolor.White ? pixel.A : pixel.Grey.R;
            pixel = new Color(level, level, level, pixel.A);
        }
    }

    /// <summary>Grows a rectangle from the middle, by whichever row narrows it less, and keeps the largest on the way.</summary>
    private static Xna.Rectangle CoreOf(ReadOnlySpan<uint> pixels, Xna.Rectangle area)
    {
        var (top, bottom, best) = (area.Height / 2, area.Height / 2, Xna.Rectangle.Empty);
        for (var run = OpaqueRun(pixels, area.Width, top); run.Right > run.Left;)
        {
            var (width, height) = (run.Right - run.Left, bottom - top + 1);
            if (width * height > best.Width * best.Height) best = new(area.X + run.Left, area.Y + top, width, height);

            // The clear border ends the growth before the rows run out.
            var above = Shared(run, OpaqueRun(pixels, area.Width, top - 1));
            var below = Shared(run, OpaqueRun(pixels, area.Width, bottom + 1));
            if (above.Right - above.Left > below.Right - below.Left) (run, top) = (above, top - 1);
            else (run, bottom) = (below, bottom + 1);
        }
        return best;

        static (int Left, int Right) Shared((int Left, int Right) a, (int Left, int Right) b) =>
            (Math.Max(a.Left, b.Left), Math.Min(a.Right, b.Right));
    }

    /// <summary>The opaque pixels of a row that are joined to its middle, which end at the clear border at the latest.</summary>
    /// <remarks>
    /// Plain loops, since the precompiled form of the span's search for values outside a range boxed every pixel that
    /// it compared, some 15 MB of garbage over a run.
    /// </remarks>
    private static (int Left, int Right) OpaqueRun(ReadOnlySpan<uint> pixels, int width, int y)
    {
        var middle = width / 2;
        var row = pixels.Slice(y * width, width);
        var (left, right) = (middle + 1, middle);
        while (left > 0 && row[left - 1] >= OpaqueAlpha) left--;
        while (right < width && row[right] >= OpaqueAlpha) right++;
        return (left, right);
    }

    /// <summary>The memory that a look is painted into, its place around the look's origin, and its bands.</summary>
    private readonly record struct Sheet(nint Address, Xna.Rectangle Area, Vector2 Scale, int Bands)
    {
        public void Paint<TLook>(TLook look, int band) where TLook : ILook
        {
            using var surface = SKSurface.Create(new SKImageInfo(Area.Width, Area.Height, SKColorType.Rgba8888), Address);
            surface.Canvas.ClipRect(new SKRect(1, TopOf(band), Area.Width - 1, TopOf(band + 1)));
            surface.Canvas.Translate(-Area.X, -Area.Y);
            surface.Canvas.Scale(Scale.X, Scale.Y);
            look.Paint(surface.Canvas);
        }

        private int TopOf(int band) => 1 + (Area.Height - 2) * band / Bands;
    }
}
