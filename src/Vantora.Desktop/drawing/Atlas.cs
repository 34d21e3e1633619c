using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>A look's pixels at one scale, on a page of the atlas.</summary>
internal sealed class Raster(AtlasPage page, Xna.Point place, Pixels pixels, Vector2 scale)
{
    private readonly Vector2 _origin = new(place.X - pixels.Area.X, place.Y - pixels.Area.Y);

    public AtlasPage Page => page;

    /// <summary>Pixels per unit of the look.</summary>
    public Vector2 Scale => scale;
    public int PixelCount { get; } = pixels.Area.Width * pixels.Area.Height;
    public long LastFrame { get; set; }

    /// <summary>In the look's units; it ends in the middle of the clear border, so that no neighbour bleeds in.</summary>
    public Rect Bounds { get; } = BetweenPixelCentres(pixels.Area, scale);

    /// <summary>A large part that is wholly opaque, in the look's units; it may be empty.</summary>
    public Rect Core { get; } = pixels.Core.IsEmpty ? default : BetweenPixelCentres(pixels.Core, scale);

    public Vector2 TextureCoordinate(Vector2 point) => (_origin + point * scale) / page.Size;

    private static Rect BetweenPixelCentres(Xna.Rectangle area, Vector2 scale) =>
        new Rect(area.X, area.Y, area.Width, area.Height).Inflate(-0.5f).Transformed(Matrix3x2.CreateScale(Vector2.One / scale));
}

/// <summary>One texture, filled by its outline.</summary>
internal sealed class AtlasPage(Texture2D texture)
{
    private readonly Skyline _outline = new(texture.Width, texture.Height);

    public Texture2D Texture => texture;
    public Vector2 Size { get; } = new(texture.Width, texture.Height);
    public long Bytes => 4L * texture.Width * texture.Height;
    public List<Raster> Rasters { get; } = [];

    public Xna.Point? Reserve(int width, int height) => _outline.Reserve(width, height);
}

/// <summary>Keeps rasters on few textures, for few batches, and drops whole pages when memory runs short.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;

    /// <summary>A raster with more pixels than this has a texture to itself.</summary>
    private const int LargestShared = PageSide * PageSide / 4;

    private const int BandPixels = 1 << 16;

    private readonly List<AtlasPage> _pages = [];
    private uint[] _band = [];

    public long Frame { get; private set; }
    public long Bytes { get; private set; }
    public int RastersMade { get; private set; }

    /// <summary>How many pages have been dropped so far: while it stays the same, every raster made is still there.</summary>
    public int PagesDropped { get; private set; }

    public Raster Add(Pixels pixels, Vector2 scale)
    {
        var (width, height) = (pixels.Area.Width, pixels.Area.Height);
        var (page, place) = Reserve(width, height);
        if (pixels.Native == 0) page.Texture.SetData(0, new Xna.Rectangle(place.X, place.Y, width, height), pixels.Buffer, 0, width * height);
        else Upload(page.Texture, place, pixels);
        page.Rasters.Add(new Raster(page, place, pixels, scale));
        RastersMade++;
        return page.Rasters[^1];
    }

    /// <summary>Hands the driver pixels held outside the runtime's heap, some rows at a time, through a small buffer.</summary>
    private void Upload(Texture2D texture, Xna.Point place, Pixels pixels)
    {
        var width = pixels.Area.Width;
        var all = pixels.Span;
        var rows = Math.Max(1, BandPixels / width);
        if (_band.Length < rows * width) _band = new uint[rows * width];
        for (var y = 0; y < pixels.Area.Height; y += rows)
        {
            var count = Math.Min(rows, pixels.Area.Height - y) * width;
            all.Slice(y * width, count).CopyTo(_band);
            texture.SetData(0, new Xna.Rectangle(place.X, place.Y + y, width, count / width), _band, 0, count);
        }
    }

    /// <summary>Ends a frame, and tells whether a page was dropped to come nearer to the budget.</summary>
    public bool EndFrame(long budget)
    {
        var page = Bytes > budget ? LeastNeeded() : null;
        Frame++;
        if (page is null) return false;

        Drop(page);
        return _pages.Remove(page);
    }

    /// <summary>Drops the pages of which nothing has been asked for in this frame, and tells whether there were any.</summary>
    public bool DropUnused()
    {
        var dropped = _pages.RemoveAll(page =>
        {
            if (page.Rasters.Exists(raster => raster.LastFrame == Frame)) return false;
            Drop(page);
            return true;
        });
        return dropped > 0;
    }

    private void Drop(AtlasPage page)
    {
        PagesDropped++;
        Bytes -= page.Bytes;
        page.Texture.Dispose();
    }

    public void Dispose() => _pages.ForEach(page => page.Texture.Dispose());

    // What is on show would be painted again at once, so only a page that is mostly stale may go, and never the newest.
    private AtlasPage? LeastNeeded()
    {
        (AtlasPage? Page, (long Frame, long Shown) Need) least = (null, (long.MaxValue, 0));
        for (var i = 0; i < _pages.Count - 1; i++)
        {
            var (lastFrame, shown, all) = (0L, 0L, 0L);
            foreach (var raster in _pages[i].Rasters)
            {
                (lastFrame, all) = (Math.Max(lastFrame, raster.LastFrame), all + raster.PixelCount);
                if (raster.LastFrame == Frame) shown += raster.PixelCount;
            }
            if (shown < all / 3 && (lastFrame, shown).CompareTo(least.Need) < 0) least = (_pages[i], (lastFrame, shown));
        }
        return least.Page;
    }

    private (AtlasPage Page, Xna.Point Place) Reserve(int width, int height)
    {
        var isShared = width * height <= LargestShared && Math.Max(width, height) <= PageSide;
        for (var i = _pages.Count - 1; isShared && i >= 0; i--)
        {
            if (_pages[i].Reserve(width, height) is { } place) return (_pages[i], place);
        }

        var page = new AtlasPage(isShared ? Textures.Make(device, PageSide, PageSide) : Textures.Make(device, width, height));
        _pages.Add(page);
        Bytes += page.Bytes;
        return (page, page.Reserve(width, height)!.Value);
    }
}
