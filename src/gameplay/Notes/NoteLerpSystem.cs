/*
 * Hands the notes on stage to two jobs on each update, one for short and one for long notes, with
 * the same beat, flow speed and coordinates. The jobs look up parent lines in World, so the lines
 * must be up to date before this update runs.
 */
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Notes;

/// <summary>Puts every note that exists on its line, as the line is in this frame.</summary>
public sealed class NoteLerpSystem : EntitySystem
{
    private const int ShortBatchSize = 64;
    private const int LongBatchSize = 16;

    protected override void OnUpdate()
    {
        var time = World.Singleton<GlobalTimeComponent>();
        var coord = World.Singleton<CoordTranslator>();
        var velocityLines = World.Singleton<VelocityLineComponent>();
        var stage = World.Singleton<Stage>();
        World.Spread(
            new ShortNoteLerpJob(time.MusicBeat, time.FlowSpeed, coord, velocityLines, World),
            stage.With<ShortNoteComponentData>(),
            ShortBatchSize);

        var longNotes = stage.With<LongNoteComponentData>();
        // One limit serves all long notes of this update, worked out from how many are on stage.
        var mostPoints = RenderableComponentData.MostPointsAmong(longNotes.Length);
        World.Spread(
            new LongNoteLerpJob(time.MusicBeat, time.FlowSpeed, coord, velocityLines, World, mostPoints),
            longNotes,
            LongBatchSize);
    }
}
