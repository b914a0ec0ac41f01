using System.Runtime.InteropServices;

namespace Tarnel.Desktop.Tests;

/// <summary>Sends a window what a window manager sends when its close button is clicked, which xdotool cannot.</summary>
internal static class WindowCloser
{
    private const string Xlib = "libX11.so.6";
    private const long ClientMessage = 33;

    public static void AskWindowToClose(this VirtualDisplay display)
    {
        var window = long.Parse(display.Window, System.Globalization.CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);

        // An XClientMessageEvent, field by field, padded to the size of an XEvent.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        _ = XCloseDisplay(connection);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
