using Google.Protobuf;
using TavrinProto;

namespace Tavrin.Support;

/// <summary>
/// The chart that speed is measured on: ten curved lines that never rest, and 16 notes a second of all four kinds.
/// A longer one begins like a shorter one, so both have the same notes on screen.
/// </summary>
public static class DenseChart
{
    private const int Lines = 10;
    private const int PointsPerLine = 5;
    private const float Tempo = 120;
    private const float NotesPerBeat = 8;
    private const float BeatsPerSway = 4;

    private static readonly string[] NoteColors = ["1B9AF7", "F7B31B", "1BC47D", "F0467F"];

    public static ChartData Build(int notes)
    {
        var beats = Charts.Approach + notes / NotesPerBeat + 2 * BeatsPerSway;
        var lines = Enumerable.Range(0, Lines).Select(index => SwayingLine(index, beats)).ToList();
        // A stride of three lines keeps notes that follow each other apart on the screen.
        for (var index = 0; index < notes; index++)
            lines[3 * index % Lines].With(Note(index));

        var chart = Charts.Of([.. lines, new GlobalControl()]);
        chart.VelocityLineMap.VelocityMap[0].Parameters[0] = new VelocityParameter { A = Tempo, T = 2 * beats };
        return chart;
    }

    private static NormalLine SwayingLine(int index, float beats)
    {
        var line = Charts.Line().In("202020");
        line.EndBeat = beats;
        line.ControlPoints.Clear();
        line.Offsets.Add(new GlobalOffset { Offset = new Float3 { Y = -420 + 80 * index } });
        for (var sway = 0; sway * BeatsPerSway <= beats; sway++)
        {
            var (beat, phase) = (sway * BeatsPerSway, index + 2f * sway);
            var points = Enumerable.Range(0, PointsPerLine)
                .Select(i => (-900f + 450 * i, 60 * MathF.Sin(phase + 2 * i)));
            line.ControlPoints.Add(Charts.Shape(beat, [.. points]));
            line.Rotations.Add(new Rotation { Beat = beat, Angle = 4 * MathF.Cos(phase), LerpType = PLerp.InOutSine });
        }
        return line;
    }

    private static IMessage Note(int index)
    {
        var (round, kind) = Math.DivRem(index, NoteColors.Length);
        var beat = Charts.Approach + index / NotesPerBeat;
        var position = 0.06f + 0.2f * (2 * index % 5);
        var easing = round % 2 == 0 ? PLerp.InOutSine : PLerp.Immediate;
        float[] beats = [beat, beat + 0.5f, beat + 1, beat + 1.5f, beat + 2];
        IMessage note = kind switch
        {
            0 => Charts.TapAt(beat, position),
            1 => Charts.SlideAt(beat, position),
            2 => Charts.HoldOver(beats, position, position + 0.08f, easing),
            _ => Charts.DragOver(beats, position, position + 0.08f, easing),
        };

        return note.In(NoteColors[kind]);
    }
}
