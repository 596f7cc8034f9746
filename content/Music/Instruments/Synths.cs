/*
 * Builds leads, plucks and pads once each, in the order they are written. Some are made from
 * others, by adding layers or by copying a Synth with a few settings changed, so a source must
 * stand above what uses it. A change to Supersaw or WarmPad therefore also reaches the sounds made
 * from it.
 */
using Tavrin.Content.Music.Synthesis;
using static Tavrin.Content.Music.Synthesis.Waveforms;

namespace Tavrin.Content.Music.Instruments;

/// <summary>Leads, plucks and pads.</summary>
public static class Synths
{
    public static Instrument Flute { get; } =
        new Synth(Harmonics(1, 0.3, 0.2, 0.06, 0.04, 0.015), new Envelope(0.008, 0.25, 0.7, 0.14))
        {
            Vibrato = 0.16,
            Bend = -0.3,
        }
        + new Noise(1800, 6000, Decay: 0.018) * 0.16;

    public static Instrument Reed { get; } = new Synth(Square, new Envelope(0.003, 0.2, 0.65, 0.09))
    {
        Unison = 3,
        Detune = 0.06,
        Cutoff = 1900,
        Sweep = 1.3,
        Vibrato = 0.2,
        Bend = -0.5,
    };

    public static Instrument Brass { get; } = new Synth(Saw, new Envelope(0.005, 0.18, 0.7, 0.07))
    {
        Unison = 3,
        Detune = 0.1,
        Cutoff = 2600,
        Sweep = 1.1,
        SweepDecay = 0.12,
        Resonance = 1,
        Vibrato = 0.14,
        Bend = -0.7,
    };

    /// <summary>
    /// Typed as Synth, not Instrument, so that Stab can change Synth settings in its with
    /// expression.
    /// </summary>
    public static Synth Supersaw { get; } = new(Saw, new Envelope(0.002, 0.16, 0.62, 0.12))
    {
        Unison = 7,
        Detune = 0.2,
        Cutoff = 4600,
        Sweep = 1.2,
        Vibrato = 0.12,
    };

    /// <summary>
    /// The 0.55 scales the shifted reed only; Supersaw keeps its full level.
    /// </summary>
    public static Instrument Anthem { get; } = Supersaw + Reed.Shifted(-12) * 0.55;

    /// <summary>
    /// The unison of 7 and the detune of 0.2 carry over from Supersaw. Its vibrato of 0.12 would
    /// too, were it not set to 0 here.
    /// </summary>
    public static Instrument Stab { get; } =
        Supersaw with { Envelope = new Envelope(0.002, 0.12, 0.4, 0.08), Cutoff = 2800, Sweep = 1.8, Vibrato = 0 };

    public static Instrument Acid { get; } = new Synth(Saw, new Envelope(0.002, 0.12, 0.5, 0.04))
    {
        Cutoff = 900,
        Sweep = 2.4,
        SweepDecay = 0.07,
        Resonance = 3.5,
        Drive = 2.5,
    };

    public static Instrument Pluck { get; } = new Synth(Pulse(0.35), new Envelope(0.001, 0.13, 0, 0.16))
    {
        Unison = 3,
        Detune = 0.1,
        Cutoff = 1200,
        Sweep = 2.6,
        SweepDecay = 0.05,
        Resonance = 1.2,
    };

    public static Instrument Droplet { get; } =
        new Synth(Harmonics(1, 0.1, 0.12), new Envelope(0.001, 0.07, 0, 0.2)) { Bend = -1 };

    public static Synth WarmPad { get; } =
        new(Saw, new Envelope(0.25, 1, 1, 0.6)) { Unison = 5, Detune = 0.14, Width = 1, Cutoff = 1600 };

    public static Instrument Strings { get; } =
        WarmPad with { Envelope = new Envelope(0.09, 1, 1, 0.45), Cutoff = 3400, Vibrato = 0.09 };

    /// <summary>
    /// Keeps the envelope, unison, detune and width of WarmPad.
    /// </summary>
    public static Instrument Choir { get; } = WarmPad with { Wave = Vowel, Cutoff = 5000, Vibrato = 0.14 };
}
