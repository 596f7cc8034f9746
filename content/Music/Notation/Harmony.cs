namespace Tavrin.Content.Music.Notation;

/// <summary>The bars of a passage and their chords: the frame that its phrases are fitted to.</summary>
public sealed class Harmony
{
    // A note that starts this close before a change and is held across it belongs to the new chord.
    private const double PushBeats = 0.5;

    public Harmony(string chords, int beatsPerBar, int transpose)
    {
        Bars = Steps.Bars(chords).Length;
        BeatsPerBar = beatsPerBar;
        Transpose = transpose;
        Spans =
        [
            .. Read(chords).Select(step => new ChordSpan(step.Beat, step.Length, Chord.Parse(step.Symbol, transpose))),
        ];
    }

    public int Bars { get; }
    public int BeatsPerBar { get; }
    public int Transpose { get; }
    public IReadOnlyList<ChordSpan> Spans { get; }

    public int Beats => Bars * BeatsPerBar;

    public List<Step> Read(string text) => Steps.Read(text, BeatsPerBar, Bars);

    public int SpanIndexOf(Step step)
    {
        var beat = step.Beat + Math.Min(step.Length / 2, PushBeats);
        return Spans.Count(span => span.Beat <= beat) - 1;
    }
}
