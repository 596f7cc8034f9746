using System.Diagnostics;
using System.Runtime;
using Tavrin.Engine.Tasks;

namespace Tavrin.Bench.Touring;

/// <summary>Times frames and counts the whole process's garbage meanwhile, making none itself.</summary>
internal sealed class FrameMeter(int mostFrames)
{
    public List<double> Millis { get; } = new(mostFrames);

    public int Collections { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>How long the game's thread waited for methods to be compiled.</summary>
    public double CompilingMillis { get; private set; }

    /// <summary>How long the collector stopped every thread.</summary>
    public double CollectingMillis { get; private set; }

    private static (int Collections, long Bytes, TimeSpan Compiling, TimeSpan Collecting) Totals => (
        GC.CollectionCount(0),
        GC.GetTotalAllocatedBytes(precise: true),
        JitInfo.GetCompilationTime(currentThread: true),
        GC.GetTotalPauseDuration());

    /// <summary>Begins the step, and measures until it has ended.</summary>
    public async Task MeasureDuring(Func<Task> step)
    {
        Task? begun = null;
        await MeasureWhile(() => !(begun ??= step()).IsCompleted);
        await begun!;
    }

    public async Task MeasureWhile(Func<bool> condition)
    {
        var before = Totals;
        for (var start = Stopwatch.GetTimestamp(); condition() && Millis.Count < mostFrames;)
        {
            await Wait.NextFrame();
            var end = Stopwatch.GetTimestamp();
            Millis.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            start = end;
        }

        var after = Totals;
        (Collections, Bytes) = (after.Collections - before.Collections, after.Bytes - before.Bytes);
        CompilingMillis = (after.Compiling - before.Compiling).TotalMilliseconds;
        CollectingMillis = (after.Collecting - before.Collecting).TotalMilliseconds;
    }
}
