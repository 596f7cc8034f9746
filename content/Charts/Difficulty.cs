namespace Tavrin.Content.Charts;

/// <summary>What a chart may ask of its player, whatever the song. Times are in seconds.</summary>
/// <param name="Index">Its place in the catalogue, from 0 for the easiest.</param>
/// <param name="Fingers">How many may be down at once.</param>
/// <param name="Rest">The least time that a hand has between one note and its next strike.</param>
/// <param name="Gap">The least time between two notes that are not a chord.</param>
/// <param name="SlideGap">The same where one of them is a slide, which needs no strike.</param>
/// <param name="Approach">For how long a note travels at the default flow speed.</param>
/// <param name="Spread">The share of the line's width that the notes use.</param>
/// <param name="Energy">The share of their choreography that the lines with notes on them perform.</param>
public sealed record Difficulty(
    int Index, int Fingers, double Rest, double Gap, double SlideGap, double Approach, float Spread, float Energy)
{
    public static IReadOnlyList<Difficulty> All { get; } =
    [
        new(0, Fingers: 1, Rest: 0.42, Gap: 0.42, SlideGap: 0.19, Approach: 1.9, Spread: 0.65f, Energy: 0.35f),
        new(1, Fingers: 2, Rest: 0.39, Gap: 0.19, SlideGap: 0.11, Approach: 1.6, Spread: 1, Energy: 0.55f),
        new(2, Fingers: 2, Rest: 0.255, Gap: 0.115, SlideGap: 0.075, Approach: 1.35, Spread: 1, Energy: 0.8f),
        new(3, Fingers: 2, Rest: 0.195, Gap: 0.095, SlideGap: 0.06, Approach: 1.2, Spread: 1, Energy: 1),
    ];
}
