using Tavrin.Legacy.Lines;

namespace Tavrin.Legacy.Migration;

// The count of points is read before the points: on a line without any, the first of the two to be read decides the
// easing of the keyframe that it is given.
public static partial class OldChartToPB
{
    public static NormalLine ToPB(NormalLineState line) => new()
    {
        PointsCount = line.ControlPointCount,
        StartBeat = line.StartBeat,
        EndBeat = line.EndBeat,
        Nickname = line.NickName ?? "",
        Taps = { ToPB(line.TapData) },
        Slides = { ToPB(line.SlideData) },
        Holds = { ToPB(line.HoldData) },
        Drags = { ToPB(line.DragData) },
        ControlPoints = { ToPB(line.ControlPointPositionStates) },
        Ranges = { ToPB(line.RangeStates) },
        Offsets = { ToPB(line.GlobalOffsetStates) },
        Rotations = { ToPB(line.RotationStates) },
        Colors = { ToPB(line.ColorStates) },
        Scales = { ToPB(line.ScaleStates) },
    };

    public static CircleLine ToPB(CircleLineState line) => new()
    {
        StartBeat = line.StartBeat,
        EndBeat = line.EndBeat,
        Nickname = line.NickName ?? "",
        Taps = { ToPB(line.TapData) },
        Slides = { ToPB(line.SlideData) },
        Holds = { ToPB(line.HoldData) },
        Drags = { ToPB(line.DragData) },
        Offsets = { ToPB(line.GlobalOffsetStates) },
        Colors = { ToPB(line.ColorStates) },
        Shapes = { ToPB(line.CircleShapeStates) },
        Degrees = { ToPB(line.DegreeStates) },
    };

    /// <summary>A flip line's notes have no place in the new format, and are left behind.</summary>
    public static FlipLine ToPB(FlipLineState line) => new()
    {
        PointsCount = line.ControlPointCount,
        StartBeat = line.StartBeat,
        EndBeat = line.EndBeat,
        IsLoop = line.IsLoop,
        Nickname = line.NickName ?? "",
        ControlPoints = { ToPB(line.ControlPointPositionStates) },
        Ranges = { ToPB(line.RangeStates) },
        Offsets = { ToPB(line.GlobalOffsetStates) },
        Rotations = { ToPB(line.RotationStates) },
        Colors = { ToPB(line.ColorStates) },
        Scales = { ToPB(line.ScaleStates) },
    };

    public static IEnumerable<NormalLine> ToPB(List<NormalLineState> list) => list.Select(ToPB);
    public static IEnumerable<CircleLine> ToPB(List<CircleLineState> list) => list.Select(ToPB);
    public static IEnumerable<FlipLine> ToPB(List<FlipLineState> list) => list.Select(ToPB);
}
