using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Samples the part of a normal line that is drawn.</summary>
public readonly struct NormalLineCalculateJob : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<NormalLineRuntimeComponentData>(entity),
        ref world.Get<RenderableComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in NormalLineRuntimeComponentData normalLineRuntimeData,
        ref RenderableComponentData renderData)
    {
        if (!basic.EnableFlag)
            return;

        renderData.Color = normalLineRuntimeData.Color;
        renderData.PointUsage =
            CurveHelper.GeneratePointsFromControlPoints(normalLineRuntimeData, ref renderData.Points);
        // To whoever draws it, a usage of 0 would mean all the points.
        if (renderData.PointUsage == 0)
            renderData.ClearPoints();
        renderData.ClearPointsIfDegenerate();
    }
}
