using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>The sounds that patterns begin with, each as taps.</summary>
public static class Patterns
{
    public static Pattern Nothing { get; } = new((_, _) => []);
    public static Pattern Tune { get; } = Of(Role.Lead);
    public static Pattern Kick { get; } = Of(Role.Kick);
    public static Pattern Snare { get; } = Of(Role.Snare);
    public static Pattern Drums { get; } = Of(Role.Kick, Role.Snare);
    public static Pattern Crash { get; } = Of(Role.Cymbal);
    public static Pattern Bass { get; } = Of(Role.Bass);
    public static Pattern Arpeggio { get; } = Of(Role.Arpeggio);

    /// <summary>One part, by its name in the score.</summary>
    public static Pattern Part(string name) => new((score, section) => TopLine(score.Track(name).Notes, section));

    private static Pattern Of(params Role[] roles) => new((score, section) => TopLine(score.NotesOf(roles), section));

    // The ear follows the highest note of a chord.
    private static IEnumerable<Cue> TopLine(IEnumerable<Note> notes, Section section) =>
        from note in notes
        where section.Contains(note.Beat)
        group note by note.Beat into chord
        select new Cue(chord.MaxBy(note => note.Pitch));
}
