/*
 * Builds each instrument once from a main source, a TautString, a Chime or an Fm, and in some
 * cases adds a second, quieter layer. Multiplication binds before addition, so a trailing factor
 * scales that second layer alone. No instrument here reads another, so their order is free.
 */
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Instruments;

/// <summary>Keyboards, plucked strings and tuned percussion: whatever is struck and then rings.</summary>
public static class Keys
{
    public static Instrument Piano { get; } =
        new TautString(Decay: 0.6, Brightness: 5800, Release: 0.3) { Stiffness = 3e-4, Partner = 0.4, Damping = 2800 }
        + new Noise(200, 2500, Decay: 0.007) * 0.4;

    /// <summary>
    /// The ratio is whole, which keeps the FM sidebands on harmonics of the note; a fraction such
    /// as 1.4 would make it clang.
    /// </summary>
    public static Instrument ElectricPiano { get; } =
        new Fm(Ratio: 1, Index: 2.2, IndexDecay: 0.35, new Envelope(0.002, 1.2, 0, 0.2)) { Sway = 3.2 }
        + new Chime(Release: 0.1, new Mode(7, 1, 0.07), new Mode(14, 0.5, 0.025)) * 0.13;

    public static Instrument Clavinet { get; } =
        new TautString(Decay: 0.3, Brightness: 5500, Release: 0.03) { Position = 0.04, Damping = 3500 };

    public static Instrument Guitar { get; } =
        new TautString(Decay: 0.6, Brightness: 7000, Release: 0.35) { Position = 0.09, Damping = 1800 };

    /// <summary>
    /// Half the brightness of Guitar and a release of 1.3 against 0.35, so a harp note rings on
    /// longer after its written end.
    /// </summary>
    public static Instrument Harp { get; } =
        new TautString(Decay: 0.8, Brightness: 3500, Release: 1.3) { Position = 0.3, Damping = 800 };

    /// <summary>
    /// Each bare new(...) after Release is a Mode, as ElectricPiano spells out.
    /// </summary>
    public static Instrument MusicBox { get; } =
        new Chime(Release: 1.4, new(1, 1, 1.4), new(1.002, 0.25, 2), new(2, 0.16, 0.6), new(3, 0.07, 0.3),
            new(6.27, 0.3, 0.12))
        + new Noise(2500, 9000, Decay: 0.002) * 0.35;

    public static Instrument Glockenspiel { get; } =
        new Chime(Release: 1.2, new(1, 1, 1.2), new(2.76, 0.25, 0.25), new(5.4, 0.2, 0.1), new(8.93, 0.1, 0.05));

    public static Instrument Marimba { get; } =
        new Chime(Release: 0.5, new(1, 1, 0.3), new(4, 0.45, 0.07), new(9.9, 0.2, 0.02));

    public static Instrument SteelPan { get; } =
        new Chime(Release: 0.3, new(1, 1, 0.45), new(2.003, 0.8, 0.35), new(3, 0.45, 0.2), new(4.02, 0.25, 0.12),
            new(5.9, 0.14, 0.05))
        + new Noise(800, 5000, Decay: 0.004) * 0.4;

    /// <summary>
    /// The only chime here with a mode below 1, the one at 0.5.
    /// </summary>
    public static Instrument GreatBell { get; } =
        new Chime(Release: 3, new(1, 1, 1.6), new(0.5, 0.5, 2.4), new(1.19, 0.3, 1), new(2, 0.8, 1.1),
            new(3, 0.5, 0.6), new(4.07, 0.35, 0.35), new(5.4, 0.25, 0.15), new(8.2, 0.15, 0.06));

    public static Instrument Glass { get; } =
        new Fm(Ratio: 3, Index: 1.8, IndexDecay: 0.09, new Envelope(0.001, 0.3, 0, 0.45)) { Sway = 1.3 };
}
