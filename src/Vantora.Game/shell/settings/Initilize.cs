/*
 * Carries the stored display settings to the display and to a vignette that it owns. Awake applies
 * the window mode and picture settings, then subscribes to the store so that later changes are
 * applied as they come. Update works the other way: it compares the display's size with the last
 * one seen and stores a new one while windowed.
 */
namespace Vantora.Game.Shell;

/// <summary>Applies the display settings when a scene starts and when they change, and remembers the window's size.</summary>
public sealed class Initilize(JsonPlayerPrefs prefs) : Node
{
    /// <summary>The highest level of the graphics settings, and their default.</summary>
    public const int BestQuality = 2;

    private Resolution _seenSize;

    public Vignette Vignette { get; } = new();

    private IDisplay Display => App.Host.Display;

    protected override void Awake()
    {
        App.Log.Info(App.Host.Files.Folder);
        Add(Vignette);
        SetWindowMode();
        BootSettings();
        // Read after SetWindowMode, so that the size set there is not taken for a change in
        // Update.
        _seenSize = Display.Size;
        prefs.Changed.Subscribe(this, key =>
        {
            if (key == PrefKeys.Fullscreen) SetWindowMode();
            if (key == PrefKeys.GraphicsQuality) App.Log.Info($"Running it{prefs.GetInt(key)}");
            if (key is PrefKeys.MasterVolume or PrefKeys.SoundEffects) App.Log.Info("设置音效");
            BootSettings();
        });
    }

    protected override void Update(float dt)
    {
        if (Display.Size == _seenSize) return;

        var (width, height) = _seenSize = Display.Size;
        App.Log.Info($"Resolution changed to: {width}x{height}");
        // A full-screen size is not stored, so the two keys keep the window's size for
        // SetWindowMode to restore.
        if (Display.FullScreen) return;

        prefs.SetInt(PrefKeys.WindowedWidth, width);
        prefs.SetInt(PrefKeys.WindowedHeight, height);
    }

    private void SetWindowMode()
    {
        Display.FullScreen = prefs.GetInt(PrefKeys.Fullscreen, 1) == 1;
        if (Display.FullScreen) return;

        Display.Size = new Resolution(prefs.GetInt(PrefKeys.WindowedWidth, 1600), prefs.GetInt(PrefKeys.WindowedHeight, 900));
    }

    private void BootSettings()
    {
        Display.VSync = prefs.GetInt(PrefKeys.VSync, 1) != 0;
        // Levels 0, 1 and 2 give 0.5, 0.75 and 1; a level outside them counts as the best.
        Display.PictureSharpness = prefs.GetInt(PrefKeys.GraphicsQuality, BestQuality) switch { 0 => 0.5f, 1 => 0.75f, _ => 1 };
        Vignette.Alpha = prefs.GetInt(PrefKeys.PostProcessing, BestQuality) switch { 0 => 0, BestQuality => 1, _ => 0.7f };
    }
}
