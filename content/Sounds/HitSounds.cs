using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Sounds;

/// <summary>The sounds of a hit. They attack on the first sample, with no pitch to clash with a song.</summary>
public static class HitSounds
{
    // Several may sound at once, on top of a song.
    private const double TapPeak = 0.6;
    private const double SlidePeak = 0.4;
    private const double LowCut = 200;

    private static readonly Tone Stroke = new(Pitch.MiddleC, Seconds: 0, Note.Accented);

    /// <summary>A dry knock with a bright edge.</summary>
    public static Stereo Tap() => Strike(TapPeak,
        new Drumhead(820, Punch: 3, PunchDecay: 0.004, Seconds: 0.045) * 0.6
        + new Noise(1800, 9000, Decay: 0.012) { Width = 0.1 }
        + new Noise(6000, 13_000, Decay: 0.016) { Metal = 0.7, Width = 0.1 } * 0.5);

    /// <summary>A light tick, which stays pleasant in a quick run.</summary>
    public static Stereo Slide() => Strike(SlidePeak,
        new Drumhead(2400, Punch: 1.6, PunchDecay: 0.003, Seconds: 0.014) * 0.3
        + new Noise(4500, 12_000, Decay: 0.013) { Metal = 0.6, Width = 0.1 });

    internal static Stereo Strike(double peak, Instrument instrument)
    {
        var sound = instrument.Play(Stroke).LowCut(LowCut);
        return sound.Scale(peak / sound.Peak);
    }
}
