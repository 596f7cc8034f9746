/*
 * Converts the keyframe lists of protobuf messages into native arrays of plain state structs. Each
 * overload of Do picks the conversion for one message type and leaves the allocating and filling
 * to Convert. The note and line conversions put the results into components, so the blocks are
 * persistent and live until ChartTeardown disposes those components.
 */
using Google.Protobuf.Collections;
using Tavrin.Chart.Conversion;
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using TavrinProto;

namespace Tavrin.Gameplay.Baking;

// Keyframe lists. Editing tools look the overloads of Do up by that name and the type of the list.
public static partial class EcsConverter
{
    /// <summary>In play, control points always ease from the keyframe before, whatever their start flag.</summary>
    public static Native1DArray<ControlPointStateForEcs> Do(RepeatedField<ControlPoint> list) =>
        Convert(list, static message => PbToEcs.FromPB(message) with { IsStartStateAvailable = false });

    public static Native1DArray<GlobalOffsetState> Do(RepeatedField<GlobalOffset> list) =>
        Convert(list, PbToEcs.FromPB);

    public static Native1DArray<RotationState> Do(RepeatedField<Rotation> list) => Convert(list, PbToEcs.FromPB);

    public static Native1DArray<ScaleState> Do(RepeatedField<Scale> list) => Convert(list, PbToEcs.FromPB);

    /// <summary>
    /// The qualified name keeps the message type apart from System.Range.
    /// </summary>
    public static Native1DArray<RangeState> Do(RepeatedField<TavrinProto.Range> list) => Convert(list, PbToEcs.FromPB);

    public static Native1DArray<ColorStateForEcs> Do(RepeatedField<PColor> list) => Convert(list, PbToEcs.FromPB);

    public static Native1DArray<DegreeState> Do(RepeatedField<CircleDegree> list) => Convert(list, PbToEcs.FromPB);

    public static Native1DArray<CircleShapeState> Do(RepeatedField<CircleShape> list) => Convert(list, PbToEcs.FromPB);

    public static Native1DArray<HorizonPositionState> Do(RepeatedField<HorizonPosition> list) =>
        Convert(list, PbToEcs.FromPB);

    /// <summary>
    /// Holds and drags have this slimmer kind of position; taps and slides use the overload above.
    /// </summary>
    public static Native1DArray<BasicHorizonPositionState> Do(RepeatedField<SlimHorizonPosition> list) =>
        Convert(list, PbToEcs.FromPB);

    /// <summary>
    /// Takes the beat alone and leaves the rest of the state at its default.
    /// </summary>
    public static Native1DArray<TriggerPointState> Do(RepeatedField<TriggerPosition> list) =>
        Convert(list, static message => new TriggerPointState { BeatPosition = message.Beat });

    public static Native1DArray<Vector3> ToNativeFloat3(IReadOnlyList<Float3> points) => PbToEcs.FromPoints(points);

    public static Vector4 ToColor(string color, float alpha) => PbToEcs.FromColorText(color, alpha);

    /// <summary>
    /// Gives one state for each message, in the same order: states[2] comes from messages[2]. It
    /// neither sorts nor checks beats, so the list must arrive in the order its readers expect. An
    /// empty list gives an array of length 0 that still counts as created. The caller owns the
    /// result.
    /// </summary>
    private static Native1DArray<TState> Convert<TMessage, TState>(
        RepeatedField<TMessage> messages, Func<TMessage, TState> convert)
        where TState : unmanaged
    {
        var states = new Native1DArray<TState>(messages.Count, Allocator.Persistent);
        for (var i = 0; i < states.Length; i++)
            states[i] = convert(messages[i]);
        return states;
    }
}
