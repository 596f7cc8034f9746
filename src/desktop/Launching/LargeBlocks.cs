using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// Has the memory of a song go back to the system when it is freed. Left to itself, the GNU C library soon serves such
/// blocks from its heaps, and the holes that they leave there make the process grow with every song.
/// </summary>
public static class LargeBlocks
{
    // Above a picture, whose memory is better reused, and below one channel of a song.
    private const int LargeBytes = 12 << 20;

    private enum Option
    {
        TrimThreshold = -1,
        MapThreshold = -3,
    }

    public static void ReturnWhenFreed()
    {
        try
        {
            _ = Set(Option.MapThreshold, LargeBytes);
            _ = Set(Option.TrimThreshold, 2 * LargeBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another system's allocator, with ways of its own.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int Set(Option option, int value);
}
