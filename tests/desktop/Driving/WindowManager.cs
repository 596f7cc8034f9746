using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>
/// What a window manager does for the close button, and sees of a window's kind. xdotool can only destroy a window, and
/// finds none by a name in UTF-8.
/// </summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;
    private const nint AtomType = 4;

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

    /// <summary>As any client of the server may, whoever owns the window.</summary>
    public static void Destroy(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        _ = XDestroyWindow(display, window);
        _ = XCloseDisplay(display);
    }

    /// <summary>Requests about windows and pixmaps that do not exist, each of which the server answers with an error.</summary>
    public static void AskAboutNothing(string displayName, nint[] windows, nint[] pixmaps)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        foreach (var window in windows)
            _ = XDestroyWindow(display, window);
        foreach (var pixmap in pixmaps)
            _ = XFreePixmap(display, pixmap);
        _ = XSync(display, false);
        _ = XCloseDisplay(display);
    }

    /// <returns>0 when there is none.</returns>
    public static nint FindDialog(string displayName)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // Held still meanwhile: a window that went away half-way would be an error, and Xlib ends the process for it.
        _ = XGrabServer(display);
        var kind = new Kind(display, XInternAtom(display, "_NET_WM_WINDOW_TYPE", false));
        var dialog = FindBelow(XDefaultRootWindow(display), kind, XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", false));
        _ = XUngrabServer(display);
        _ = XCloseDisplay(display);
        return dialog;
    }

    // Under a window manager, a window lies inside the frame that it was given.
    private static nint FindBelow(nint parent, Kind kind, nint wanted)
    {
        if (XQueryTree(kind.Display, parent, out _, out _, out var children, out var count) == 0)
            return 0;

        nint found = 0;
        for (var i = 0; i < count && found == 0; i++)
        {
            var child = Marshal.ReadIntPtr(children, i * nint.Size);
            found = kind.Of(child) == wanted ? child : FindBelow(child, kind, wanted);
        }

        _ = XFree(children);
        return found;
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

    [DllImport(X11)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(X11)]
    private static extern int XFreePixmap(nint display, nint pixmap);

    [DllImport(X11)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, bool delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern int XGrabServer(nint display);

    [DllImport(X11)]
    private static extern int XUngrabServer(nint display);

    /// <summary>Reads what kind of window a window says it is.</summary>
    private readonly record struct Kind(nint Display, nint Property)
    {
        public nint Of(nint window)
        {
            if (XGetWindowProperty(Display, window, Property, 0, 1, false, AtomType, out _, out _, out var items,
                    out _, out var value) != 0 || value == 0)
                return 0;

            var first = items > 0 ? Marshal.ReadIntPtr(value) : 0;
            _ = XFree(value);
            return first;
        }
    }
}
