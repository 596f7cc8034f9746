namespace Tavrin.Audio.Library;

/// <summary>A sound's samples, channel by channel. The rate is told by whoever plays it.</summary>
internal sealed class SampleBuffer(int channelCount, int frames) : IDisposable
{
    private readonly SampleChannel[] _channels =
        [.. Enumerable.Range(0, channelCount).Select(_ => new SampleChannel(frames))];

    public int Frames => frames;

    public ReadOnlySpan<float> Left => _channels[0].GetSpan();

    /// <summary>A mono sound plays on both sides. Channels beyond the second are not played.</summary>
    public ReadOnlySpan<float> Right => _channels[Math.Min(1, _channels.Length - 1)].GetSpan();

    public static SampleBuffer FromInterleaved(ReadOnlySpan<float> samples, int channelCount)
    {
        var buffer = new SampleBuffer(channelCount, samples.Length / channelCount);
        for (var channel = 0; channel < channelCount; channel++)
        {
            var target = buffer._channels[channel].GetSpan();
            for (var frame = 0; frame < target.Length; frame++)
                target[frame] = samples[frame * channelCount + channel];
        }

        return buffer;
    }

    public Memory<float>[] GetWritableChannels() => [.. _channels.Select(channel => channel.Memory)];

    public void Dispose()
    {
        foreach (IDisposable channel in _channels)
            channel.Dispose();
    }
}

/// <summary>Samples and the rate at which they are played.</summary>
internal sealed record Sound(SampleBuffer Buffer, int SampleRate)
{
    public double Seconds => (double)Buffer.Frames / SampleRate;
}
