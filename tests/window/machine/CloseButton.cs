using System.Runtime.InteropServices;

namespace Plovandra.Tests;

/// <summary>
/// Sends what a window manager sends when a window's close button is clicked; the virtual display has none.
/// </summary>
public static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Click(long window)
    {
        var display = XOpenDisplay(0);

        // An event is 24 machine words: type, serial, sent, display, window, message type, format, and the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
