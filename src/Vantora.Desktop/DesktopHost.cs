using SkiaSharp;

namespace Vantora.Desktop;

/// <summary>The machine that the game is played on: its window, speakers, input devices and disk.</summary>
internal sealed class DesktopHost : IHost
{
    private const long GlyphCacheBytes = 512 << 10;

    public DesktopHost(string userFolder, Log log)
    {
        NativeHeap.ReturnLargeBlocks();

        // Each text is painted once into the atlas, so its glyphs need not stay cached: with the default 2 MB cache the
        // peak of a whole run was some 5 MB higher, and reading the codex was no slower with a quarter of it.
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        Log = log;
        Files = new SessionFiles(new DiskFiles(userFolder, log));
        Art = new ArtLibrary(DataFolder, log);
        Audio = new Speakers(new SoundLibrary(DataFolder, log), log);
        Events = new DeviceEvents(Display);
    }

    /// <summary>Where the player's saves, settings and log are kept.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantora");

    public Log Log { get; }
    public SessionFiles Files { get; }
    public ArtLibrary Art { get; }
    public Typefaces Text { get; } = new();
    public Speakers Audio { get; }
    public WindowDisplay Display { get; } = new();
    public DeviceEvents Events { get; }
    public string DataFolder => HostDefaults.DataFolder;
    public string Version => HostDefaults.Version;
    public string SystemLanguage => Sdl.PreferredLanguage();
    public string Clipboard { get => Sdl.Clipboard; set => Sdl.Clipboard = value; }
    public string? GamepadName => Events.GamepadName;

    ITextMeasurer IHost.Text => Text;
    IAudioDevice IHost.Audio => Audio;
    IDisplay IHost.Display => Display;

    /// <summary>Gets what is slow the first time over with, on other threads: a picture, a font and the speakers.</summary>
    public void WarmUp()
    {
        Task.Run(() => Art.Find(GameWindow.Icon));
        Task.Run(() => new Typefaces().Measure("Vantora", default));
        Task.Run(() => Audio.HasDevice);
    }

    /// <summary>Decodes the sound effects on another thread, ahead of their first use.</summary>
    public void LoadAhead() => Task.Run(Audio.Library.DecodeAll);

    public void OpenUrl(string url)
    {
        if (HostDefaults.IsWebAddress(url) && Sdl.SDL_OpenURL(url) != 0) Log.Warning("No browser could be opened");
    }

    public bool TryTakeEvent(out InputEvent inputEvent) => Events.TryTake(out inputEvent);
}
