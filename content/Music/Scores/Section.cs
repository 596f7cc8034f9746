namespace Tavrin.Content.Music.Scores;

/// <summary>A named stretch of a piece, in beats.</summary>
/// <param name="Repeats">The earlier section that this one plays again, perhaps with other parts or ending.</param>
public sealed record Section(string Name, double Start, double Length, string? Repeats)
{
    public double End => Start + Length;

    public bool Contains(double beat) => beat >= Start && beat < End;
}
