/*
 * Copies protobuf chart messages field by field into the structs that are interpolated later. The
 * overload of FromPB is picked by the message's type; nested vectors, point lists and colour text
 * go through the helpers at the end of the class. Start values are copied whether or not the
 * message marks them as available, so a reader has to look at IsStartStateAvailable before using
 * them. Beats and values are not sorted, clamped or range-checked on the way. Control points are
 * the one kind of keyframe here whose conversion allocates native memory.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Chart.Velocity;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using TavrinProto;
using Range = TavrinProto.Range;
using VelocityParameter = Tavrin.Chart.Velocity.VelocityParameter;

namespace Tavrin.Chart.Conversion;

/// <summary>Turns the messages of a chart into the plain values that jobs evaluate.</summary>
public static class PbToEcs
{
    /// <summary>
    /// Left becomes begin and right becomes end as they stand; they are not swapped when left is
    /// the greater.
    /// </summary>
    public static RangeState FromPB(Range message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        BeginProgress = message.LeftRange,
        EndProgress = message.RightRange,
        StartBeginProgress = message.StartLeftRange,
        StartEndProgress = message.StartRightRange,
    };

    public static GlobalOffsetState FromPB(GlobalOffset message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        Offset = FromFloat3(message.Offset),
        StartOffset = FromFloat3(message.StartOffset),
    };

    public static RotationState FromPB(Rotation message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        IsAnchorInLine = message.IsAnchorInLine,
        EndAngle = message.Angle,
        EndAnchor = FromFloat2(message.Anchor),
        StartAngle = message.StartAngle,
        StartAnchor = FromFloat2(message.StartAnchor),
    };

    /// <summary>
    /// Protobuf's C# generator adds the underscore in Scale_, because a C# member cannot have the
    /// name of its enclosing type.
    /// </summary>
    public static ScaleState FromPB(Scale message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        EndScale = message.Scale_,
        StartScale = message.StartScale,
    };

    public static CircleShapeState FromPB(CircleShape message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        Radius = message.Radius,
        Rate = message.Rate,
        StartRadius = message.StartRadius,
        StartRate = message.StartRate,
    };

    public static DegreeState FromPB(CircleDegree message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        BeginDegree = message.BeginDegree,
        EndDegree = message.EndDegree,
        DeltaDegree = message.DeltaDegree,
        StartBeginDegree = message.StartBeginDegree,
        StartEndDegree = message.StartEndDegree,
        StartDeltaDegree = message.StartDeltaDegree,
    };

    public static HorizonPositionState FromPB(HorizonPosition message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        Position = message.Position,
        StartPosition = message.StartPosition,
    };

    /// <summary>The caller owns the result's two persistent arrays.</summary>
    public static ControlPointStateForEcs FromPB(ControlPoint message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        ControlPoints = FromPoints(message.Points),
        StartControlPoints = FromPoints(message.StartPoints),
    };

    /// <summary>
    /// Charts store alpha apart from the colour text, so each pair is joined into one vector:
    /// "FF0000" with alpha 0.5 gives (1, 0, 0, 0.5).
    /// </summary>
    public static ColorStateForEcs FromPB(PColor message) => new()
    {
        BeatPosition = message.Beat,
        Type = message.LerpType,
        IsStartStateAvailable = message.IsStartStatesAvailable,
        Color = FromColorText(message.Color, message.Alpha),
        Intensity = message.Intensity,
        StartColor = FromColorText(message.StartColor, message.StartAlpha),
        StartIntensity = message.StartIntensity,
    };

    /// <summary>
    /// No start values are copied, as this keyframe always reports them as unavailable. An easing
    /// of Immediate is stored as given, but the keyframe's Type then reads as Linear.
    /// </summary>
    public static BasicHorizonPositionState FromPB(SlimHorizonPosition message) =>
        new() { BeatPosition = message.Beat, Type = message.LerpType, EndPositionInLine = message.Position };

    /// <summary>
    /// The cast keeps the number and checks nothing, so VelocityType has to number its members as
    /// the chart format does. Renumbering it would change how existing charts are read.
    /// </summary>
    public static VelocityParameter FromPB(TavrinProto.VelocityParameter message) =>
        new() { type = (VelocityType)message.Type, a = message.A, b = message.B, c = message.C, t = message.T };

    /// <summary>Converts each segment as the sequence is walked.</summary>
    public static IEnumerable<VelocityParameter> FromPB(IEnumerable<TavrinProto.VelocityParameter> messages) =>
        messages.Select(FromPB);

    /// <summary>
    /// Protobuf leaves an unset message field null. That counts as the zero vector here, so a line
    /// without a stored offset is not displaced.
    /// </summary>
    public static Vector3 FromFloat3(Float3? message) =>
        message is null ? default : new(message.X, message.Y, message.Z);

    public static Vector2 FromFloat2(Float2? message) => message is null ? default : new(message.X, message.Y);

    /// <summary>A new persistent array, which the caller owns.</summary>
    public static Native1DArray<Vector3> FromPoints(IReadOnlyList<Float3> messages)
    {
        // Persistent memory is not garbage collected, so each call needs a matching Dispose by the
        // owner. An empty list gives an array of length 0, and the loop does not run.
        var points = new Native1DArray<Vector3>(messages.Count, Allocator.Persistent);
        for (var i = 0; i < points.Length; i++)
            points[i] = FromFloat3(messages[i]);

        return points;
    }

    /// <summary>Red, green and blue from the text (black if it is unreadable), with the given alpha.</summary>
    public static Vector4 FromColorText(string text, float alpha)
    {
        // The returned flag can be ignored because a failed parse sets the colour to black. A
        // parsed colour is always opaque, so W is then overwritten with the chart's own alpha.
        ColorConverter.TryParseColor(text, out var color);
        return ColorConverter.ColorToFloat4(color) with { W = alpha };
    }
}
