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

    /// <summary>Of each frame: its compiling and collecting, and when it began and ended.</summary>
    public List<(double CompilingMillis, double CollectingMillis, DateTime Start, DateTime End)> Frames { get; } =
        new(mostFrames);

    public int LongestFrame => Millis.IndexOf(Millis.Max());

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
        var (frameBefore, frameStart) = (before, DateTime.UtcNow);
        for (var start = Stopwatch.GetTimestamp(); condition() && Millis.Count < mostFrames;)
        {
            await Wait.NextFrame();
            var end = Stopwatch.GetTimestamp();
            var (frameAfter, frameEnd) = (Totals, DateTime.UtcNow);
            Millis.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            Frames.Add(((frameAfter.Compiling - frameBefore.Compiling).TotalMilliseconds,
                (frameAfter.Collecting - frameBefore.Collecting).TotalMilliseconds, frameStart, frameEnd));
            (start, frameBefore, frameStart) = (end, frameAfter, frameEnd);
        }

        var after = Totals;
        (Collections, Bytes) = (after.Collections - before.Collections, after.Bytes - before.Bytes);
        CompilingMillis = (after.Compiling - before.Compiling).TotalMilliseconds;
        CollectingMillis = (after.Collecting - before.Collecting).TotalMilliseconds;
    }
}
