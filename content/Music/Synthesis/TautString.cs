namespace Tavrin.Content.Music.Synthesis;

/// <summary>A plucked or hammered string.</summary>
/// <param name="Decay">The time constant of the fundamental of middle C, in seconds.</param>
/// <param name="Brightness">The frequency above which a loud stroke's harmonics fall away.</param>
public sealed record TautString(double Decay, double Brightness, double Release) : Resonator(Release)
{
    private const int MostHarmonics = 40;
    private const double PartnerRatio = 1.0005;
    private const double PartnerPersistence = 4;

    /// <summary>Where it is struck, as a share of its length. Harmonics with a node there stay silent.</summary>
    public double Position { get; init; } = 0.13;

    /// <summary>Stiffness makes the upper harmonics sharp.</summary>
    public double Stiffness { get; init; }

    /// <summary>The frequency at which harmonics die twice as fast as the lowest.</summary>
    public double Damping { get; init; } = 1500;

    /// <summary>The level of a second string, a hair sharp, that beats with the first and outlasts it.</summary>
    public double Partner { get; init; }

    protected override IEnumerable<Mode> ModesOf(Tone tone)
    {
        for (var harmonic = 1; harmonic <= MostHarmonics; harmonic++)
        {
            var hertz = harmonic * tone.Hertz;
            var ratio = harmonic * Math.Sqrt(1 + Stiffness * (harmonic * harmonic - 1));
            var softening = 1 + Math.Pow(hertz / (Brightness * tone.Loudness), 2);
            var level = Math.Sin(Math.PI * harmonic * Position) / Math.Pow(harmonic, 1.5) / softening;
            var decay = Decay * Persistence(tone) / (1 + (hertz - tone.Hertz) / Damping);

            yield return new Mode(ratio, level, decay);
            if (Partner > 0)
                yield return new Mode(ratio * PartnerRatio, level * Partner, decay * PartnerPersistence);
        }
    }
}
