/*
 * Builds a new chart message from each kind of evaluated keyframe value, one FromPB overload per
 * kind, so a caller that knows the type only at run time can let dynamic dispatch pick. The
 * editor's ChartReflectTool does so after interpolating a list, then sets the beat on the message
 * itself. Vectors pass through FromFloat3 and FromFloat2, and colours through ColorConverter.
 */
using Tavrin.Chart.Conversion;
using Tavrin.Chart.Keyframes;
using Range = TavrinProto.Range;

namespace Tavrin.Legacy.Editing;

/// <summary>Turns keyframe values back into the messages of a chart: the inverse of <see cref="PbToEcs"/>.</summary>
public static class EcsToPb
{
    public static Range FromPB(RangeState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        LeftRange = state.BeginProgress,
        RightRange = state.EndProgress,
        StartLeftRange = state.StartBeginProgress,
        StartRightRange = state.StartEndProgress,
    };

    public static GlobalOffset FromPB(GlobalOffsetState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Offset = FromFloat3(state.Offset),
        StartOffset = FromFloat3(state.StartOffset),
    };

    public static Rotation FromPB(RotationState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        IsAnchorInLine = state.IsAnchorInLine,
        Angle = state.EndAngle,
        Anchor = FromFloat2(state.EndAnchor),
        StartAngle = state.StartAngle,
        StartAnchor = FromFloat2(state.StartAnchor),
    };

    /// <summary>
    /// The underscore in Scale_ comes from the protobuf generator, since a C# member cannot share
    /// the name of its enclosing type.
    /// </summary>
    public static Scale FromPB(ScaleState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Scale_ = state.EndScale,
        StartScale = state.StartScale,
    };

    public static CircleShape FromPB(CircleShapeState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Radius = state.Radius,
        Rate = state.Rate,
        StartRadius = state.StartRadius,
        StartRate = state.StartRate,
    };

    /// <summary>
    /// The delta is copied as it stands and not worked out from the begin and end degrees, so the
    /// three values stay independent.
    /// </summary>
    public static CircleDegree FromPB(DegreeState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        BeginDegree = state.BeginDegree,
        EndDegree = state.EndDegree,
        DeltaDegree = state.DeltaDegree,
        StartBeginDegree = state.StartBeginDegree,
        StartEndDegree = state.StartEndDegree,
        StartDeltaDegree = state.StartDeltaDegree,
    };

    public static HorizonPosition FromPB(HorizonPositionState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Position = state.Position,
        StartPosition = state.StartPosition,
    };

    /// <summary>
    /// The initializers add to the message's own repeated fields, which have no setter. Points are
    /// read and copied as the message is built, so the caller may dispose the state's arrays once
    /// this returns, but not before; ChartReflectTool relies on that order.
    /// </summary>
    public static ControlPoint FromPB(ControlPointStateForEcs state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Points = { state.ControlPoints.Select(FromFloat3) },
        StartPoints = { state.StartControlPoints.Select(FromFloat3) },
    };

    /// <summary>
    /// The message keeps alpha apart from the colour text, so W is written to its own field for
    /// both the end and the start colour. A half-transparent colour thus gives an Alpha of 0.5.
    /// </summary>
    public static PColor FromPB(ColorStateForEcs state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Color = ColorConverter.SerializeColor(state.Color),
        Alpha = state.Color.W,
        Intensity = state.Intensity,
        StartColor = ColorConverter.SerializeColor(state.StartColor),
        StartAlpha = state.StartColor.W,
        StartIntensity = state.StartIntensity,
    };

    /// <summary>
    /// Points on a hold or drag path carry one position and no start values, so there is no start
    /// flag to copy.
    /// </summary>
    public static SlimHorizonPosition FromPB(BasicHorizonPositionState state) =>
        new() { Beat = state.BeatPosition, LerpType = state.Type, Position = state.EndPositionInLine };

    /// <summary>
    /// The beat is the only thing carried over.
    /// </summary>
    public static TriggerPosition FromPB(TriggerPointState state) => new() { Beat = state.BeatPosition };

    public static Float3 FromFloat3(Vector3 vector) => new() { X = vector.X, Y = vector.Y, Z = vector.Z };

    public static Float2 FromFloat2(Vector2 vector) => new() { X = vector.X, Y = vector.Y };
}
