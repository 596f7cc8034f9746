using System.Runtime.InteropServices;
using Tavrin.Engine.Sound;

namespace Tavrin.Support;

/// <summary>
/// A song whose every frame tells its own place, and the place of the song read back from the sound a card took: so
/// the truth of what the card plays is what it was handed, not what the mixer says it handed.
/// </summary>
/// <remarks>
/// The left sample is the frame's place, the right one a steady reference. The music's volume, its gain ramps and
/// the limiter scale both sides of a frame alike, so their ratio is the place whatever they do: exactly at the usual
/// volume of one half, within a fifth of a frame at others. Both stay below full scale, which the limiter leaves
/// untouched.
/// </remarks>
public sealed class SongInSound(List<float> recording)
{
    private const float Reference = 0.5f;

    // The left side is the place times this: exact in a float, and under full scale for up to 2^23 frames (nearly
    // three minutes). The ratio of the sides is the place over 2^22.
    private const float LeftPerFrame = Reference / (1 << 22);
    private const double FramesPerRatio = 1 << 22;
    private const int Rate = AudioClip.StandardFrequency;

    // The samples last made, which no one writes to: most trials play songs of one length, over and over.
    private static float[] _lastSamples = [];

    // Read in order: the first frame not yet looked at, and the last one before it that held the song.
    private int _next;
    private int _lastOfSong = -1;

    /// <summary>Interleaved stereo samples of a song so long.</summary>
    public static float[] Samples(double seconds)
    {
        var length = (int)(seconds * Rate) * SoundCardSetup.Channels;
        if (Volatile.Read(ref _lastSamples) is { } last && last.Length == length)
            return last;

        var samples = new float[length];
        for (var frame = 0; frame < length / SoundCardSetup.Channels; frame++)
            (samples[2 * frame], samples[2 * frame + 1]) = (frame * LeftPerFrame, Reference);
        Volatile.Write(ref _lastSamples, samples);
        return samples;
    }

    /// <summary>
    /// The place of the song, in seconds, at so many seconds into the card's sound, asked in order. Silence (before
    /// the song, while it is paused, after its end) is the place it stands at. The card may have played past the last
    /// block handed over, which is then late: the song goes on from its last frame.
    /// </summary>
    public double At(double played)
    {
        var sound = CollectionsMarshal.AsSpan(recording);
        var frames = sound.Length / SoundCardSetup.Channels;
        if (frames == 0)
            return 0;

        var at = played * Rate;
        var frame = (int)Math.Min(Math.Max(0, Math.Floor(at)), frames - 1);
        if (sound[2 * frame + 1] != 0)
        {
            // No frame before this one can be the last of the song before a later one.
            (_lastOfSong, _next) = (frame, frame + 1);
            return (Place(sound, frame) + Math.Max(0, at - frame)) / Rate;
        }

        for (; _next < frame; _next++)
        {
            if (sound[2 * _next + 1] != 0)
                _lastOfSong = _next;
        }

        return _lastOfSong < 0 ? 0 : (Place(sound, _lastOfSong) + 1) / Rate;
    }

    /// <summary>Which frame of the song a frame of the card's sound holds.</summary>
    private static double Place(ReadOnlySpan<float> sound, int frame) =>
        (double)sound[2 * frame] / sound[2 * frame + 1] * FramesPerRatio;
}
