namespace Tavrin.Content.Music.Synthesis;

/// <summary>The amplitude of each harmonic of a wave, given its number (from 1) and its frequency.</summary>
public delegate double Waveform(int harmonic, double hertz);

/// <summary>The waves that the synthesiser starts from.</summary>
public static class Waveforms
{
    public static Waveform Saw { get; } = (harmonic, _) => 1.0 / harmonic;

    public static Waveform Square { get; } = Pulse(0.5);

    /// <summary>A sung "ah": a saw through the three lowest resonances of the throat.</summary>
    public static Waveform Vowel { get; } = (harmonic, hertz) =>
        (0.15 + Formant(hertz, 720, 160) + 0.7 * Formant(hertz, 1150, 180) + 0.5 * Formant(hertz, 2850, 350))
        / harmonic;

    public static Waveform Pulse(double width) => (harmonic, _) => Math.Sin(Math.PI * harmonic * width) / harmonic;

    public static Waveform Harmonics(params double[] levels) =>
        (harmonic, _) => levels.ElementAtOrDefault(harmonic - 1);

    private static double Formant(double hertz, double centre, double width) =>
        1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
