using NWaves.Transforms;
using NWaves.Windows;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Analysis;

/// <summary>The attacks in a sound, found without its score as the moments at which its spectrum jumps.</summary>
public sealed class Onsets
{
    private const int WindowSize = 512;
    private const int Hop = 96;
    private const int LagHops = 2;
    private const float Compression = 10;

    // A rise counts from the fading memory of earlier levels, or notes beating together would pass for attacks.
    private const float Memory = 0.97f;

    // An attack is the highest point within 30 ms either way, and well above the mean of 100 ms either way.
    private const int PeakHops = 15;
    private const int MeanHops = 50;
    private const float Prominence = 1.4f;
    private const float LeastFlux = 10;

    private readonly List<double> _seconds = [];

    public Onsets(Stereo sound)
    {
        var flux = Flux(sound);
        for (var hop = 0; hop < flux.Length; hop++)
        {
            if (flux[hop] > LeastFlux && flux[hop] == Around(hop, PeakHops).Max()
                && flux[hop] > Prominence * Around(hop, MeanHops).Average())
                _seconds.Add((double)hop * Hop / Stereo.Rate);
        }

        ArraySegment<float> Around(int hop, int reach) =>
            new ArraySegment<float>(flux)[Math.Max(0, hop - reach)..Math.Min(flux.Length, hop + reach + 1)];
    }

    public IReadOnlyList<double> Seconds => _seconds;

    /// <summary>In seconds, from a time to the nearest attack.</summary>
    public double DistanceFrom(double time) => _seconds.Min(onset => Math.Abs(onset - time));

    /// <summary>In seconds. Notes that fall together, as in a chord, count once.</summary>
    public double MedianDistanceFrom(IEnumerable<double> times)
    {
        var distances = times.Distinct().Select(DistanceFrom).Order().ToList();
        return distances[distances.Count / 2];
    }

    /// <summary>For a window centred on each hop, by how much the spectrum has risen.</summary>
    private static float[] Flux(Stereo sound)
    {
        var fft = new RealFft(WindowSize);
        var window = Window.Hann(WindowSize);
        var frame = new float[WindowSize];
        var spectrum = new float[WindowSize / 2 + 1];
        var earlier = new float[LagHops, spectrum.Length];
        var flux = new float[sound.Length / Hop];
        for (var hop = 0; hop < flux.Length; hop++)
        {
            for (int i = 0, at = hop * Hop - WindowSize / 2; i < WindowSize; i++, at++)
                frame[i] = at < 0 || at >= sound.Length ? 0 : window[i] * (sound.Left[at] + sound.Right[at]) / 2;

            fft.MagnitudeSpectrum(frame, spectrum);
            for (var bin = 0; bin < spectrum.Length; bin++)
            {
                var level = MathF.Log(1 + Compression * spectrum[bin]);
                flux[hop] += Math.Max(0, level - earlier[hop % LagHops, bin]);
                earlier[hop % LagHops, bin] = Math.Max(level, Memory * earlier[hop % LagHops, bin]);
            }
        }

        return flux;
    }
}
