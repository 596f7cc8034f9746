/*
 * Turns legacy keyframes into their protobuf messages, with one ToPB overload for each kind and
 * one for a list of each kind. Values are read through the public properties, so the messages get
 * floats and not the stored integers, with any limits on reading already applied. The list
 * overloads apply the single ones through Select and so convert lazily. UIDs are not carried over.
 */
using Tavrin.Legacy.Editing;
using Tavrin.Legacy.Keyframes;
using Range = TavrinProto.Range;

namespace Tavrin.Legacy.Migration;

public static partial class OldChartToPB
{
    /// <summary>
    /// The braces add to the message's repeated fields, which generated code exposes without a
    /// setter. Points keep their order.
    /// </summary>
    public static ControlPoint ToPB(OldControlPointPositionState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Points = { state.Position.Select(ToFloat3) },
        StartPoints = { state.StartPosition.Select(ToFloat3) },
    };

    /// <summary>
    /// Range is the protobuf message here, through the alias above, and not System.Range. Begin
    /// becomes left and end becomes right.
    /// </summary>
    public static Range ToPB(OldRangeState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        LeftRange = state.BeginProgress,
        RightRange = state.EndProgress,
        StartLeftRange = state.StartBeginProgress,
        StartRightRange = state.StartEndProgress,
    };

    /// <summary>
    /// The start offset is written even when the flag says that it is not available, so a reader
    /// has to check the flag; the same holds for the other kinds with start values.
    /// </summary>
    public static GlobalOffset ToPB(OldGlobalOffsetState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Offset = ToFloat3(state.Offset),
        StartOffset = ToFloat3(state.StartOffset),
    };

    /// <summary>
    /// Angles are passed on as they are, without being wrapped into one turn.
    /// </summary>
    public static Rotation ToPB(OldRotationState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        IsAnchorInLine = state.IsAnchorInLine,
        Angle = state.EndAngle,
        Anchor = ToFloat2(state.EndAnchor),
        StartAngle = state.StartAngle,
        StartAnchor = ToFloat2(state.StartAnchor),
    };

    /// <summary>
    /// Generated protobuf setters throw on a null string, so a missing colour text becomes an empty
    /// one.
    /// </summary>
    public static PColor ToPB(OldColorState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Color = state.EndColorText ?? "",
        Intensity = state.Intensity,
        Alpha = state.Alpha,
        StartColor = state.StartColorText ?? "",
        StartIntensity = state.StartIntensity,
        StartAlpha = state.StartAlpha,
    };

    /// <summary>
    /// Scale_ has its underscore because a C# member cannot have the name of its enclosing type,
    /// the message Scale.
    /// </summary>
    public static Scale ToPB(OldScaleState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Scale_ = state.EndScale,
        StartScale = state.StartScale,
    };

    public static CircleShape ToPB(OldCircleShapeState state) => new()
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
    /// The steps come through DeltaDegree and StartDeltaDegree, so neither is below 1 in the
    /// message, even where the stored integer is 0.
    /// </summary>
    public static CircleDegree ToPB(OldDegreeState state) => new()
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

    public static HorizonPosition ToPB(OldHorizonPositionState state) => new()
    {
        Beat = state.BeatPosition,
        LerpType = state.Type,
        IsStartStatesAvailable = state.IsStartStateAvailable,
        Position = state.EndPosition,
        StartPosition = state.StartPosition,
    };

    /// <summary>
    /// The slim message takes only beat and position; no easing or start value is passed on.
    /// </summary>
    public static SlimHorizonPosition ToPB(OldBasicHorizonPositionState state) =>
        new() { Beat = state.BeatPosition, Position = state.EndPositionInLine };

    /// <summary>
    /// Only the beat is passed on, the one member of this keyframe that is saved.
    /// </summary>
    public static TriggerPosition ToPB(OldTriggerPointState state) => new() { Beat = state.BeatPosition };

    /// <summary>
    /// The element type selects the single overload for Select. Nothing is converted until the
    /// result is enumerated, and each enumeration converts again, so the list must not change
    /// during one. A null list throws at the call.
    /// </summary>
    public static IEnumerable<ControlPoint> ToPB(List<OldControlPointPositionState> list) => list.Select(ToPB);
    public static IEnumerable<Range> ToPB(List<OldRangeState> list) => list.Select(ToPB);
    public static IEnumerable<GlobalOffset> ToPB(List<OldGlobalOffsetState> list) => list.Select(ToPB);
    public static IEnumerable<Rotation> ToPB(List<OldRotationState> list) => list.Select(ToPB);
    public static IEnumerable<PColor> ToPB(List<OldColorState> list) => list.Select(ToPB);
    public static IEnumerable<Scale> ToPB(List<OldScaleState> list) => list.Select(ToPB);
    public static IEnumerable<CircleShape> ToPB(List<OldCircleShapeState> list) => list.Select(ToPB);
    public static IEnumerable<CircleDegree> ToPB(List<OldDegreeState> list) => list.Select(ToPB);
    public static IEnumerable<HorizonPosition> ToPB(List<OldHorizonPositionState> list) => list.Select(ToPB);
    public static IEnumerable<SlimHorizonPosition> ToPB(List<OldBasicHorizonPositionState> list) => list.Select(ToPB);
    public static IEnumerable<TriggerPosition> ToPB(List<OldTriggerPointState> list) => list.Select(ToPB);

    /// <summary>
    /// Both vector helpers hand over to EcsToPb, so legacy data gets its vectors converted by the
    /// same code.
    /// </summary>
    public static Float3 ToFloat3(Vector3 vector) => EcsToPb.FromFloat3(vector);

    public static Float2 ToFloat2(Vector2 vector) => EcsToPb.FromFloat2(vector);
}
