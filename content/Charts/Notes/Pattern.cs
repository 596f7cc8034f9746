using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Charts.Notes;

/// <summary>
/// Which sounds of a section are played, and as what. A pattern can only choose among the score's own notes, so
/// whatever it asks for can be heard. Lengths are in beats; bars count from 0, and a negative bar from the end.
/// </summary>
public sealed class Pattern(Func<Score, Section, IEnumerable<Cue>> cues)
{
    // Wide enough for a swung sixteenth to count as on its step.
    private const double StepTolerance = 0.06;

    public IEnumerable<Cue> In(Score score, Section section) => cues(score, section);

    /// <summary>
    /// Keeps the sounds that fall on a rhythm. A character is a step, and <c>|</c> ends a bar: <c>x</c> is a tap,
    /// <c>s</c> a slide, <c>h</c> a hold, <c>d</c> a drag and <c>.</c> leaves the sound out. It repeats to the end.
    /// </summary>
    public Pattern On(string rhythm) => new((score, section) =>
        from step in Steps.Read(string.Join(' ', rhythm.AsEnumerable()), score.BeatsPerBar, BarsOf(score, section))
        from cue in In(score, section)
        where Math.Abs(section.Start + step.Beat - cue.Beat) < StepTolerance
        select cue with { Kind = KindOf(step.Symbol) });

    /// <summary>
    /// Thins the sounds out to this distance, keeping those that the ear would: long, loud, on the bar.
    /// </summary>
    public Pattern Apart(double beats) => new((score, section) =>
    {
        var kept = new List<Cue>();
        var candidates = In(score, section).Where(cue => cue.Beat <= section.End - beats + StepTolerance);
        foreach (var cue in candidates.OrderByDescending(cue => Weight(cue.Sound, score.BeatsPerBar)))
        {
            if (kept.TrueForAll(other => Math.Abs(other.Beat - cue.Beat) > beats - StepTolerance))
                kept.Add(cue);
        }

        return kept.OrderBy(cue => cue.Beat);
    });

    /// <summary>Taps on sounds that last this long become holds.</summary>
    public Pattern Holds(double beats) => Lengthen(NoteKind.Hold, beats);

    /// <summary>Taps on sounds that last this long become drags.</summary>
    public Pattern Drags(double beats) => Lengthen(NoteKind.Drag, beats);

    /// <summary>A run of sounds this close together is struck once, and its short notes are slid through.</summary>
    public Pattern Runs(double beats) => new((score, section) =>
    {
        var all = In(score, section).ToList();
        return all.Select((cue, i) =>
            i > 0 && cue.Beat - all[i - 1].Beat < beats + StepTolerance && cue.Sound.Length <= beats
                ? cue with { Kind = NoteKind.Slide }
                : cue);
    });

    /// <summary>Puts the notes in lanes 1 to 6, a digit to a note, round and round.</summary>
    public Pattern At(string lanes) => new((score, section) =>
        In(score, section).Select((cue, i) => cue with { Lane = lanes[i % lanes.Length] - '1', IsPinned = true }));

    public Pattern From(int bar) => new((score, section) =>
        In(score, section).Where(cue => cue.Beat >= BeatOf(bar, score, section)));

    public Pattern Until(int bar) => new((score, section) =>
        In(score, section).Where(cue => cue.Beat < BeatOf(bar, score, section)));

    /// <summary>Plays both, as a chord where they meet. Where hands run short, the first has its way.</summary>
    public static Pattern operator +(Pattern first, Pattern second) => new((score, section) =>
    {
        var above = first.In(score, section).ToList();
        var layers = above.Select(cue => cue.Layer + 1).DefaultIfEmpty().Max();
        return [.. above, .. second.In(score, section).Select(cue => cue with { Layer = cue.Layer + layers })];
    });

    /// <summary>For the second of two patterns: it plays only between the notes of the first.</summary>
    public Pattern Between => Each(cue => cue with { IsFiller = true });

    /// <summary>With both hands.</summary>
    public Pattern Doubled => this + Each(cue => cue with { IsPinned = false });

    private Pattern Each(Func<Cue, Cue> change) => new((score, section) => In(score, section).Select(change));

    private Pattern Lengthen(NoteKind kind, double beats) =>
        Each(cue => cue.Kind == NoteKind.Tap && cue.Sound.Length >= beats ? cue with { Kind = kind } : cue);

    private static double Weight(Note sound, int beatsPerBar) =>
        sound.Length + sound.Loudness + (sound.Beat % beatsPerBar == 0 ? 1 : 0) + (sound.Beat % 1 == 0 ? 0.25 : 0);

    private static int BarsOf(Score score, Section section) => (int)(section.Length / score.BeatsPerBar);

    private static double BeatOf(int bar, Score score, Section section) =>
        (bar < 0 ? section.End : section.Start) + bar * score.BeatsPerBar;

    private static NoteKind KindOf(string symbol) => symbol switch
    {
        "x" => NoteKind.Tap,
        "s" => NoteKind.Slide,
        "h" => NoteKind.Hold,
        "d" => NoteKind.Drag,
        _ => throw new FormatException($"'{symbol}' is not a kind of note."),
    };
}
