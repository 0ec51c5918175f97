using System.Runtime.InteropServices;

namespace CrateMarch.WindowTests;

/// <summary>What a window manager sends when the close button is clicked. A virtual screen has no window manager.</summary>
internal static class CloseRequest
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void SendTo(nint window)
    {
        nint display = XOpenDisplay(0);

        // An XClientMessageEvent, in which every field takes one machine word.
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(display, window, propagate: false, mask: 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);
}
