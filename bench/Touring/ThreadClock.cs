using System.Runtime.InteropServices;

namespace Tavrin.Bench.Touring;

/// <summary>
/// The time that the calling thread has spent on a core. Unlike the time between frames, it leaves out the time that
/// the thread waited for a core, which on a busy machine is most of a long frame.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>In seconds; 0 where the C library does not tell.</summary>
    public static double Now
    {
        get
        {
            try
            {
                return GetTime(ThreadCpuTime, out var time) == 0 ? time.Seconds + time.Nanoseconds * 1e-9 : 0;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return 0;
            }
        }
    }

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
