using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>
/// Notices when the game's X window is destroyed from outside, as some tools do in place of asking it to close. The X
/// library would end the process at the next error about that window, and the run would be lost with it.
/// </summary>
/// <remarks>
/// It is set up before SDL connects to the X server. SDL passes on the errors that it does not expect to the handler that
/// it found there, and puts that handler back just before it disconnects; and the disconnection is when the error about
/// SDL's own destruction of the lost window may come, depending on how soon the server answers. A handler set up after
/// SDL's would be gone by then, and the X library's own would end the process with a failure.
/// </remarks>
internal sealed unsafe partial class WindowLoss : IDisposable
{
    private const string Library = "libX11.so.6";

    private readonly Log _log;
    private readonly ErrorHandler _handler;
    private readonly nint _previous;
    private nuint _window;

    private WindowLoss(Log log)
    {
        _log = log;
        _handler = OnError;
        _previous = XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(_handler));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(nint display, in XErrorEvent error);

    /// <summary>The window is no more; the game should save and end as after a close.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Gets ready to watch a window on an X server, before anything connects to one; null where there is none.</summary>
    public static WindowLoss? Prepare(Log log) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _) ? new WindowLoss(log) : null;

    /// <summary>Watches the window, if it lives on an X server.</summary>
    public void Watch(nint sdlWindow) => _window = Sdl.X11Window(sdlWindow) ?? 0;

    /// <summary>To be called once SDL has disconnected, as the handler's code is let go.</summary>
    public void Dispose() => XSetErrorHandler(_previous);

    // Errors about other windows, which SDL and the drivers expect in places, go on to the handler that was there. Once the
    // window is gone, those that follow from it are let pass while the game saves and ends.
    private int OnError(nint display, in XErrorEvent error)
    {
        if (_window != 0 && (error.ResourceId == _window || IsGone))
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
