using NWaves.Operations.Convolution;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Mixing;

/// <summary>Reverberation, by convolution with noise that dies away and grows darker as it does.</summary>
/// <param name="Seconds">The time in which it falls by 60 dB.</param>
public sealed record Room(double Seconds)
{
    // The silence before the first reflection keeps attacks clear.
    private const double PreDelay = 0.024;
    private const double BuildUp = 0.02;
    private const double FirstCutoff = 8000;
    private const double LastCutoff = 1500;
    private const double LowCut = 220;

    public static Room Studio { get; } = new(1.2);
    public static Room Hall { get; } = new(2.2);
    public static Room Cavern { get; } = new(3.4);

    /// <summary>Replaces a sound with its reverberation, which is about as loud.</summary>
    public Stereo Reverberate(Stereo sound)
    {
        foreach (var (seed, channel) in sound.Channels.Index())
        {
            var response = Response(new Random(seed));
            var size = (int)BitOperations.RoundUpToPowerOf2(2 * (uint)response.Length);

            // Single precision is audibly rough at this size. The convolver answers a block late.
            var convolver = new OlaBlockConvolver64(response, size);
            var lateness = convolver.HopSize;
            for (var i = 0; i < channel.Length + lateness; i++)
            {
                var wet = convolver.Process(i < channel.Length ? channel[i] : 0);
                if (i >= lateness)
                    channel[i - lateness] = (float)wet;
            }
        }

        return sound.LowCut(LowCut);
    }

    private double[] Response(Random random)
    {
        var response = new double[Stereo.Samples(Seconds)];
        var filter = new SweepFilter(0.6);
        double whitePower = 0;
        for (var i = Stereo.Samples(PreDelay); i < response.Length; i++)
        {
            var progress = (double)i / response.Length;
            var level = Envelope.Ease((progress * Seconds - PreDelay) / BuildUp)
                * Math.Exp(-progress * Envelope.DecaysToSilence);
            var white = level * (random.NextDouble() - 0.5);
            whitePower += white * white;
            filter.Tune(FirstCutoff * Math.Pow(LastCutoff / FirstCutoff, progress));
            response[i] = filter.Process(white).Low;
        }

        return Array.ConvertAll(response, sample => sample / Math.Sqrt(whitePower));
    }
}
