namespace Tavrin.Chart.Tests;

/// <summary>Shows that a function of the beat is fit to be called in every frame.</summary>
internal static class Allocations
{
    public static void AssertNone(Func<float, float> atBeat) => Assert.Equal(0, Allocated.OnceWarm(() =>
    {
        for (var beat = -1f; beat < 16; beat += 0.25f)
            atBeat(beat);
    }));
}
