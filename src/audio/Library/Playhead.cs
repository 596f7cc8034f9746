using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Library;

/// <summary>A place in a sound, from which it reads on at the rate of the mix.</summary>
internal sealed class Playhead
{
    // In frames of the sound. It has a fraction only where the sound's rate is not that of the mix.
    private double _frame;
    private long _laps;

    public Sound? Sound { get; private set; }

    public double Length => Sound?.Seconds ?? 0;

    /// <summary>Seconds into the sound.</summary>
    public double Position => Sound is null ? 0 : _frame / Sound.SampleRate;

    /// <summary>Like <see cref="Position"/>, but counting on where a loop starts over.</summary>
    public double Travelled => _laps * Length + Position;

    public bool IsAtEnd => Sound is null || _frame >= Sound.Buffer.Frames;

    /// <summary>The left and right sample last added to the mix.</summary>
    public Vector2 LastOutput { get; private set; }

    public void Rewind(Sound? sound) => (Sound, _frame, _laps, LastOutput) = (sound, 0, 0, Vector2.Zero);

    public void Seek(double seconds)
    {
        if (Sound is not null)
            (_frame, _laps) = (Math.Clamp(Math.Round(seconds * Sound.SampleRate), 0, Sound.Buffer.Frames), 0);
    }

    /// <summary>Moves on as if that many frames had been mixed.</summary>
    public void Skip(long frames, int mixRate, bool loop)
    {
        if (Sound is null)
            return;
        _frame += frames * ((double)Sound.SampleRate / mixRate);
        WrapOrStop(Sound.Buffer.Frames, loop);
    }

    public void AddTo(Span<float> stereo, int mixRate, bool loop, ref GainRamp gain)
    {
        if (Sound is null)
            return;

        var left = Sound.Buffer.Left;
        var right = Sound.Buffer.Right;
        var step = (double)Sound.SampleRate / mixRate;
        var output = LastOutput;
        WrapOrStop(left.Length, loop);
        for (var i = 0; i < stereo.Length && _frame < left.Length; i += SoundCardSetup.Channels)
        {
            var frame = (int)_frame;
            var fraction = (float)(_frame - frame);
            output = gain.Next() * (fraction == 0
                ? new Vector2(left[frame], right[frame])
                : new Vector2(Between(left, frame, fraction, loop), Between(right, frame, fraction, loop)));
            stereo[i] += output.X;
            stereo[i + 1] += output.Y;

            _frame += step;
            if (_frame >= left.Length)
                WrapOrStop(left.Length, loop);
        }

        LastOutput = output;
    }

    private void WrapOrStop(int frames, bool loop)
    {
        if (loop)
            (_laps, _frame) = (_laps + (long)(_frame / frames), _frame % frames);
        else
            _frame = Math.Min(_frame, frames);
    }

    /// <summary>The Catmull-Rom curve through the four samples around a place.</summary>
    private static float Between(ReadOnlySpan<float> samples, int frame, float t, bool loop)
    {
        var before = At(samples, frame - 1, loop);
        var from = samples[frame];
        var to = At(samples, frame + 1, loop);
        var after = At(samples, frame + 2, loop);
        return from + t / 2 * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private static float At(ReadOnlySpan<float> samples, int frame, bool loop) =>
        (uint)frame < samples.Length ? samples[frame] : loop ? samples[(frame + samples.Length) % samples.Length] : 0;
}
