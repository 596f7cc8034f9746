using NAudio.Wave;
using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Tests;

/// <summary>Sounds whose every sample is known, as interleaved stereo, and measures of what came out.</summary>
internal static class Sounds
{
    public const int Rate = 48_000;

    /// <summary>No sample is 0 and no two frames are alike; the right side is the left times -0.5.</summary>
    public static float[] Ramp(int frames) =>
        [.. Enumerable.Range(1, frames).SelectMany(frame => new[] { (float)frame / frames, -0.5f * frame / frames })];

    public static float[] Level(float level, double seconds) =>
        [.. Enumerable.Repeat(level, 2 * (int)(seconds * Rate))];

    public static float[] Tone(double hertz, double seconds, int rate = Rate) =>
    [
        .. Enumerable.Range(0, 2 * (int)(seconds * rate))
            .Select(sample => (float)(0.5 * Math.Sin(Math.Tau * hertz * (sample / 2) / rate))),
    ];

    public static AudioClip Clip(float[] samples, int channels = 2) => new("Clip", new DecodedSound(samples, channels));

    /// <param name="format">Null for floats at the standard rate, which come back exactly.</param>
    public static byte[] Wave(float[] stereo, WaveFormat? format = null)
    {
        var file = new MemoryStream();
        using (var writer = new WaveFileWriter(file, format ?? WaveFormat.CreateIeeeFloatWaveFormat(Rate, 2)))
            writer.WriteSamples(stereo, 0, stereo.Length);
        return file.ToArray();
    }

    public static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Fixtures", name));

    public static float[] Left(this IEnumerable<float> stereo) => [.. stereo.Where((_, index) => index % 2 == 0)];

    public static float LargestStep(this float[] channel) =>
        channel.Zip(channel[1..], (a, b) => MathF.Abs(b - a)).Max();

    /// <summary>Counts the times the channel swings from clearly below 0 to clearly above.</summary>
    public static int Cycles(this float[] channel)
    {
        var signs = channel.Where(sample => MathF.Abs(sample) > 0.1f).Select(MathF.Sign).Prepend(-1).ToArray();
        return signs.Zip(signs[1..]).Count(pair => pair is (-1, 1));
    }
}
