namespace Tavrin.Content.Charts.Staging;

/// <summary>
/// Notes that are only scenery: hair-thin streaks that end on an unseen line, one for each of the beats. They lie
/// along their way, are far thinner than anything playable and have none of its colours.
/// </summary>
/// <param name="Target">The line on which they end. They come from its left-hand side.</param>
/// <param name="Travel">How far they come, in chart units.</param>
public sealed record Shower(Figure Target, IReadOnlyList<double> Beats, Paint Paint, float Travel);
