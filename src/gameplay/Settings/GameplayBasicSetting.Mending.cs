using System.Runtime.CompilerServices;
using Tavrin.Engine.Logging;

namespace Tavrin.Gameplay.Settings;

// A file may have been edited by hand to go beyond what the settings screen offers. That stands while it is playable.
public sealed partial class GameplayBasicSetting
{
    private const float LoudestStoredVolume = 2;
    private const int FastestStoredFlowSpeed10X = 50;
    private const int LargestStoredRenderScale10X = 20;
    private const int LongestStoredLatency = 5000;

    /// <summary>Puts the default in place of each value that nobody could play with.</summary>
    internal GameplayBasicSetting Mend()
    {
        var usual = Default;
        Mend(ref musicVolume, 0, LoudestStoredVolume, usual.musicVolume);
        Mend(ref hitSoundVolume, 0, LoudestStoredVolume, usual.hitSoundVolume);
        Mend(ref flowSpeed10X, 1, FastestStoredFlowSpeed10X, usual.flowSpeed10X);
        Mend(ref renderScale10X, 1, LargestStoredRenderScale10X, usual.renderScale10X);
        Mend(ref latency, -LongestStoredLatency, LongestStoredLatency, usual.latency);
        return this;
    }

    private static void Mend<T>(
        ref T value, T least, T most, T usual, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T>
    {
        // Written this way round, it also turns away what is not a number.
        if (value >= least && value <= most)
            return;

        EngineLog.Warning($"The stored {name} is out of range and goes back to its default.");
        value = usual;
    }
}
