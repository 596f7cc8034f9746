namespace Tavrin.Chart.Tests;

internal static class Allocations
{
    /// <summary>Sweeps a function over the first bars of a chart, once to warm it up and once to weigh it.</summary>
    public static void AssertNone(Func<float, float> atBeat)
    {
        Sweep(atBeat);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(atBeat);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Sweep(Func<float, float> atBeat)
    {
        for (var beat = -1f; beat < 16; beat += 0.25f)
            atBeat(beat);
    }
}
