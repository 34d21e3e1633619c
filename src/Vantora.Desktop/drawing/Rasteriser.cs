using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Premultiplied RGBA pixels within a clear border one pixel wide, and their place around the look's origin.</summary>
internal readonly record struct Pixels(uint[] Buffer, Xna.Rectangle Area, bool IsOpaque);

/// <summary>Paints looks into one reused buffer and trims their clear margins, which would cost time in every frame.</summary>
internal sealed class Rasteriser
{
    private const uint OpaqueAlpha = 0xFF000000;

    private uint[] _buffer = [];

    /// <summary>The time spent painting since this was last reset.</summary>
    public Stopwatch Effort { get; } = new();

    /// <summary>The look's pixels, valid until the next call.</summary>
    public unsafe Pixels Paint<TLook>(TLook look, Vector2 scale) where TLook : ILook
    {
        Effort.Start();
        var bounds = look.Bounds.Transformed(Matrix3x2.CreateScale(scale));
        var (left, top) = ((int)MathF.Floor(bounds.Left) - 1, (int)MathF.Floor(bounds.Top) - 1);
        var (width, height) = ((int)MathF.Ceiling(bounds.Right) + 1 - left, (int)MathF.Ceiling(bounds.Bottom) + 1 - top);
        if (_buffer.Length < width * height) _buffer = new uint[width * height];

        var pixels = _buffer.AsSpan(0, width * height);
        pixels.Clear();
        fixed (uint* address = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)address);
            surface.Canvas.ClipRect(new SKRect(1, 1, width - 1, height - 1));
            surface.Canvas.Translate(-left, -top);
            surface.Canvas.Scale(scale.X, scale.Y);
            look.Paint(surface.Canvas);
        }

        var area = Trim(pixels, width, height);
        pixels = pixels[..(area.Width * area.Height)];
        if (look.Recolor != Recolor.None) Apply(look.Recolor, MemoryMarshal.Cast<uint, Color>(pixels));
        area.Offset(left, top);
        Effort.Stop();
        return new Pixels(_buffer, area, IsOpaque(pixels, area.Width, area.Height));
    }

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

    // The border and the smoothed edge within it do not count.
    private static bool IsOpaque(Span<uint> pixels, int width, int height)
    {
        if (width <= 4 || height <= 4) return false;

        for (var y = 2; y < height - 2; y++)
        {
            if (pixels.Slice(y * width + 2, width - 4).ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue)) return false;
        }
        return true;
    }
}
