using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>A sound of the score that a chart would like to have played.</summary>
public sealed record Cue(Note Sound)
{
    public NoteKind Kind { get; init; }

    /// <summary>Where it would like to be. Null until the charter or the contour of the tune has said.</summary>
    public int? Lane { get; init; }

    /// <summary>Whether the charter chose the lane, so that it counts for more than taking turns.</summary>
    public bool IsPinned { get; init; }

    /// <summary>Where hands run short, the lower layer has its way.</summary>
    public int Layer { get; init; }

    /// <summary>Whether it is left out rather than make a chord.</summary>
    public bool IsFiller { get; init; }

    public double Beat => Sound.Beat;
    public bool IsLong => Kind is NoteKind.Hold or NoteKind.Drag;
}
