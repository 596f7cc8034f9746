/*
 * Reads the runtime records that LineLerpSystem fills, so it has to run after that system to draw
 * the current beat. Flip lines are absent because FlipLineJob already writes their points.
 */
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Turns the evaluated normal and circle lines into the polylines that are drawn.</summary>
public sealed class LineGenerateSystem : EntitySystem
{
    private const int CurveBatchSize = 64;
    private const int CircleBatchSize = 16;

    protected override void OnUpdate()
    {
        var coord = World.Singleton<CoordTranslator>();
        var stage = World.Singleton<Stage>();
        World.Spread(new NormalLineCalculateJob(), stage.With<NormalLineComponentData>(), CurveBatchSize);

        var circles = stage.With<CircleLineComponentData>();
        // The limit on points for one circle depends on how many circles there are.
        var mostPoints = RenderableComponentData.MostPointsAmong(circles.Length);
        World.Spread(new CircleLineCalucationJob(coord, mostPoints), circles, CircleBatchSize);
    }
}
