namespace Tavrin.App.Settings.Calibration;

/// <summary>What a series of taps says about the player's latency, in seconds.</summary>
/// <param name="sigma">The sample standard deviation of all the offsets; null while there is only one.</param>
/// <param name="guessLatency">The mean without the stray taps.</param>
public readonly record struct LatencyEstimate(float average, float? sigma, float guessLatency)
{
    private const float StraySigmas = 3;

    /// <param name="offsets">How long after its beat each tap came. At least one.</param>
    public static LatencyEstimate Of(IReadOnlyList<float> offsets)
    {
        var average = offsets.Average();
        if (offsets.Count == 1)
            return new LatencyEstimate(average, null, average);

        var sigma = MathF.Sqrt(offsets.Sum(offset => (offset - average) * (offset - average)) / (offsets.Count - 1));
        var kept = offsets.Where(offset => MathF.Abs(offset - average) <= StraySigmas * sigma);
        return new LatencyEstimate(average, sigma, kept.Average());
    }
}
