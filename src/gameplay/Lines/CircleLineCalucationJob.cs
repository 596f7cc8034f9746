/*
 * Turns the sweep, shape and offset that CircleLineLerpJob left in the runtime record into
 * world-space points in the render record. The entity overload only fetches the components; the
 * other places the centre, measures a local unit in the world and steps along the sweep from
 * there. A line whose flag is off is left untouched, earlier points included.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Sweeps a circle line in whole steps. Degree 0 is straight up, and degrees grow clockwise.</summary>
public readonly struct CircleLineCalucationJob(
    CoordTranslator coord, int mostPoints = RenderableComponentData.MaxPoints) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<CircleLineRuntimeComponentData>(entity),
        ref world.Get<RenderableComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in CircleLineRuntimeComponentData circleLineRuntimeData,
        ref RenderableComponentData renderData)
    {
        if (!basic.EnableFlag)
            return;

        renderData.Color = circleLineRuntimeData.Color;
        var (sweep, offset) = (circleLineRuntimeData.Degree, circleLineRuntimeData.Offset.Offset);
        // A sweep from 0 to 100 by 30 gives 3.33 steps and so 4 points, at 0, 30, 60 and 90. A
        // zero or negative DeltaDegree gives infinity, NaN or a negative number, which fails the
        // test below and yields no points.
        var steps = MathF.Abs(sweep.EndDegree - sweep.BeginDegree) / sweep.DeltaDegree;
        var count = steps >= 1 && steps < mostPoints ? (int)steps + 1 : 0;
        var points = renderData.ResizePoints(count);

        var middle = GetMiddlePoint_WorldSpace(AddOffset(Vector3.Zero, offset));
        // Radius is in local units, so it must be scaled by this before it is added to a
        // world-space centre.
        var unit = GetOneLengthInWorld(offset, middle);
        var step = sweep.EndDegree >= sweep.BeginDegree ? sweep.DeltaDegree : -sweep.DeltaDegree;
        for (var i = 0; i < points.Length; i++)
            points[i] = AddDegree(sweep.BeginDegree + step * i, circleLineRuntimeData.Shape, middle, unit);
        renderData.ClearPointsIfDegenerate();
    }

    public static Vector3 AddOffset(Vector3 origin, Vector3 offset) =>
        origin + offset + CoordTranslator.ChartDepth * Vector3.UnitZ;

    public Vector3 GetMiddlePoint_WorldSpace(Vector3 target) => coord.LocalToWorld(target);

    /// <summary>The world size of one local unit at the circle's centre.</summary>
    public float GetOneLengthInWorld(Vector3 offset, Vector3 middlePoint) =>
        Vector3.Distance(middlePoint, coord.LocalToWorld(AddOffset(Vector3.UnitY, offset)));

    public static Vector3 AddDegree(
        float degree, in CircleShapeState data, Vector3 middlePoint, float oneLengthInWorld) =>
        middlePoint + DegreeToCirclePoint(degree, data.Radius * oneLengthInWorld, data.Rate);

    /// <param name="rate">The ellipse's width over its height.</param>
    public static Vector3 DegreeToCirclePoint(float degree, float radius, float rate)
    {
        // With radius 2 and rate 1.5, degree 0 gives (0, 2) and degree 90 gives (3, 0).
        var (sin, cos) = Math.SinCos(float.DegreesToRadians(degree));
        return new Vector3(radius * rate * (float)sin, radius * (float)cos, 0);
    }
}
