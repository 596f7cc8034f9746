using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Sound;

/// <summary>Without a card, ALSA prints eight alarming lines to the terminal. The log says it in one.</summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        // Never freed: SDL unloads the library after a failed try, and the handler would go with it.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // ALSA passes a format and its values, which a C function is free to leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
