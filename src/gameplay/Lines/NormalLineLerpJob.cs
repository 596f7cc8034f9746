using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Evaluates a normal line's keyframes, measures its curve and moves it into the world.</summary>
public readonly struct NormalLineLerpJob(float currentBeat, CoordTranslator coord) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<NormalLineComponentData>(entity),
        ref world.Get<NormalLineRuntimeComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in NormalLineComponentData authoring, ref NormalLineRuntimeComponentData runtime)
    {
        if (!basic.EnableFlag)
            return;

        CPLerp.ListLerp(authoring.ControlPoints, currentBeat, ref runtime.ControlPoints);
        // Measured before it is moved and scaled: the width of a note goes by the length in the chart's units.
        CurveHelper.AccumulateLengthAndPointProgress(ref runtime.ControlPoints);
        runtime.Color = Lerp.NativeLerp(authoring.Colors, currentBeat);
        runtime.Range = Lerp.NativeLerp(authoring.Ranges, currentBeat);
        var rotation = runtime.Rotation = Lerp.NativeLerp(authoring.Rotations, currentBeat);
        var offset = runtime.Offset = Lerp.NativeLerp(authoring.Offsets, currentBeat);
        var scale = runtime.Scale = Lerp.NativeLerp(authoring.Scales, currentBeat);
        CurveHelper.PointsTranslation(
            ref runtime.ControlPoints.ControlPoints, coord,
            offset.Offset, rotation.EndAnchor, rotation.EndAngle, scale.EndScale);
    }
}
