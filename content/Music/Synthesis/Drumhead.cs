using Tavrin.Content.Music.Notation;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>The body of a drum: a sine that starts high and drops to its pitch.</summary>
/// <param name="Hertz">Its pitch when played as middle C, as drums without a pitch are.</param>
/// <param name="Punch">How many times higher it starts.</param>
public sealed record Drumhead(double Hertz, double Punch, double PunchDecay, double Seconds) : Instrument
{
    /// <summary>The gain into a saturator, which thickens the sound and lets small speakers carry it.</summary>
    public double Drive { get; init; } = 1;

    public override Stereo Play(Tone tone)
    {
        var sound = Stereo.Lasting(Seconds);
        var hertz = Hertz * Pitch.Ratio(tone.Pitch - Pitch.MiddleC);
        var gain = tone.Amplitude / Math.Tanh(Drive);
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Stereo.Rate;
            var cycles = hertz * (time + (Punch - 1) * PunchDecay * (1 - Math.Exp(-time / PunchDecay)));
            var level = Math.Pow(1 - time / Seconds, 3);
            sound.Left[i] = sound.Right[i] = (float)(gain * Math.Tanh(Drive * level * Math.Sin(Math.Tau * cycles)));
        }

        return sound;
    }
}
