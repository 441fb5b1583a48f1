using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Tests.Harness;

/// <summary>The one duty of a window manager that xdotool cannot stand in for.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void AskToClose(string displayName, nuint window)
    {
        nint display = XOpenDisplay(displayName);
        // An XEvent is 24 words. A client message has its type, window, message type, format and data in these.
        var message = new nuint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
