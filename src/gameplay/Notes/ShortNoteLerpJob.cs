/*
 * Samples the position and colour keyframes of one tap or slide at the current beat and has
 * NoteHelper build its lifted points. The parent's type chooses between circle and normal line
 * geometry. Both ways give back a normal and a point on the line, which then go to judging as
 * screen points.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;

namespace Tavrin.Gameplay.Notes;

/// <summary>Puts a tap or slide on its line.</summary>
/// <param name="lines">Where the notes' lines are looked up.</param>
public readonly struct ShortNoteLerpJob(
    float currentBeat, float flowSpeed, CoordTranslator coord, VelocityLineComponent velocityLines, EntityWorld lines)
    : IEntityJob
{
    // 200 local units.
    private const float Width = 0.2f;

    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<ShortNoteComponentData>(entity),
        ref world.Get<RenderableComponentData>(entity),
        ref world.Get<JudgementComponentData>(entity));

    public void Execute(
        in BasicComponentData basicData, in ShortNoteComponentData shortNoteData,
        ref RenderableComponentData renderData, ref JudgementComponentData judgeData)
    {
        // A disabled note keeps the picture and the judging data it already has.
        if (!basicData.EnableFlag)
            return;

        var progress = Lerp.NativeLerp(shortNoteData.HorizonPositions, currentBeat).Position;
        renderData.Color = Lerp.NativeLerp(shortNoteData.Colors, currentBeat);

        Vector2 normal;
        Vector3 onLine;
        var parent = basicData.ParentEntity;
        switch (lines.Get<BasicComponentData>(parent).Index.Type)
        {
            // Width plays no part on a circle. The helper uses a half chord of 125 units, so a
            // radius of 250 gives asin(0.5), 30 degrees to each side before the arc's ends cut it.
            case EntityType.CircleLine:
                NoteHelper.PointsFromCircleLine(
                    coord, velocityLines, basicData, ref renderData, out normal, out onLine,
                    lines.Get<CircleLineRuntimeComponentData>(parent), progress, currentBeat, flowSpeed);
                break;
            case EntityType.NormalLine:
                NoteHelper.PointsFromNormalLine(
                    coord, velocityLines, lines.Get<NormalLineRuntimeComponentData>(parent).ControlPoints, basicData,
                    ref renderData, out normal, out onLine, progress, currentBeat, flowSpeed, Width);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(basicData), "Not a note container");
        }

        // Has to follow the switch, which sets MidPoint to the lifted middle of the note.
        NoteHelper.WriteScreenPoints(coord, ref judgeData, renderData.MidPoint, onLine, normal);
        renderData.ClearPointsIfDegenerate();
    }
}
