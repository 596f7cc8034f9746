using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>What a window manager does for the close button. xdotool can only destroy a window.</summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;

    // An event is a union of 24 machine words.
    private const int EventWords = 24;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        var message = new nint[EventWords];
        (message[0], message[4]) = (ClientMessage, window);
        (message[5], message[6]) = (XInternAtom(display, "WM_PROTOCOLS", false), BitsPerItem);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
