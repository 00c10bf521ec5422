using System.Runtime.InteropServices;

namespace Delvora.Desktop.Tests;

/// <summary>Does the jobs of a window manager that xdotool cannot.</summary>
internal sealed class XServer : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, DataBits = 32, SubstructureNotify = 1 << 19;

    private readonly nint _display = XOpenDisplay(0);

    // A ping is answered to the root window.
    public XServer() => XSelectInput(_display, XDefaultRootWindow(_display), SubstructureNotify);

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public void AskToClose(nint window) => Send(window, "WM_DELETE_WINDOW");

    /// <summary>Asks for a sign of life, which comes when the window next reads its events.</summary>
    public void Ping(nint window) => Send(window, "_NET_WM_PING");

    public bool TakeAnswer() => XCheckTypedEvent(_display, ClientMessage, new nint[EventWords]) != 0;

    public void Dispose() => XCloseDisplay(_display);

    private void Send(nint window, string protocol)
    {
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, DataBits);
        (message[5], message[7]) = (XInternAtom(_display, "WM_PROTOCOLS", 0), XInternAtom(_display, protocol, 0));
        XSendEvent(_display, window, 0, 0, message);
        XSync(_display, 0);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern void XSelectInput(nint display, nint window, nint mask);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern int XCheckTypedEvent(nint display, int type, [Out] nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
