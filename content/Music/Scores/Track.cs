namespace Tavrin.Content.Music.Scores;

/// <summary>Everything one part plays in a piece, in order of time and then of pitch.</summary>
public sealed record Track(Part Part, IReadOnlyList<Note> Notes)
{
    public string Name => Part.Name;
    public Role Role => Part.Role;
}
