/*
 * Adds up a wave's harmonics once, by an inverse Fourier transform in the constructor, so that
 * reading a sample costs only two lookups.
 */
using NWaves.Transforms;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>One cycle of a wave, built for one pitch from only the harmonics that cannot alias.</summary>
public sealed class Wavetable
{
    private const int Size = 4096;
    private const double HighestHertz = 18_000;
    private const float Rms = 0.5f;

    private readonly float[] _cycle = new float[Size];

    public Wavetable(Waveform wave, double hertz)
    {
        var sines = new float[Size / 2 + 1];
        // At 440 Hz this takes harmonics 1 to 40, as the 41st would lie at 18,040 Hz.
        for (var harmonic = 1; harmonic < Size / 2 && harmonic * hertz < HighestHertz; harmonic++)
            sines[harmonic] = (float)wave(harmonic, harmonic * hertz);

        new RealFft(Size).Inverse(new float[sines.Length], sines, _cycle);
        var gain = Rms / MathF.Sqrt(_cycle.Average(sample => sample * sample));
        for (var i = 0; i < Size; i++)
            _cycle[i] *= gain;
    }

    /// <param name="phase">In cycles, not negative.</param>
    public float At(double phase)
    {
        var position = phase * Size;
        var index = (long)position;
        // Phase 2.25 gives index 9216, which the mask wraps to 1024; this needs Size to be a power
        // of two.
        return float.Lerp(_cycle[index & (Size - 1)], _cycle[(index + 1) & (Size - 1)], (float)(position - index));
    }
}
