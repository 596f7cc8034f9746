/*
 * Layers drums from Drumhead bodies and Noise bursts, added with + and weighted with *. The public
 * instruments are built once, in the order they are written, so one that uses another must stand
 * below it. The private members build a new layer on each use and can stand anywhere.
 */
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Instruments;

/// <summary>The drum kits and the other things that are hit.</summary>
public static class Drums
{
    public static Instrument SoftKick { get; } =
        new Drumhead(54, Punch: 3.5, PunchDecay: 0.016, Seconds: 0.3) { Drive = 1.3 } + Beater * 0.2;

    public static Instrument TightKick { get; } =
        new Drumhead(56, Punch: 5, PunchDecay: 0.013, Seconds: 0.22) { Drive = 1.9 } + Beater * 0.45;

    public static Instrument HardKick { get; } =
        new Drumhead(50, Punch: 7, PunchDecay: 0.014, Seconds: 0.27) { Drive = 3 } + Beater * 0.6;

    public static Instrument Snare { get; } = Shell(190) + new Noise(1100, 9000, Decay: 0.055) * 1.1;

    public static Instrument TightSnare { get; } = Shell(235) + new Noise(1400, 11_000, Decay: 0.04) * 1.2;

    public static Instrument Clap { get; } = new Noise(900, 3800, Decay: 0.045) { Bursts = 2, Width = 0.6 };

    /// <summary>
    /// Clap is already built at this point; if this stood above it, Clap would still be null. The
    /// 0.7 weighs the noise only, as Shell brings its own.
    /// </summary>
    public static Instrument BigSnare { get; } =
        Shell(170) + new Noise(700, 7500, Decay: 0.1) { Width = 0.7 } * 0.7 + Clap * 0.8;

    /// <summary>
    /// Shell already scales its drumhead by 0.7, so the body here ends at 0.7 × 0.3 = 0.21.
    /// </summary>
    public static Instrument Brush { get; } = Shell(210) * 0.3 + new Noise(1200, 6500, Decay: 0.06);

    public static Instrument Hat { get; } = new Noise(7000, 14_000, Decay: 0.018) { Metal = 0.5 };

    public static Instrument OpenHat { get; } = new Noise(6500, 13_500, Decay: 0.07) { Metal = 0.5 };

    public static Instrument Shaker { get; } = new Noise(5000, 11_000, Decay: 0.022) { Attack = 0.006 };

    /// <summary>
    /// Reads Hat, so it must stay below it.
    /// </summary>
    public static Instrument Ride { get; } =
        new Noise(4200, 12_000, Decay: 0.2) { Metal = 0.75, Width = 0.15 } + Hat * 0.8;

    public static Instrument SleighBells { get; } = new Noise(5600, 10_500, Decay: 0.06) { Metal = 0.85, Bursts = 1 };

    public static Instrument Crash { get; } = new Noise(3200, 11_500, Decay: 0.55) { Metal = 0.35, Width = 0.55 };

    /// <summary>Toms and congas sound at their written pitch.</summary>
    public static Instrument Tom { get; } = Tuned(punch: 1.7, seconds: 0.4) + new Noise(500, 5000, Decay: 0.015) * 0.6;

    public static Instrument Conga { get; } = Tuned(punch: 1.15, seconds: 0.17) + Beater * 0.4;

    public static Instrument Boom { get; } =
        new Drumhead(44, Punch: 3, PunchDecay: 0.05, Seconds: 1.5) { Drive = 1.6 }
        + new Noise(80, 1500, Decay: 0.16) { Width = 0.8 } + Beater * 0.4;

    public static Instrument Wind { get; } = new Riser(400, 8000);

    /// <summary>
    /// Computed on each read, not stored, because the kicks above use it before an initialiser down
    /// here would have run.
    /// </summary>
    private static Instrument Beater => new Noise(1500, 7000, Decay: 0.004) { Width = 0 };

    private static Instrument Shell(double hertz) =>
        new Drumhead(hertz, Punch: 1.8, PunchDecay: 0.008, Seconds: 0.14) { Drive = 1.6 } * 0.7;

    /// <summary>
    /// Based on middle C, the pitch that Phrases.Hits gives every stroke, so a tom written with
    /// Hits sounds there.
    /// </summary>
    private static Drumhead Tuned(double punch, double seconds) =>
        new(Pitch.Hertz(Pitch.MiddleC), punch, PunchDecay: 0.03, seconds) { Drive = 1.4 };
}
