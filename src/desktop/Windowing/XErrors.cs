using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrin.Engine.Logging;

namespace Tavrin.Desktop.Windowing;

/// <summary>
/// Keeps an error from the X server in the log. Left to itself, the X library ends the process at the first one, and
/// most are harmless: a window that its owner or the window manager destroyed a moment before a request about it came.
/// </summary>
internal static unsafe class XErrors
{
    private const string X11 = "libX11.so.6";

    // The errors for a window, or a pixmap or window, that no longer exists.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // A request about a window that is gone fails again in every frame, and windows come and go all the time: that is
    // told once for each request and window, and past this many windows not at all. Any other error is told once for
    // each kind and request, however many windows have gone before it.
    private const int MostGoneTold = 64;

    private static readonly HashSet<(byte Code, byte Request, byte Minor, nuint Resource)> Told = [];
    private static readonly Lock Gate = new();
    private static int _goneTold;

    /// <summary>
    /// For every connection to X in the process, whoever opened it. Called each time the video has started on X11, so
    /// that it comes after any handler that SDL sets as it starts.
    /// </summary>
    public static void Handle()
    {
        try
        {
            _ = XSetErrorHandler(&Log);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the X library that SDL loaded, then, nor one that can end the process.
        }
    }

    // Called by the X library on whichever thread read the error, which may be inside any call into it: this must make
    // no request of the server, and returns for the caller to go on.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Log(nint display, ErrorEvent* error)
    {
        var isGone = error->ErrorCode is BadWindow or BadDrawable;
        lock (Gate)
        {
            if ((isGone && _goneTold == MostGoneTold) ||
                !Told.Add((error->ErrorCode, error->RequestCode, error->MinorCode, isGone ? error->ResourceId : 0)))
                return 0;
            if (isGone)
                _goneTold++;
        }

        var text = stackalloc byte[128];
        _ = XGetErrorText(display, error->ErrorCode, text, 128);
        var message = $"X error: {Marshal.PtrToStringUTF8((nint)text)} (request {error->RequestCode}." +
            $"{error->MinorCode}, resource 0x{error->ResourceId:x}), passed over.";
        if (isGone)
            EngineLog.Info(message);
        else
            EngineLog.Warning(message);
        return 0;
    }

    [DllImport(X11)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport(X11)]
    private static extern int XGetErrorText(nint display, int code, byte* buffer, int length);

    /// <summary>The X library's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
