using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>A parsed SVG picture, centred on the origin.</summary>
internal sealed class Art(SKPicture picture)
{
    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture, -Size.X / 2, -Size.Y / 2);
}

/// <summary>The pictures of the art folder, each parsed once; any thread may ask.</summary>
internal sealed class ArtLibrary(string dataFolder, Log log)
{
    private readonly string _folder = Path.Combine(dataFolder, "art");
    private readonly ConcurrentDictionary<string, Lazy<Art?>> _byName = [];

    /// <summary>The picture, or null, with one warning, when it is missing or broken.</summary>
    public Art? Find(string name) => _byName.GetOrAdd(name, static (key, library) => library.Deferred(key), this).Value;

    private Lazy<Art?> Deferred(string name) => new(() => Parse(name));

    private Art? Parse(string name)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(_folder, name + ".svg"));
            return new Art(SvgPainter.Record(stream));
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            log.Warning($"The picture {name} cannot be drawn", exception);
            return null;
        }
    }
}
