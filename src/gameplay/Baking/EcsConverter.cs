/*
 * Copies the keyframe lists of a line message into a component record through Do, and pairs it
 * with a basic record that holds its number and beats. One counter serves all kinds of line, so
 * the order of the calls decides the numbers. ResetGlobalIndex has to run before a bake that
 * should count from 0.
 */
using Tavrin.Engine;
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Lines;
using TavrinProto;

namespace Tavrin.Gameplay.Baking;

/// <summary>
/// Turns the messages of a chart into component records, and numbers its lines and notes as it goes. Every array in
/// a result is persistent, and the caller's to dispose.
/// </summary>
public static partial class EcsConverter
{
    private static readonly PerRun<int> NextIndex = new();

    public static void ResetGlobalIndex() => NextIndex.Value = 0;

    /// <summary>
    /// The tuple is evaluated left to right, so the line's number is used up even if converting its
    /// keyframes throws.
    /// </summary>
    public static (BasicComponentData, NormalLineComponentData) BakeFromProtobuf(NormalLine line) => (
        NewBasic(EntityType.NormalLine, line.StartBeat, line.EndBeat),
        new NormalLineComponentData
        {
            ControlPoints = Do(line.ControlPoints),
            Offsets = Do(line.Offsets),
            Rotations = Do(line.Rotations),
            Scales = Do(line.Scales),
            Ranges = Do(line.Ranges),
            Colors = Do(line.Colors),
        });

    public static (BasicComponentData, CircleLineComponentData) BakeFromProtobuf(CircleLine line) => (
        NewBasic(EntityType.CircleLine, line.StartBeat, line.EndBeat),
        new CircleLineComponentData
        {
            Offsets = Do(line.Offsets),
            Shapes = Do(line.Shapes),
            Degrees = Do(line.Degrees),
            Colors = Do(line.Colors),
        });

    public static (BasicComponentData, FlipLineComponentData) BakeFromProtobuf(FlipLine flip) => (
        NewBasic(EntityType.FlipLine, flip.StartBeat, flip.EndBeat),
        new FlipLineComponentData
        {
            ControlPoints = Do(flip.ControlPoints),
            Offsets = Do(flip.Offsets),
            Rotations = Do(flip.Rotations),
            Scales = Do(flip.Scales),
            Ranges = Do(flip.Ranges),
            Colors = Do(flip.Colors),
        });

    /// <summary>
    /// Takes no number from the counter and leaves Index at 0, for the caller to set.
    /// </summary>
    public static GlobalControlComponentData BakeFromProtobuf(GlobalControl control) =>
        new() { BackgroundColors = Do(control.BackgroundColors), FrontColors = Do(control.FrontColors) };

    /// <summary>
    /// The increment is postfix: after a reset, a normal line gets 0 and a flip line baked next
    /// gets 1.
    /// </summary>
    private static BasicComponentData NewBasic(EntityType type, float startBeat, float endBeat) =>
        new() { Index = new TypeIndex(type, NextIndex.Value++), StartBeat = startBeat, EndBeat = endBeat };
}
