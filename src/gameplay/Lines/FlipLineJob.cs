/*
 * Takes a flip line from keyframes to drawable points in a single pass, with no separate sampling
 * job as normal and circle lines have. The control points are interpolated into the runtime
 * record, moved into the world there, and then copied to the render record. A line whose flag is
 * off keeps both records as they were.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Evaluates a flip line's keyframes. Its control points, all of them, are its polyline.</summary>
public readonly struct FlipLineJob(float currentBeat, CoordTranslator coord) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<FlipLineComponentData>(entity),
        ref world.Get<FlipLineRuntimeComponentData>(entity),
        ref world.Get<RenderableComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in FlipLineComponentData authoring, ref FlipLineRuntimeComponentData runtime,
        ref RenderableComponentData renderData)
    {
        if (!basic.EnableFlag)
            return;

        // Rewrites the points from the keyframes, so the move into the world below starts from
        // chart positions and does not pile up from frame to frame.
        CPLerp.ListLerp(authoring.ControlPoints, currentBeat, ref runtime.ControlPoints);
        renderData.Color = runtime.Color = Lerp.NativeLerp(authoring.Colors, currentBeat);
        runtime.Rotation = Lerp.NativeLerp(authoring.Rotations, currentBeat);
        runtime.Offset = Lerp.NativeLerp(authoring.Offsets, currentBeat);
        runtime.Scale = Lerp.NativeLerp(authoring.Scales, currentBeat);
        runtime.Range = Lerp.NativeLerp(authoring.Ranges, currentBeat);

        ref var points = ref runtime.ControlPoints.ControlPoints;
        // Needs the offset, rotation and scale of this beat, so they are evaluated first.
        CurveHelper.PointsTranslation(
            ref points, coord,
            runtime.Offset.Offset, runtime.Rotation.EndAnchor, runtime.Rotation.EndAngle, runtime.Scale.EndScale);
        renderData.Points.CopyFrom(points.AsSpan(), Allocator.Persistent);
        renderData.ClearPointsIfDegenerate();
    }
}
