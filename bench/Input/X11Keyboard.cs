using System.Runtime.InteropServices;

namespace Tavrin.Bench.Input;

/// <summary>Presses keys at the X server, over a connection of its own, so that they arrive as real ones do.</summary>
internal sealed class X11Keyboard : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly nint _display = XOpenDisplay(0) is not 0 and var display
        ? display
        : throw new InvalidOperationException("This benchmark needs an X display.");

    /// <param name="label">A letter or sign, which is also its X key symbol.</param>
    public void Set(char label, bool down)
    {
        _ = XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, char.ToLowerInvariant(label)), down ? 1 : 0, 0);
        _ = XFlush(_display);
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern byte XKeysymToKeycode(nint display, nuint symbol);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);
}
