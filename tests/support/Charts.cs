using Google.Protobuf;
using TavrinProto;

namespace Tavrin.Support;

/// <summary>
/// Small charts in a line or two. They run at 60 beats a minute, so a beat is a second, and their notes appear four
/// beats ahead and fall 100 local units a beat.
/// </summary>
public static class Charts
{
    public const float Length = 4096;
    public const int FallingLine = 1;
    public const float Approach = 4;

    public static PColor White => new() { Color = "FFFFFF", Alpha = 1, Intensity = 1 };

    /// <summary>A chart of the given normal, circle and flip lines and global controls.</summary>
    public static ChartData Of(params IEnumerable<IMessage> parts) => new()
    {
        VelocityLineMap = new() { VelocityMap = { [0] = Steady(60), [FallingLine] = Steady(1) } },
        NormalLines = { parts.OfType<NormalLine>() },
        CircleLines = { parts.OfType<CircleLine>() },
        FlipLines = { parts.OfType<FlipLine>() },
        GlobalControls = { parts.OfType<GlobalControl>() },
    };

    /// <summary>A chart of one straight line across the middle of the screen, with the given notes.</summary>
    public static ChartData Flat(params IEnumerable<IMessage> notes) => Of(Line((-1000, 0), (1000, 0)).With(notes));

    /// <summary>The least that makes the pipeline run every pass. With nothing in view it only clears.</summary>
    public static ChartData OneDot() => Of(Line((0, 0), (1, 0)));

    public static VelocityLine Steady(float value) =>
        new() { Parameters = { new VelocityParameter { A = value, T = Length } } };

    public static NormalLine Line(params (float X, float Y)[] points) => new()
    {
        EndBeat = Length,
        ControlPoints = { Shape(0, points) },
        Ranges = { new TavrinProto.Range { RightRange = 1 } },
        Scales = { new Scale { Scale_ = 1 } },
        Colors = { White },
    };

    public static ControlPoint Shape(float beat, params (float X, float Y)[] points) => new()
    {
        Beat = beat,
        LerpType = PLerp.Linear,
        Points = { points.Select(point => new Float3 { X = point.X, Y = point.Y }) },
    };

    public static CircleLine Circle(float radius, float begin = 0, float end = 360, float step = 10) => new()
    {
        EndBeat = Length,
        Shapes = { new CircleShape { Radius = radius, Rate = 1 } },
        Degrees = { new CircleDegree { BeginDegree = begin, EndDegree = end, DeltaDegree = step } },
        Colors = { White },
    };

    public static NormalLine With(this NormalLine line, params IEnumerable<IMessage> notes)
    {
        Sort(notes, line.Taps, line.Slides, line.Holds, line.Drags);
        return line;
    }

    public static CircleLine With(this CircleLine circle, params IEnumerable<IMessage> notes)
    {
        Sort(notes, circle.Taps, circle.Slides, circle.Holds, circle.Drags);
        return circle;
    }

    /// <summary>Gives a line or note its one colour.</summary>
    public static T In<T>(this T part, string color, float intensity = 1, float alpha = 1) where T : IMessage
    {
        var field = part.Descriptor.Fields.InDeclarationOrder().Single(each => each.PropertyName == "Colors");
        var colors = (IList<PColor>)field.Accessor.GetValue(part);
        colors[0] = new PColor { Color = color, Intensity = intensity, Alpha = alpha };
        return part;
    }

    public static Tap TapAt(float beat, float position = 0.5f) => new()
    {
        CanTrigger = true,
        StartBeat = beat - Approach,
        EndBeat = beat,
        VelocityLineIndex = FallingLine,
        Colors = { White },
        HorizonPositions = { new HorizonPosition { Position = position } },
    };

    // A slide has the fields of a tap, and a drag those of a hold.
    public static Slide SlideAt(float beat, float position = 0.5f) =>
        Slide.Parser.ParseFrom(TapAt(beat, position).ToByteArray());

    /// <summary>A hold that is judged at each of the beats, and moves evenly if it is given an end position.</summary>
    public static Hold HoldOver(
        float[] beats, float position = 0.5f, float? endPosition = null, PLerp easing = PLerp.Immediate) =>
        new()
        {
            CanTrigger = true,
            StartBeat = beats[0] - Approach,
            VelocityLineIndex = FallingLine,
            Colors = { White },
            HorizonPositions =
            {
                new SlimHorizonPosition { Beat = beats[0], Position = position },
                new SlimHorizonPosition { Beat = beats[^1], Position = endPosition ?? position, LerpType = easing },
            },
            TriggerBeats = { beats.Select(beat => new TriggerPosition { Beat = beat }) },
        };

    public static Drag DragOver(
        float[] beats, float position = 0.5f, float? endPosition = null, PLerp easing = PLerp.Immediate) =>
        Drag.Parser.ParseFrom(HoldOver(beats, position, endPosition, easing).ToByteArray());

    private static void Sort(
        IEnumerable<IMessage> notes, IList<Tap> taps, IList<Slide> slides, IList<Hold> holds, IList<Drag> drags)
    {
        foreach (var note in notes)
        {
            if (note is Tap tap)
                taps.Add(tap);
            else if (note is Slide slide)
                slides.Add(slide);
            else if (note is Hold hold)
                holds.Add(hold);
            else
                drags.Add((Drag)note);
        }
    }
}
