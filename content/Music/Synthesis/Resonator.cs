using Tavrin.Content.Music.Notation;

namespace Tavrin.Content.Music.Synthesis;

/// <summary>One way in which a body vibrates: a decaying sine.</summary>
/// <param name="Ratio">Its frequency against the note's.</param>
/// <param name="Decay">Its time constant, in seconds.</param>
public readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>Something struck or plucked, as the sum of its modes. Low notes lie to the left.</summary>
/// <param name="Release">The seconds that it takes to stop a note once it is let go.</param>
public abstract record Resonator(double Release) : Instrument
{
    private const double HighestHertz = 17_000;
    private const double Attack = 0.0008;
    private const double Inaudible = 1e-5;
    private const double PanPerSemitone = 0.012;
    private const int CentrePitch = 70;
    private const double ModeScatter = 0.35;

    public override Stereo Play(Tone tone)
    {
        var sound = Stereo.Lasting(tone.Seconds + Release);
        var random = new Random(tone.Pitch);
        var modes = ModesOf(tone).Where(mode => mode.Ratio * tone.Hertz < HighestHertz).ToList();
        var gain = tone.Amplitude / Math.Sqrt(modes.Sum(mode => mode.Level * mode.Level));
        foreach (var mode in modes)
        {
            var pan = (tone.Pitch - CentrePitch) * PanPerSemitone + ModeScatter * (random.NextDouble() - 0.5);
            Ring(sound, mode with { Level = mode.Level * gain }, tone.Hertz, pan);
        }

        var envelope = new Envelope(Attack, Decay: 1, Sustain: 1, Release);
        return sound.Shape(i => envelope.At((double)i / Stereo.Rate, tone.Seconds));
    }

    protected abstract IEnumerable<Mode> ModesOf(Tone tone);

    /// <summary>How much longer than middle C a note rings: low ones last, high ones die quickly.</summary>
    protected static double Persistence(Tone tone) => Math.Sqrt(Pitch.Ratio(Pitch.MiddleC - tone.Pitch));

    private static void Ring(Stereo sound, Mode mode, double hertz, double pan)
    {
        var (left, right) = Stereo.Gains(pan);
        var turn = Complex.Exp(new Complex(-1 / mode.Decay, Math.Tau * hertz * mode.Ratio) / Stereo.Rate);
        var audible = mode.Decay * Math.Log(Math.Max(1, Math.Abs(mode.Level) / Inaudible));
        Complex state = mode.Level;
        for (int i = 0, end = Math.Min(sound.Length, Stereo.Samples(audible)); i < end; i++, state *= turn)
        {
            sound.Left[i] += (float)state.Imaginary * left;
            sound.Right[i] += (float)state.Imaginary * right;
        }
    }
}
