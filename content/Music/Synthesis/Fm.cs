namespace Tavrin.Content.Music.Synthesis;

/// <summary>A sine whose phase is shaken by another: bright when struck, and purer as it rings.</summary>
/// <param name="Ratio">The modulator's frequency against the note's. Only whole numbers are harmonic.</param>
/// <param name="Index">The depth of the modulation at a loud attack, in radians.</param>
public sealed record Fm(double Ratio, double Index, double IndexDecay, Envelope Envelope) : Instrument
{
    private const double LastingIndexShare = 0.15;

    /// <summary>How many times a second the sound sways from side to side.</summary>
    public double Sway { get; init; }

    public override Stereo Play(Tone tone)
    {
        var sound = Stereo.Lasting(tone.Seconds + Envelope.Release);
        var (hertz, gain) = (tone.Hertz, tone.Amplitude);
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Stereo.Rate;
            var index = Index * tone.Loudness * double.Lerp(LastingIndexShare, 1, Math.Exp(-time / IndexDecay));
            var angle = Math.Tau * hertz * time;
            var carrier = gain * Envelope.At(time, tone.Seconds) * Math.Sin(angle + index * Math.Sin(angle * Ratio));
            var (left, right) = Stereo.Gains(0.5 * Math.Sin(Math.Tau * Sway * time));
            (sound.Left[i], sound.Right[i]) = ((float)carrier * left, (float)carrier * right);
        }

        return sound;
    }
}
