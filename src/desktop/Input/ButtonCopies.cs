using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop.Input;

/// <summary>
/// Lets each press and release of a mouse button through once. X reports it twice: for the device itself and for the
/// pointer that the device moves. SDL folds the two while the button is still down when the second comes, but a window
/// manager that takes clicks first holds the pointer's report back, and a quick click came out as two.
/// </summary>
internal static unsafe class ButtonCopies
{
    private const string X11 = "libX11.so.6";
    private const int GenericEvent = 35;
    private const int DeviceButtonPress = 4;
    private const int DeviceButtonRelease = 5;

    // A window manager that is slow to hand clicks on may hold back the pointer's reports of several.
    private const int RememberedChanges = 16;

    private static readonly Change[] LetThrough = new Change[RememberedChanges];
    private static int _latest;
    private static nint _display;
    private static int _inputExtension;

    /// <summary>From the thread that opens windows and pumps their events, which is where the reports are read.</summary>
    public static void Drop()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Hook, 0);
    }

    /// <param name="reporter">The device that the report is for: the mouse itself or the pointer it moves.</param>
    /// <param name="source">The device that the button belongs to.</param>
    /// <param name="time">The server's milliseconds, which both reports of one change share.</param>
    /// <returns>Whether the change was already let through in the other device's report.</returns>
    private static bool IsCopy(int reporter, int source, int button, bool isPress, ulong time)
    {
        var change = new Change(source, button, isPress, time, reporter);
        foreach (var earlier in LetThrough)
        {
            if (earlier.IsSameAs(change))
                return earlier.Reporter != reporter;
        }

        _latest = (_latest + 1) % RememberedChanges;
        LetThrough[_latest] = change;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hook(nint user, nint e)
    {
        var cookie = (GenericEventCookie*)e;
        var head = cookie->Head;
        if (head.Type != GenericEvent || cookie->Data is null || !IsInput(head.Display, head.Extension) ||
            head.Kind is not (DeviceButtonPress or DeviceButtonRelease))
            return true;

        // False keeps the event from SDL.
        var report = (DeviceEvent*)cookie->Data;
        return !IsCopy(report->Device, report->Source, report->Detail, head.Kind == DeviceButtonPress, report->Time);
    }

    private static bool IsInput(nint display, int extension)
    {
        if (display != _display)
        {
            _display = display;
            if (!XQueryExtension(display, "XInputExtension", out _inputExtension, out _, out _))
                _inputExtension = -1;
        }

        return extension == _inputExtension;
    }

    [DllImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XQueryExtension(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, out int opcode, out int firstEvent,
        out int firstError);

    // Both reports of one change carry the device that it came from and the server's time of it.
    private readonly record struct Change(int Source, int Button, bool IsPress, ulong Time, int Reporter)
    {
        public bool IsSameAs(Change other) =>
            (Source, Button, IsPress, Time) == (other.Source, other.Button, other.IsPress, other.Time);
    }

    // What every event of an extension begins with.
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    // An event of an extension, once its data has been fetched.
    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public ExtensionEventHead Head;
        public uint Cookie;
        public void* Data;
    }

    // The head of a device's button event, as far as the fields read here.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionEventHead Head;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }
}
