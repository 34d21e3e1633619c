namespace Vantora.Desktop;

/// <summary>The window's settings as the game asks for them, applied between frames.</summary>
internal sealed class WindowDisplay : IDisplay
{
    private static readonly Resolution Smallest = new(800, 450);

    private static readonly Resolution[] Usual =
        [new(1024, 768), new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    private nint _window;
    private Resolution _size = new((int)Scene.Width, (int)Scene.Height);
    private Resolution _windowed = new((int)Scene.Width, (int)Scene.Height);
    private bool _needsPlacing = true;
    private bool _isFullScreen;
    private bool? _isSynchronized;

    public Resolution Size
    {
        get => _size;
        set
        {
            _needsPlacing |= !FullScreen && value != _size;
            _windowed = value;
        }
    }

    public IReadOnlyList<Resolution> Resolutions =>
        [Usual[0], .. Usual[1..].Where(size => size.Width <= Screen.Width && size.Height <= Screen.Height)];

    public bool FullScreen { get; set; }
    public bool VSync { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public float PictureSharpness { get; set; } = 1;
    public bool ShowsSystemCursor { get; set; } = true;

    private int ScreenIndex => _window == 0 ? 0 : Math.Max(0, Sdl.SDL_GetWindowDisplayIndex(_window));

    private Sdl.Bounds Screen =>
        Sdl.SDL_GetDisplayBounds(ScreenIndex, out var bounds) == 0 ? bounds : new(0, 0, _size.Width, _size.Height);

    public void Attach(nint window)
    {
        _window = window;
        Sdl.SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
    }

    /// <summary>Gives the window what was asked for, and learns its size, which the player can change too.</summary>
    public void Apply()
    {
        if (_needsPlacing || FullScreen != _isFullScreen) Place();
        if (_isSynchronized != VSync) Sdl.SDL_GL_SetSwapInterval(VSync ? 1 : 0);
        _isSynchronized = VSync;

        Sdl.SDL_GetWindowSize(_window, out var width, out var height);
        _size = new Resolution(Math.Max(1, width), Math.Max(1, height));
        if (!FullScreen) _windowed = _size;
    }

    private void Place()
    {
        var (screen, centered) = (Screen, Sdl.Centered | ScreenIndex);
        (_needsPlacing, _isFullScreen) = (false, FullScreen);
        if (!FullScreen) Sdl.SDL_SetWindowFullscreen(_window, 0);

        // Full screen is a request to the window manager, so the window first fills the screen by itself, in case there is
        // none; and where there is none, nothing is asked.
        var size = FullScreen ? new Resolution(screen.Width, screen.Height) : _windowed;
        Sdl.SDL_SetWindowSize(
            _window,
            Math.Max(Smallest.Width, Math.Min(size.Width, screen.Width)),
            Math.Max(Smallest.Height, Math.Min(size.Height, screen.Height)));
        Sdl.SDL_SetWindowPosition(_window, centered, centered);
        if (FullScreen && WindowManager.Answers(_window)) Sdl.SDL_SetWindowFullscreen(_window, Sdl.FullScreenDesktop);
    }
}
