namespace Vantora.Desktop;

/// <summary>
/// The looks that a scene's first frame lacks, painted side by side on other threads while the window opens, and added
/// to the atlas in the order in which they were asked for, as if they had been painted one by one.
/// </summary>
internal sealed class PaintingAhead(Atlas atlas)
{
    private readonly List<Wanted> _wanted = [];
    private (Rasteriser Rasteriser, Task<Pixels> Pixels)[] _painting = [];

    /// <summary>While it is set, the caches note what they would paint, and paint nothing.</summary>
    public bool IsNoting { get; set; }

    /// <summary>How many rasters have come to the atlas this way.</summary>
    public int RastersMade { get; private set; }

    /// <summary>Notes a look once; the next frame's own choice decides how its later uses are served.</summary>
    public void Note(ILook look, Vector2 scale, List<Raster> rasters)
    {
        if (!_wanted.Exists(wanted => wanted.Look.Equals(look))) _wanted.Add(new Wanted(look, scale, rasters));
    }

    /// <summary>Forgets what was noted, which is then painted as it is needed.</summary>
    public void Forget() => _wanted.Clear();

    public void Start() => _painting = [.. _wanted.Select(wanted =>
    {
        var rasteriser = new Rasteriser(leastPixels: 0);
        return (rasteriser, Task.Run(() => rasteriser.Paint(wanted.Look, wanted.Scale)));
    })];

    /// <summary>Gives each look its raster, as soon as it and those asked for before it are painted.</summary>
    public void Finish()
    {
        if (_painting is []) return;

        foreach (var (wanted, (rasteriser, pixels)) in _wanted.Zip(_painting))
        {
            using (rasteriser) wanted.Rasters.Add(atlas.Add(pixels.GetAwaiter().GetResult(), wanted.Scale));
        }
        RastersMade += _wanted.Count;
        _painting = [];
        _wanted.Clear();
    }

    private readonly record struct Wanted(ILook Look, Vector2 Scale, List<Raster> Rasters);
}
