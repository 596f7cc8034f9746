using NAudio.Wave;
using NWaves.Filters.Base;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>A stretch of two-channel sound, with full scale at ±1. Its operations work in place.</summary>
public sealed class Stereo(int length)
{
    public const int Rate = 48_000;

    /// <summary>Added to a filter's input, it keeps silence away from denormal numbers, which are slow.</summary>
    public const float Whisper = 1e-12f;

    public float[] Left { get; } = new float[length];
    public float[] Right { get; } = new float[length];

    public float[][] Channels => [Left, Right];
    public int Length => Left.Length;
    public double Seconds => (double)Length / Rate;
    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Stereo Lasting(double seconds) => new(Samples(seconds));

    /// <summary>The gains of a place between −1, left, and 1, right. The power is the same everywhere.</summary>
    public static (float Left, float Right) Gains(double pan) => ((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan));

    /// <summary>Mixes another sound in from a sample onwards. What lies outside this one is dropped.</summary>
    public Stereo Add(Stereo other, int at = 0, double gain = 1, double pan = 0)
    {
        var (left, right) = Gains(pan);
        (left, right) = (left * (float)gain, right * (float)gain);
        for (int i = Math.Max(0, at), end = Math.Min(Length, at + other.Length); i < end; i++)
        {
            Left[i] += other.Left[i - at] * left;
            Right[i] += other.Right[i - at] * right;
        }

        return this;
    }

    public Stereo Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        return this;
    }

    public Stereo Scale(double gain) => Shape(_ => gain);

    /// <summary>Multiplies each sample by a gain that depends on its index.</summary>
    public Stereo Shape(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = (float)gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }

        return this;
    }

    public Stereo FadeOut(double seconds)
    {
        var samples = seconds * Rate;
        return Shape(i => Envelope.Ease((Length - 1 - i) / samples));
    }

    public Stereo Filter(Func<IOnlineFilter> makeFilter)
    {
        var (left, right) = (makeFilter(), makeFilter());
        for (var i = 0; i < Length; i++)
        {
            Left[i] = left.Process(Left[i] + Whisper);
            Right[i] = right.Process(Right[i] + Whisper);
        }

        return this;
    }

    public void WriteWav(Stream stream)
    {
        const int bits = 16;
        var frames = new short[2 * Length];
        for (var i = 0; i < Length; i++)
            (frames[2 * i], frames[2 * i + 1]) = (Quantise(Left[i]), Quantise(Right[i]));

        using var writer = new WaveFileWriter(stream, new WaveFormat(Rate, bits, 2));
        writer.WriteSamples(frames, 0, frames.Length);
    }

    private static short Quantise(float sample) => short.CreateSaturating(MathF.Round(sample * short.MaxValue));
}
