/*
 * Samples each keyframe list of an enabled circle line at one beat and stores the results in its
 * runtime record, from which CircleLineCalucationJob later builds the points. Range is the one
 * runtime field not written here.
 */
using Tavrin.Chart.Keyframes;

namespace Tavrin.Gameplay.Lines;

/// <summary>Evaluates a circle line's keyframes.</summary>
public readonly struct CircleLineLerpJob(float currentBeat) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<CircleLineComponentData>(entity),
        ref world.Get<CircleLineRuntimeComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in CircleLineComponentData authoring, ref CircleLineRuntimeComponentData runtime)
    {
        if (!basic.EnableFlag)
            return;

        runtime.Color = Lerp.NativeLerp(authoring.Colors, currentBeat);
        // CircleLineCalucationJob does not read the rotation, so this value has no effect on the
        // drawn arc.
        runtime.Rotation = Lerp.NativeLerp(authoring.Rotations, currentBeat);
        runtime.Offset = Lerp.NativeLerp(authoring.Offsets, currentBeat);
        runtime.Degree = Lerp.NativeLerp(authoring.Degrees, currentBeat);
        runtime.Shape = Lerp.NativeLerp(authoring.Shapes, currentBeat);
    }
}
