using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>Draws scenes with the window's renderer, but into pictures; it needs a display, and shows nothing on it.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly Xna.Game _game;
    private RenderTarget2D? _film;

    /// <param name="log">Takes the warnings about pictures that cannot be drawn.</param>
    /// <param name="display">An X display to use in place of the user's.</param>
    public Darkroom(Log log, string? display = null)
    {
        Sdl.OpenVideo(display);
        _game = new Xna.Game();
        var graphics = GameWindow.CreateGraphics(_game);
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        Renderer = new Renderer(graphics.GraphicsDevice, new ArtLibrary(HostDefaults.DataFolder, log), Text);
    }

    /// <summary>The measurer to give to the hosts of the scenes that are drawn.</summary>
    public Typefaces Text { get; } = new();

    internal Renderer Renderer { get; }

    /// <summary>Draws a scene at the size of its host's display, and saves it as a PNG.</summary>
    public void Save(Scene scene, string path)
    {
        using var picture = Develop(scene);
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _film?.Dispose();
        Renderer.Dispose();
        _game.Dispose();
    }

    internal void Expose(Scene scene, bool asStill)
    {
        var (width, height) = scene.App.Host.Display.Size;
        if (_film is null || (_film.Width, _film.Height) != (width, height))
        {
            _film?.Dispose();
            _film = new RenderTarget2D(_game.GraphicsDevice, width, height);
        }
        _game.GraphicsDevice.SetRenderTarget(_film);
        Renderer.Compose(scene, asStill);
        Renderer.Submit();
        _game.GraphicsDevice.SetRenderTarget(null);
    }

    internal SKBitmap Develop(Scene scene, bool asStill = true)
    {
        Expose(scene, asStill);
        var pixels = new byte[4 * _film!.Width * _film.Height];
        _film.GetData(pixels);

        var picture = new SKBitmap(_film.Width, _film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }
}
