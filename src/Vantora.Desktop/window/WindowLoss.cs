using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>
/// Notices when the game's X window is destroyed from outside, as some tools do in place of asking it to close. The X
/// library would end the process at the next error about that window, and the run would be lost with it.
/// </summary>
internal sealed unsafe partial class WindowLoss
{
    private const string Library = "libX11.so.6";

    private readonly nuint _window;
    private readonly Log _log;
    private readonly ErrorHandler _handler;
    private readonly nint _previous;

    private WindowLoss(nuint window, Log log)
    {
        (_window, _log) = (window, log);
        _handler = OnError;
        _previous = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(_handler));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, in XErrorEvent error);

    /// <summary>The window is no more; the game should save and end as after a close.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Watches the window where it lives on an X server, and is null elsewhere.</summary>
    public static WindowLoss? Watch(nint sdlWindow, Log log) =>
        OperatingSystem.IsLinux() && Sdl.X11Window(sdlWindow) is { } window ? new WindowLoss(window, log) : null;

    // Errors about other windows, which SDL and the drivers expect in places, go on to the handler that was there. Once the
    // window is gone, those that follow from it are let pass while the game saves and ends.
    private int OnError(nint display, in XErrorEvent error)
    {
        if (error.ResourceId == _window || IsGone)
        {
            if (!IsGone) _log.Warning("The window was destroyed from outside");
            IsGone = true;
            return 0;
        }
        return _previous == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, in XErrorEvent, int>)_previous)(display, error);
    }

    [LibraryImport(Library)] private static partial nint XSetErrorHandler(nint handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
