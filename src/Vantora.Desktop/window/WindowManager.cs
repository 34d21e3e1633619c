using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>
/// Whether anything would answer the window's request for full screen: on an X server, only a window manager does.
/// </summary>
internal static partial class WindowManager
{
    private const string Library = "libX11.so.6";

    /// <summary>The type of a property that names a window.</summary>
    private const nuint WindowAtom = 33;

    /// <summary>
    /// False only on an X server where no window manager has said that it runs, as on a bare virtual screen.
    /// A request for full screen goes unanswered there, and SDL waits a tenth of a second for the answer each time.
    /// </summary>
    public static bool Answers(nint sdlWindow)
    {
        if (!OperatingSystem.IsLinux() || Sdl.X11DisplayOf(sdlWindow) is not { } display) return true;

        // A window manager that follows the desktops' shared conventions names a window of its own on the root window.
        var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", onlyIfExists: 1);
        if (check == 0) return false;

        var status = XGetWindowProperty(
            display, XDefaultRootWindow(display), check, 0, 1, 0, WindowAtom, out _, out _, out var count, out _, out var data);
        if (data != 0) XFree(data);
        return status != 0 || count > 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(Library)] private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out nint data);
}
