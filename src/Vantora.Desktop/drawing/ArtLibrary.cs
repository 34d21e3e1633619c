using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>A parsed SVG picture, centred on the origin, which lets its drawing go while unused and reads it again.</summary>
internal sealed class Art(SKPicture picture, Func<SKPicture?> reread)
{
    private readonly Lock _lock = new();
    private SKPicture? _picture = picture;
    private int _painting;
    private long _lastPainted = Environment.TickCount64;

    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>Whether the drawing is in memory.</summary>
    public bool IsHeld => _picture is not null;

    /// <summary>Paints the picture, or nothing if it cannot be read again; any thread may.</summary>
    public void Paint(SKCanvas canvas)
    {
        SKPicture? drawing;
        lock (_lock)
        {
            drawing = _picture ??= reread();
            (_painting, _lastPainted) = (_painting + 1, Environment.TickCount64);
        }
        try
        {
            if (drawing is not null) canvas.DrawPicture(drawing, -Size.X / 2, -Size.Y / 2);
        }
        finally
        {
            lock (_lock) _painting--;
        }
    }

    /// <summary>Lets the drawing go if it has not been painted since a moment of <see cref="Environment.TickCount64"/>.</summary>
    public bool LetGo(long unpaintedSince)
    {
        lock (_lock)
        {
            if (_picture is null || _painting > 0 || _lastPainted >= unpaintedSince) return false;
            _picture.Dispose();
            _picture = null;
            return true;
        }
    }
}

/// <summary>The pictures of the art folder, each parsed once, and again after a while unused; any thread may ask.</summary>
/// <remarks>A picture's drawing is needed only to paint its rasters, and all of them together take some 5 MB.</remarks>
internal sealed class ArtLibrary(string dataFolder, Log log)
{
    private readonly string _folder = Path.Combine(dataFolder, "art");
    private readonly ConcurrentDictionary<string, Lazy<Art?>> _byName = [];
    private readonly List<Art> _parsed = [];

    /// <summary>The picture, or null, with one warning, when it is missing or broken.</summary>
    public Art? Find(string name) => _byName.GetOrAdd(name, static (key, library) => library.Deferred(key), this).Value;

    /// <summary>Lets go of the drawings that have not been painted for a while, and hands their memory back.</summary>
    public void LetGo(TimeSpan unpainted)
    {
        var (since, any) = (Environment.TickCount64 - (long)unpainted.TotalMilliseconds, false);
        lock (_parsed)
        {
            foreach (var art in _parsed) any |= art.LetGo(since);
        }

        // Freed, the drawings' many small blocks would lie in the heap as holes.
        if (any) NativeHeap.GiveBack();
    }

    private Lazy<Art?> Deferred(string name) => new(() =>
    {
        if (Read(name) is not { } picture) return null;

        var art = new Art(picture, () => Read(name));
        lock (_parsed) _parsed.Add(art);
        return art;
    });

    private SKPicture? Read(string name)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(_folder, name + ".svg"));
            return SvgPainter.Record(stream);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            log.Warning($"The picture {name} cannot be drawn", exception);
            return null;
        }
    }
}
