namespace Tavrin.Content.Music.Scores;

/// <summary>A tempo that holds from a beat until the next change.</summary>
public readonly record struct TempoChange(double Beat, double Seconds, double Bpm)
{
    public double SecondsPerBeat => 60 / Bpm;
}

/// <summary>Turns beats into seconds and back. Beat 0 is the first sample, and the last tempo holds for ever.</summary>
public sealed class TempoMap(double firstBpm)
{
    private readonly List<TempoChange> _changes = [new(0, 0, firstBpm)];

    public IReadOnlyList<TempoChange> Changes => _changes;

    public double SecondsAt(double beat)
    {
        var change = Latest(change => change.Beat <= beat);
        return change.Seconds + (beat - change.Beat) * change.SecondsPerBeat;
    }

    public double BeatAt(double seconds)
    {
        var change = Latest(change => change.Seconds <= seconds);
        return change.Beat + (seconds - change.Seconds) / change.SecondsPerBeat;
    }

    public double SecondsBetween(double fromBeat, double toBeat) => SecondsAt(toBeat) - SecondsAt(fromBeat);

    public double SecondsOf(Note note) => SecondsBetween(note.Beat, note.End);

    internal void ChangeAt(double beat, double bpm) => _changes.Add(new TempoChange(beat, SecondsAt(beat), bpm));

    private TempoChange Latest(Predicate<TempoChange> hasBegun) =>
        _changes[Math.Max(0, _changes.FindLastIndex(hasBegun))];
}
