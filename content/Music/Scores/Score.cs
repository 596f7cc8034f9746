using Tavrin.Content.Music.Notation;

namespace Tavrin.Content.Music.Scores;

/// <summary>A piece written out note by note: what the mixer plays, and what charts are written against.</summary>
public sealed class Score
{
    private readonly List<Section> _sections = [];
    private readonly List<ChordSpan> _chords = [];

    /// <param name="form">The passages in the order in which they are played.</param>
    /// <param name="swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
    public Score(double bpm, IEnumerable<Passage> form, int beatsPerBar = 4, double swing = 0)
    {
        Tempo = new TempoMap(bpm);
        BeatsPerBar = beatsPerBar;

        var played = new List<(Part Part, Note Note)>();
        foreach (var passage in form)
        {
            var start = Beats;
            var harmony = new Harmony(passage.Chords, beatsPerBar, passage.Transpose);
            if (passage.Bpm is { } newBpm)
                Tempo.ChangeAt(start, newBpm);

            _sections.Add(new Section(passage.Name, start, harmony.Beats, passage.Repeats));
            _chords.AddRange(harmony.Spans.Select(span => span with { Beat = start + span.Beat }));
            played.AddRange(
                from line in passage.Lines
                from note in line.Value.Over(harmony)
                select (line.Key, note with { Beat = start + Swung(note.Beat, swing) }));
        }

        Tracks =
        [
            .. from entry in played
               orderby entry.Part.Role, entry.Note.Beat, entry.Note.Pitch
               group entry.Note by entry.Part into notes
               select new Track(notes.Key, [.. notes]),
        ];
    }

    public TempoMap Tempo { get; }
    public int BeatsPerBar { get; }
    public IReadOnlyList<Section> Sections => _sections;
    public IReadOnlyList<ChordSpan> Chords => _chords;
    public IReadOnlyList<Track> Tracks { get; }

    public double Beats => _sections.Count == 0 ? 0 : _sections[^1].End;

    /// <summary>Up to the last bar line, without the time that the last notes take to ring out.</summary>
    public double Seconds => Tempo.SecondsAt(Beats);

    public Section Section(string name) => _sections.Single(section => section.Name == name);

    public Track Track(string name) => Tracks.Single(track => track.Name == name);

    /// <summary>The notes of every track that has one of the roles, in order of time.</summary>
    public IEnumerable<Note> NotesOf(params Role[] roles) =>
        Tracks.Where(track => roles.Contains(track.Role)).SelectMany(track => track.Notes).OrderBy(note => note.Beat);

    private static double Swung(double beat, double swing)
    {
        const double sixteenth = 0.25;
        return beat % (2 * sixteenth) == sixteenth ? beat + swing * sixteenth : beat;
    }
}
