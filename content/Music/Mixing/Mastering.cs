using NWaves.Utils;
using Tavrin.Content.Music.Analysis;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Mixing;

/// <summary>Brings a mix to a given loudness and keeps its peaks under a ceiling.</summary>
public static class Mastering
{
    /// <summary>Leaves room for the peaks between samples, which a resampler brings out.</summary>
    public const double CeilingDecibels = -1.5;

    private const double AttackSeconds = 0.002;
    private const double ReleaseSeconds = 0.06;

    // Limiting takes a little loudness away, which the second pass gives back.
    private const int Passes = 2;

    public static Stereo Master(this Stereo mix, double lufs)
    {
        for (var pass = 0; pass < Passes; pass++)
            Limit(mix.Scale(Scale.FromDecibel(lufs - Loudness.Of(mix))));
        return mix;
    }

    /// <summary>Turns the sound down ahead of each peak. Having the whole of it, this adds no delay.</summary>
    private static void Limit(Stereo mix)
    {
        var ceiling = Scale.FromDecibel(CeilingDecibels);
        var attack = Math.Exp(-1 / (AttackSeconds * Stereo.Rate));
        var release = Math.Exp(-1 / (ReleaseSeconds * Stereo.Rate));
        var gains = new float[mix.Length];

        double gain = 1;
        for (var i = mix.Length - 1; i >= 0; i--)
        {
            var peak = Math.Max(Math.Abs(mix.Left[i]), Math.Abs(mix.Right[i]));
            gain = Math.Min(ceiling / peak, double.Lerp(1, gain, attack));
            gains[i] = (float)gain;
        }

        gain = 1;
        mix.Shape(i => gain = Math.Min(gains[i], double.Lerp(1, gain, release)));
    }
}
