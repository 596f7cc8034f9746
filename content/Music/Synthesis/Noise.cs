namespace Tavrin.Content.Music.Synthesis;

/// <summary>A burst of noise between two frequencies: snare wires, claps, cymbals, the click of a beater.</summary>
/// <param name="Decay">Its time constant, in seconds.</param>
public sealed record Noise(double Low, double High, double Decay) : Instrument
{
    private const double BurstSpacing = 0.009;
    private const double BurstDecay = 0.004;
    private const int MetalPartials = 48;

    public double Attack { get; init; } = 0.0002;

    /// <summary>Short bursts before the main one, as of hands that do not clap quite together.</summary>
    public int Bursts { get; init; }

    /// <summary>The share of the sound that is ringing metal rather than hiss.</summary>
    public double Metal { get; init; }

    /// <summary>How different the two channels are, from 0 to 1.</summary>
    public double Width { get; init; } = 0.3;

    public override Stereo Play(Tone tone)
    {
        var sound = Stereo.Lasting(Bursts * BurstSpacing + Attack + Decay * Envelope.DecaysToSilence);
        var random = tone.NewRandom();
        var partials = Metal > 0 ? Partials() : [];
        var gain = tone.Amplitude;
        for (var i = 0; i < sound.Length; i++)
        {
            double ring = 0;
            foreach (ref var partial in partials.AsSpan())
                ring += (partial.State *= partial.Turn).Real;

            var middle = double.Lerp(2 * random.NextDouble() - 1, ring, Metal);
            var side = Width * (2 * random.NextDouble() - 1);
            var level = gain * LevelAt((double)i / Stereo.Rate);
            (sound.Left[i], sound.Right[i]) = ((float)((middle + side) * level), (float)((middle - side) * level));
        }

        return sound.LowCut(Low).HighCut(High).FadeOut(Decay);
    }

    private double LevelAt(double time)
    {
        var sinceMain = time - Bursts * BurstSpacing;
        var fall = sinceMain < 0 ? time % BurstSpacing / BurstDecay : sinceMain / Decay;
        return Envelope.Ease(time / Attack) * Math.Exp(-fall);
    }

    // The same for every stroke, since it is the same piece of metal.
    private (Complex State, Complex Turn)[] Partials()
    {
        var random = new Random((int)Low);
        return
        [
            .. Enumerable.Range(0, MetalPartials).Select(_ => (
                Complex.FromPolarCoordinates(1 / Math.Sqrt(MetalPartials), Math.Tau * random.NextDouble()),
                Complex.FromPolarCoordinates(1, Math.Tau * double.Lerp(Low, High, random.NextDouble()) / Stereo.Rate))),
        ];
    }
}
