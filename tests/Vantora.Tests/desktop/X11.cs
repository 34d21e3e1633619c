using System.Runtime.InteropServices;

namespace Vantora.Tests.Desktop;

/// <summary>The one thing that the tests need of a window manager, and that xdotool cannot do.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);

        // An XClientMessageEvent, in which each member takes one word.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)] private static extern nint XOpenDisplay(string name);
    [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(Library)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] e);
    [DllImport(Library)] private static extern int XCloseDisplay(nint display);
}
