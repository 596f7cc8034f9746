using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Staging;

/// <summary>A stretch of a song, in beats.</summary>
public readonly record struct Stretch(double Start, double End)
{
    public double Length => End - Start;

    public static implicit operator Stretch(Section section) => new(section.Start, section.End);

    public static Stretch From(double start, double beats) => new(start, start + beats);

    public Stretch Through(Stretch last) => new(Start, last.End);

    public Stretch First(double beats) => From(Start, beats);

    public Stretch Last(double beats) => new(End - beats, End);

    /// <summary>The beats that lead up to it.</summary>
    public Stretch Before(double beats) => new(Start - beats, Start);

    public bool Contains(double beat) => beat >= Start && beat < End;

    /// <summary>Its first beat, and then one every so many.</summary>
    public IEnumerable<double> Every(double beats)
    {
        for (var step = 0; Start + step * beats < End; step++)
            yield return Start + step * beats;
    }
}
