/*
 * Weights each channel with two filters, sums the squared samples into slices of a tenth of a
 * second, and averages overlapping blocks of four slices. The channels add into the same slices,
 * so their powers sum. Quiet blocks are dropped twice, first by a fixed floor and then relative to
 * the mean of the rest.
 */
using NWaves.Filters.BiQuad;
using NWaves.Utils;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Analysis;

/// <summary>Integrated loudness in LUFS, after ITU-R BS.1770.</summary>
public static class Loudness
{
    private const int SliceSamples = Stereo.Rate / 10;
    private const int SlicesPerBlock = 4;
    private const double Offset = -0.691;
    private const double SilenceLufs = -70;
    private const double RelativeGate = 0.1;

    public static double Of(Stereo sound)
    {
        // A sound shorter than four slices still fills one block; one second gives 11 slices and 8
        // blocks.
        var slices = new double[Math.Max(SlicesPerBlock, sound.Length / SliceSamples + 1)];
        foreach (var channel in sound.Channels)
        {
            // The standard's two weighting filters, for 48 kHz.
            var head = new BiQuadFilter(1.53512486, -2.69169619, 1.19839281, 1, -1.69065929, 0.73248077);
            var rumble = new BiQuadFilter(1, -2, 1, 1, -1.99004745, 0.99007225);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = rumble.Process(head.Process(channel[i] + Stereo.Whisper));
                slices[i / SliceSamples] += (double)weighted * weighted;
            }
        }

        var blocks = Enumerable.Range(0, slices.Length - SlicesPerBlock + 1)
            .Select(first => slices[first..(first + SlicesPerBlock)].Average() / SliceSamples)
            .Where(power => Lufs(power) > SilenceLufs)
            .ToList();
        // A finite floor for silence keeps the gains that Mixer and Mastering derive from it
        // finite.
        if (blocks.Count == 0)
            return SilenceLufs;

        var gate = blocks.Average() * RelativeGate;
        return Lufs(blocks.Where(power => power > gate).Average());
    }

    private static double Lufs(double power) => Offset + Scale.ToDecibelPower(power);
}
