/*
 * Cuts a sound's lows or highs in place and returns it for chaining.
 */
using NWaves.Filters.BiQuad;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>Fixed filters of the second order, set in hertz.</summary>
public static class Filters
{
    private const double FlatQ = 0.7071;

    /// <summary>
    /// The factory runs once per channel, since each filter remembers its own past samples.
    /// </summary>
    public static Stereo LowCut(this Stereo sound, double hertz) =>
        sound.Filter(() => new HighPassFilter(hertz / Stereo.Rate, FlatQ));

    public static Stereo HighCut(this Stereo sound, double hertz) =>
        sound.Filter(() => new LowPassFilter(hertz / Stereo.Rate, FlatQ));
}
