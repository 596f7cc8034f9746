namespace Tavrin.Content.Music.Synthesis;

/// <summary>A note as an instrument is asked for it. The same tone always gives the same sound.</summary>
/// <param name="Seconds">How long it is held; the sound may ring on after that.</param>
public readonly record struct Tone(int Pitch, double Seconds, double Loudness)
{
    public double Hertz => Notation.Pitch.Hertz(Pitch);

    /// <summary>Steeper than the loudness itself, so that accents and ghost notes stand apart.</summary>
    public double Amplitude => Loudness * Math.Sqrt(Loudness);

    public Random NewRandom() => new(Pitch * 7919 + (int)(Loudness * 1000) + Stereo.Samples(Seconds));
}

/// <summary>Makes the sound of one note, starting at its attack. <c>a + b * 0.5</c> plays two as one.</summary>
public abstract record Instrument
{
    public abstract Stereo Play(Tone tone);

    public Instrument Shifted(int semitones) =>
        new Derived(tone => Play(tone with { Pitch = tone.Pitch + semitones }));

    public static Instrument operator *(Instrument instrument, double gain) =>
        new Derived(tone => instrument.Play(tone).Scale(gain));

    public static Instrument operator +(Instrument one, Instrument other) => new Derived(tone =>
    {
        var (first, second) = (one.Play(tone), other.Play(tone));
        return first.Length >= second.Length ? first.Add(second) : second.Add(first);
    });

    private sealed record Derived(Func<Tone, Stereo> Sound) : Instrument
    {
        public override Stereo Play(Tone tone) => Sound(tone);
    }
}
