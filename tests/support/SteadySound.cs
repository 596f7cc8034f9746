using NAudio.Wave;
using Tavrin.Engine.Sound;

namespace Tavrin.Support;

/// <summary>A sound of one unchanging level, which any sample of a recorded mix gives away.</summary>
public static class SteadySound
{
    public static void Write(string folder, string address, double seconds, float level)
    {
        var samples = new float[(int)(seconds * AudioClip.StandardFrequency)];
        Array.Fill(samples, level);
        var format = WaveFormat.CreateIeeeFloatWaveFormat(AudioClip.StandardFrequency, channels: 1);
        using var writer = new WaveFileWriter(Path.Join(folder, $"{address}.wav"), format);
        writer.WriteSamples(samples, 0, samples.Length);
    }
}
