using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>There is no screen to open a window on.</summary>
public sealed class NoDisplayException() : Exception("no display was found to open a window on.");

/// <summary>What MonoGame does not pass on from the SDL library that it ships.</summary>
internal static unsafe partial class Sdl
{
    public const uint FullScreenDesktop = 0x1001;
    public const int Centered = 0x2FFF0000;

    private const string Library = "SDL2";
    private const uint Video = 0x20;

    private static readonly string FileName =
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    public static string Clipboard
    {
        get
        {
            var text = SDL_GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Connects to the user's screen, or to the named X display.</summary>
    public static void OpenVideo(string? display = null)
    {
        if (display is not null) SDL_setenv("DISPLAY", display, overwrite: 1);
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint("SDL_VIDEODRIVER", "x11");
        }

        // With no screen, SDL falls back on drivers that draw where nobody can see.
        if (SDL_Init(Video) != 0 || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
        {
            throw new NoDisplayException();
        }
    }

    /// <summary>The user's first language as a tag such as "pt-BR", or "en" when there is none.</summary>
    public static string PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales();
        if (locales is null) return "en";

        var (language, country) = (Marshal.PtrToStringUTF8(locales[0]), Marshal.PtrToStringUTF8(locales[1]));
        SDL_free((nint)locales);
        return language is not { Length: 2 or 3 } ? "en" : country is null ? language : $"{language}-{country}";
    }

    public static string? FirstGamepadName() => Enumerable.Range(0, Math.Max(0, SDL_NumJoysticks()))
        .Where(index => SDL_IsGameController(index) != 0)
        .Select(index => Marshal.PtrToStringUTF8(SDL_GameControllerNameForIndex(index)) ?? "Gamepad")
        .FirstOrDefault();

    /// <summary>The id of the window on its X server, or null where it is on none.</summary>
    public static nuint? X11Window(nint window) => X11InfoOf(window)?.X11Window;

    /// <summary>The connection to the window's X server, or null where it is on none.</summary>
    public static nint? X11DisplayOf(nint window) => X11InfoOf(window)?.X11Display;

    private static WindowInfo? X11InfoOf(nint window)
    {
        const int X11 = 2;
        var info = new WindowInfo { Major = 2, Minor = 0, Patch = 18 };
        return SDL_GetWindowWMInfo(window, ref info) != 0 && info.Subsystem == X11 ? info : null;
    }

    /// <summary>Where the current graphics context keeps one of its functions; 0 if it has none of that name.</summary>
    public static nint GlFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void SetWindowIcon(nint window, Pixels icon)
    {
        const uint Rgba = 0x16762004;
        fixed (uint* pixels = icon.Span)
        {
            var (width, height) = (icon.Area.Width, icon.Area.Height);
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, width, height, 32, 4 * width, Rgba);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library)] public static partial void SDL_AddEventWatch(EventWatch watch, nint userData);
    [LibraryImport(Library)] public static partial void SDL_DelEventWatch(EventWatch watch, nint userData);
    [LibraryImport(Library)] public static partial void SDL_GetWindowSize(nint window, out int width, out int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowSize(nint window, int width, int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowPosition(nint window, int x, int y);
    [LibraryImport(Library)] public static partial int SDL_SetWindowFullscreen(nint window, uint flags);
    [LibraryImport(Library)] public static partial int SDL_GetWindowDisplayIndex(nint window);
    [LibraryImport(Library)] public static partial int SDL_GetDisplayBounds(int display, out Bounds bounds);
    [LibraryImport(Library)] public static partial int SDL_GL_SetSwapInterval(int interval);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial int SDL_OpenURL(string url);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_setenv(string name, string value, int overwrite);

    [LibraryImport(Library)] private static partial int SDL_Init(uint subsystems);
    [LibraryImport(Library)] private static partial void SDL_free(nint memory);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] private static partial nint SDL_GL_GetProcAddress(string name);
    [LibraryImport(Library)] private static partial nint SDL_GetCurrentVideoDriver();
    [LibraryImport(Library)] private static partial nint SDL_GetClipboardText();
    [LibraryImport(Library)] private static partial nint* SDL_GetPreferredLocales();
    [LibraryImport(Library)] private static partial int SDL_NumJoysticks();
    [LibraryImport(Library)] private static partial int SDL_IsGameController(int index);
    [LibraryImport(Library)] private static partial nint SDL_GameControllerNameForIndex(int index);
    [LibraryImport(Library)] private static partial void SDL_SetWindowIcon(nint window, nint surface);
    [LibraryImport(Library)] private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)] private static partial int SDL_GetWindowWMInfo(nint window, ref WindowInfo info);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        uint* pixels, int width, int height, int depth, int pitch, uint format);

    public readonly record struct Bounds(int X, int Y, int Width, int Height);

    /// <summary>The start of SDL's description of a window to its system: the version asked for, then the system's ids.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 72)]
    private struct WindowInfo
    {
        [FieldOffset(0)] public byte Major;
        [FieldOffset(1)] public byte Minor;
        [FieldOffset(2)] public byte Patch;
        [FieldOffset(4)] public int Subsystem;
        [FieldOffset(8)] public nint X11Display;
        [FieldOffset(16)] public nuint X11Window;
    }
}
