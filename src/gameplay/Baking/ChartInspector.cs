using Tavrin.Gameplay.Notes;
using TavrinProto;

namespace Tavrin.Gameplay.Baking;

/// <summary>
/// Finds, while a chart is baked, what would break its play, and throws <see cref="UnplayableChartException"/>.
/// A fault in a velocity line that no note comes near does no harm, and passes.
/// </summary>
internal sealed class ChartInspector
{
    private const float SecondsPerMinute = 60;

    // In beats: less than any frame.
    private const float LastMoment = 0.001f;

    private readonly VelocityLineComponent _velocityLines;

    // Where the tempo line ends, or the beat from which it makes no sense. From there on the clock reads beat 0.
    private readonly float _tempoEndsAt;
    private readonly bool _tempoFails;

    public ChartInspector(ChartData chart, VelocityLineComponent velocityLines)
    {
        _velocityLines = velocityLines;
        var segments = chart.VelocityLineMap?.VelocityMap.GetValueOrDefault(BakeSystem.TempoLineKey)?.Parameters ?? [];
        var sound = segments.TakeWhile(s => s.A > 0 && s.T >= 0 && float.IsFinite(s.A + Seconds(s))).ToList();
        // Added up in single precision, as the clock adds them, so that a note on the very end is seen as it will be.
        var soundBeats = sound.Aggregate(0f, (beats, segment) => beats + segment.T);

        // A segment that takes less than no time pulls the end of the whole line back, over the sound ones too.
        if (soundBeats == 0 || segments.Any(segment => Seconds(segment) < 0))
            throw new UnplayableChartException($"it has no usable tempo line");

        (_tempoEndsAt, _tempoFails) = (soundBeats, sound.Count < segments.Count);
    }

    public static void RequirePositions(NoteData notes)
    {
        if (notes.Holds.Any(hold => hold.HorizonPositions.Count == 0)
            || notes.Drags.Any(drag => drag.HorizonPositions.Count == 0))
            throw new UnplayableChartException($"a hold or drag has no positions");
    }

    public void InspectNote(in BasicComponentData note)
    {
        if (note.EndBeat >= _tempoEndsAt)
            throw BeyondTempo(note.EndBeat);

        if (!(note.StartBeat <= note.EndBeat))
            return;

        try
        {
            // In its first frame a note reads the whole stretch of its velocity line that it ever will, unless a
            // segment of negative length has put the line's end before the note's: that shows in its last frame.
            var line = _velocityLines.Map.GetValueOrDefault(note.RelativeIndex);
            var firstBeat = MathF.Max(note.StartBeat, 0);
            line.NoteHeightIntegral(note.StartBeat, note.EndBeat, firstBeat);
            line.NoteHeightIntegral(note.StartBeat, note.EndBeat, MathF.Max(firstBeat, note.EndBeat - LastMoment));
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or NotImplementedException)
        {
            throw new UnplayableChartException(
                $"velocity line {note.RelativeIndex} cannot be integrated for the note at beat {note.EndBeat}");
        }
    }

    private UnplayableChartException BeyondTempo(float beat) => _tempoFails
        ? new($"its tempo line is not usable from beat {_tempoEndsAt} on")
        : new($"the note at beat {beat} is not within its tempo line, which ends at beat {_tempoEndsAt}");

    private static float Seconds(TavrinProto.VelocityParameter tempo) => tempo.T / tempo.A * SecondsPerMinute;
}
