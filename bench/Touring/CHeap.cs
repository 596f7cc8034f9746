using System.Runtime.InteropServices;

namespace Tavrin.Bench.Touring;

/// <summary>The C library's heap, where the sounds, Skia's pictures and the driver's own memory lie.</summary>
internal static class CHeap
{
    /// <summary>0 where the C library does not tell.</summary>
    public static long BytesInUse
    {
        get
        {
            try
            {
                var totals = ReadTotals();
                return (long)(totals.InArenas + totals.Mapped);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return 0;
            }
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Totals ReadTotals();

    // Two of its ten 64-bit counters.
    [StructLayout(LayoutKind.Explicit, Size = 10 * sizeof(ulong))]
    private readonly struct Totals
    {
        [FieldOffset(4 * sizeof(ulong))]
        public readonly ulong Mapped;

        [FieldOffset(7 * sizeof(ulong))]
        public readonly ulong InArenas;
    }
}
