namespace Tavrin.Content.Charts.Notes;

/// <summary>A note of a chart, with its place.</summary>
/// <param name="End">The beat on which it is let go; for a tap or a slide, its own.</param>
/// <param name="X">Chart units from the middle of a line at rest. The side says which hand it is for.</param>
public sealed record Hit(Cue Cue, double End, float X)
{
    public double Beat => Cue.Beat;
    public NoteKind Kind => Cue.Kind;
    public Hand Hand => X < 0 ? Hand.Left : Hand.Right;
}
