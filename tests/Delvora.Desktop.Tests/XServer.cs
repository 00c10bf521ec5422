using System.Runtime.InteropServices;

namespace Delvora.Desktop.Tests;

/// <summary>Does the one job of a window manager that xdotool cannot.</summary>
internal static class XServer
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, DataBits = 32;

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public static void AskToClose(nint window)
    {
        var display = XOpenDisplay(0);
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, DataBits);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
