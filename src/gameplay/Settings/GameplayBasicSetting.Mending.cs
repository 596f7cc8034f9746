using System.Runtime.CompilerServices;
using Tavrin.Framework.Settings;

namespace Tavrin.Gameplay.Settings;

// A file may have been edited by hand to go beyond what the settings screen offers. That stands while it is playable.
public sealed partial class GameplayBasicSetting : IMendedOnLoad
{
    private const float LoudestStoredVolume = 2;
    private const int FastestStoredFlowSpeed10X = 50;
    private const int LargestStoredRenderScale10X = 20;
    private const int LongestStoredLatency = 5000;

    public IReadOnlyList<string> Mend()
    {
        var usual = Default;
        List<string> mended = [];
        Mend(mended, ref musicVolume, 0, LoudestStoredVolume, usual.musicVolume);
        Mend(mended, ref hitSoundVolume, 0, LoudestStoredVolume, usual.hitSoundVolume);
        Mend(mended, ref flowSpeed10X, 1, FastestStoredFlowSpeed10X, usual.flowSpeed10X);
        Mend(mended, ref renderScale10X, 1, LargestStoredRenderScale10X, usual.renderScale10X);
        Mend(mended, ref latency, -LongestStoredLatency, LongestStoredLatency, usual.latency);
        return mended;
    }

    private static void Mend<T>(
        List<string> mended, ref T value, T least, T most, T usual,
        [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T>
    {
        // Written this way round, it also turns away what is not a number.
        if (value >= least && value <= most)
            return;

        value = usual;
        mended.Add(name);
    }
}
