/*
 * Runs one job per kind of line, all with the same beat, so that lines and colours agree within a
 * frame. Normal and circle lines end up as runtime records for LineGenerateSystem to sample, while
 * flip lines leave here with their render points written.
 */
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Colors;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Lines;

/// <summary>Evaluates the keyframes of every line that exists, and the chart's colours, at the frame's beat.</summary>
public sealed class LineLerpSystem : EntitySystem
{
    private const int BatchSize = 128;

    protected override void OnUpdate()
    {
        var coord = World.Singleton<CoordTranslator>();
        var beat = World.Singleton<GlobalTimeComponent>().MusicBeat;
        var stage = World.Singleton<Stage>();
        World.Spread(new NormalLineLerpJob(beat, coord), stage.With<NormalLineComponentData>(), BatchSize);
        World.Spread(new CircleLineLerpJob(beat), stage.With<CircleLineComponentData>(), BatchSize);
        World.Spread(new FlipLineJob(beat, coord), stage.With<FlipLineComponentData>(), BatchSize);
        World.Spread(new GlobalControlLerpJob(beat), World.Query<GlobalControlComponentData>(), BatchSize);
    }
}
