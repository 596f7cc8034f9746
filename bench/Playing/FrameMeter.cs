using System.Diagnostics;
using System.Runtime;
using Tavrin.Engine.Tasks;

namespace Tavrin.Bench.Playing;

/// <summary>Times frames and counts the whole process's garbage meanwhile, making none itself.</summary>
internal sealed class FrameMeter(int mostFrames)
{
    public List<double> Millis { get; } = new(mostFrames);

    public int Collections { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>How long the game's thread waited for methods to be compiled.</summary>
    public double CompilingMillis { get; private set; }

    private static (int Collections, long Bytes, TimeSpan Compiling) Totals =>
        (GC.CollectionCount(0), GC.GetTotalAllocatedBytes(precise: true), JitInfo.GetCompilationTime(true));

    /// <summary>Waits for the condition to hold, and measures for as long as it does.</summary>
    public async Task MeasureWhile(Func<bool> condition)
    {
        while (!condition())
            await Wait.NextFrame();

        var before = Totals;
        while (condition() && Millis.Count < mostFrames)
        {
            var start = Stopwatch.GetTimestamp();
            await Wait.NextFrame();
            Millis.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var after = Totals;
        (Collections, Bytes) = (after.Collections - before.Collections, after.Bytes - before.Bytes);
        CompilingMillis = (after.Compiling - before.Compiling).TotalMilliseconds;
    }
}
