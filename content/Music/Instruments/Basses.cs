/*
 * Builds each bass once, from one Synth or from two added together, and hands out the same
 * instance on every read. No bass refers to another, so their order is free and a change to one
 * leaves the rest as they are.
 */
using Tavrin.Content.Music.Synthesis;
using static Tavrin.Content.Music.Synthesis.Waveforms;

namespace Tavrin.Content.Music.Instruments;

/// <summary>The basses. Each has enough overtones to be heard on a laptop.</summary>
public static class Basses
{
    public static Instrument Round { get; } =
        new Synth(Saw, new Envelope(0.004, 0.5, 0.55, 0.06)) { Cutoff = 900, Sweep = 1.4, SweepDecay = 0.08 };

    public static Instrument Slap { get; } =
        new Synth(Pulse(0.3), new Envelope(0.002, 0.18, 0.5, 0.03))
        {
            Cutoff = 1200,
            Sweep = 2.4,
            SweepDecay = 0.045,
            Resonance = 2,
            Drive = 1.5,
        };

    /// <summary>
    /// The multiplication binds before the addition, so 0.45 scales the shifted saw layer alone and
    /// the harmonic layer keeps its full level.
    /// </summary>
    public static Instrument Deep { get; } =
        new Synth(Harmonics(1, 0.25, 0.08), new Envelope(0.005, 1, 0.8, 0.07))
        + new Synth(Saw, new Envelope(0.01, 1, 0.8, 0.07)) { Unison = 3, Detune = 0.2, Width = 0.4, Cutoff = 650 }
            .Shifted(12) * 0.45;

    public static Instrument Growl { get; } =
        new Synth(Saw, new Envelope(0.002, 0.2, 0.7, 0.025))
        {
            Cutoff = 1300,
            Sweep = 2,
            SweepDecay = 0.05,
            Resonance = 1.5,
            Drive = 3,
        };

    public static Instrument Analogue { get; } =
        new Synth(Saw, new Envelope(0.002, 0.16, 0.45, 0.04))
        {
            Cutoff = 850,
            Sweep = 2.4,
            SweepDecay = 0.06,
            Resonance = 1.2,
        };
}
