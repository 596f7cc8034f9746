using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Music.Scores;

/// <summary>One player of the band, and where the mixer puts them. The role gives the usual settings.</summary>
/// <param name="trim">Decibels above or below the level that is usual for the role.</param>
public sealed class Part(string name, Role role, Instrument instrument, double trim = 0)
{
    public string Name => name;
    public Role Role => role;
    public Instrument Instrument => instrument;

    /// <summary>How loud the part is while it plays, in LU against the tune, whatever its instrument.</summary>
    public double Level { get; } = Usual(role).Level + trim;

    /// <summary>In hertz. Leaves the bottom of the spectrum to the kick and the bass.</summary>
    public double LowCut { get; init; } = Usual(role).LowCut;

    /// <summary>From −1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>The level of the reverberation against the dry sound.</summary>
    public double Reverb { get; init; } = Usual(role).Reverb;

    /// <summary>The level of the first echo against the dry sound.</summary>
    public double Echo { get; init; }

    /// <summary>The share of its level that the part gives up to each kick.</summary>
    public double Duck { get; init; } = Usual(role).Duck;

    private static (double Level, double LowCut, double Reverb, double Duck) Usual(Role role) => role switch
    {
        Role.Kick => (-3, 28, 0, 0),
        Role.Snare => (-6, 120, 0.2, 0),
        Role.Hats => (-13, 400, 0.08, 0.1),
        Role.Cymbal => (-11, 300, 0.2, 0),
        Role.Percussion => (-7, 60, 0.22, 0),
        Role.Bass => (-3, 28, 0, 0.45),
        Role.Chords => (-5, 140, 0.28, 0.2),
        Role.Pad => (-8, 160, 0.5, 0.35),
        Role.Arpeggio => (-8, 180, 0.35, 0.2),
        Role.Lead => (0, 160, 0.3, 0),
        Role.Counter => (-6, 180, 0.42, 0.1),
        Role.Riser => (-10, 200, 0.4, 0.2),
        _ => throw new ArgumentOutOfRangeException(nameof(role)),
    };
}
