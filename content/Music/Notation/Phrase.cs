using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Music.Notation;

/// <summary>What one part plays in a passage. Bars count from 0, and a negative bar counts from the end.</summary>
public sealed class Phrase(Func<Harmony, IEnumerable<Note>> notes)
{
    public IEnumerable<Note> Over(Harmony harmony) => notes(harmony);

    public Phrase Octave(int octaves) => Each(note => note with { Pitch = note.Pitch + octaves * Pitch.Octave });

    public Phrase Soft(double share = 0.7) => Each(note => note with { Loudness = note.Loudness * share });

    /// <summary>Grows through the passage from a share of its loudness to all of it.</summary>
    public Phrase Swell(double from = 0.4) => new(harmony => Over(harmony).Select(note =>
        note with { Loudness = note.Loudness * double.Lerp(from, 1, note.Beat / harmony.Beats) }));

    public Phrase From(int bar) => new(harmony => Over(harmony).Where(note => note.Beat >= BeatOf(bar, harmony)));

    public Phrase Until(int bar) => new(harmony =>
        from note in Over(harmony)
        let room = BeatOf(bar, harmony) - note.Beat
        where room > 0
        select note with { Length = Math.Min(note.Length, room) });

    /// <summary>Gives the last bar, or the last few, to another phrase: a fill or a second ending.</summary>
    public Phrase Ending(Phrase ending, int bars = 1) => Until(-bars) + ending.From(-bars);

    public static Phrase operator +(Phrase one, Phrase other) =>
        new(harmony => one.Over(harmony).Concat(other.Over(harmony)));

    private Phrase Each(Func<Note, Note> change) => new(harmony => Over(harmony).Select(change));

    private static int BeatOf(int bar, Harmony harmony) => (bar < 0 ? harmony.Bars + bar : bar) * harmony.BeatsPerBar;
}
