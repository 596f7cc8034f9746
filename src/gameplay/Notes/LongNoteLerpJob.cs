/*
 * Recalculates the picture and the judging data of one hold or drag for the current beat. Execute
 * samples the colour and the head, then picks one of three ways: undrawn when the positions are
 * out of beat order, the new style on a normal line with at least two positions, and the smooth
 * curve otherwise. The parent line is looked up through the note's ParentEntity, and its runtime
 * component supplies the geometry, so that component must already hold this frame's values.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;

namespace Tavrin.Gameplay.Notes;

/// <summary>
/// Puts a hold or drag on its line: a body that runs from the head, where the note is now, to its later positions.
/// </summary>
/// <param name="lines">Where the notes' lines are looked up.</param>
/// <param name="mostPoints">An eased body that needs more is not drawn.</param>
public readonly partial struct LongNoteLerpJob(
    float currentBeat, float flowSpeed, CoordTranslator coord, VelocityLineComponent velocityLines, EntityWorld lines,
    int mostPoints) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(
        in world.Get<BasicComponentData>(entity),
        in world.Get<LongNoteComponentData>(entity),
        ref world.Get<RenderableComponentData>(entity),
        ref world.Get<JudgementComponentData>(entity));

    public void Execute(
        in BasicComponentData basic, in LongNoteComponentData authoring,
        ref RenderableComponentData runtime, ref JudgementComponentData judge)
    {
        // A disabled note returns before any write, so its colour, points and judging data stay as
        // they were.
        if (!basic.EnableFlag)
            return;

        runtime.Color = Lerp.NativeLerp(authoring.Colors, currentBeat);
        var path = authoring.HorizonPositions.AsSpan();
        var head = Lerp.NativeLerp(authoring.HorizonPositions, currentBeat);
        if (!IsInOrder(path))
            LeaveUndrawn(head, basic, ref runtime, ref judge);
        else if (authoring.UseNewStyle && path.Length > 1 && !IsOnCircle(basic))
            GenNewLongNoteStyle(head, basic, path, ref runtime, ref judge);
        else
            GenOriginLongNoteStyle(head, basic, path, ref runtime, ref judge);
        runtime.ClearPointsIfDegenerate();
    }

    /// <summary>The body is a smooth curve through the head and the positions that are still to come.</summary>
    private void GenOriginLongNoteStyle(
        BasicHorizonPositionState head, in BasicComponentData basic, Span<BasicHorizonPositionState> path,
        ref RenderableComponentData runtime, ref JudgementComponentData judge)
    {
        var onCircle = IsOnCircle(basic);
        // Counts the positions that the head replaces. One exactly on the current beat is passed
        // on a circle but still ahead on a curve. With beats 1, 2, 3, 4 at beat 2.5 two are
        // passed: a circle gets the controls head, head, 3, 4 and a curve gets head, 3, 4. Before
        // beat 1 none is passed, so the body starts at the first position instead of the head.
        var passed = 0;
        while (passed < path.Length
            && (onCircle ? path[passed].BeatPosition <= currentBeat : path[passed].BeatPosition < currentBeat))
            passed++;

        // The head stands in for the positions it has passed: for each of them on a circle, for all on a curve.
        var headCount = onCircle ? passed : Math.Min(passed, 1);
        var ahead = path[passed..];
        var onLine = runtime.MidPoint = PointOnLine(basic, head.EndPositionInLine);
        var height = HeightOf(basic);
        var normal = Vector2.UnitX;
        using var controls = new Native1DArray<Vector3>(headCount + ahead.Length, Allocator.Scratch);
        // The head's controls lie on the line itself, without height, while the positions ahead
        // are lifted by the height of their beats.
        controls.AsSpan()[..headCount].Fill(onLine);
        for (var i = 0; i < ahead.Length; i++)
        {
            normal = NormalOnLine(basic, ahead[i].EndPositionInLine);
            var point = PointOnLine(basic, ahead[i].EndPositionInLine);
            controls[headCount + i] = Lift(point, normal, height.At(ahead[i].BeatPosition));
        }

        // Zero means that no curve came out. With several controls the note is left undrawn but
        // still gets its screen points; with one or none, MidPoint keeps the point on the line set
        // above and the judging data is not written in this call.
        if (CurveHelper.GeneratePointsFromControlPoints(controls, ref runtime.Points) == 0)
        {
            if (controls.Length > 1)
                LeaveUndrawn(head, basic, ref runtime, ref judge);
            else
                EngineLog.Warning("长条控制点不足或其他错误，请检查长条设置");

            return;
        }

        runtime.MidPoint = runtime.Points[0];
        NoteHelper.WriteScreenPoints(coord, ref judge, runtime.MidPoint, onLine, normal);
    }

    /// <summary>A body that cannot be drawn shows nothing, but the note can still be played at its head.</summary>
    private void LeaveUndrawn(
        BasicHorizonPositionState head, in BasicComponentData basic,
        ref RenderableComponentData runtime, ref JudgementComponentData judge)
    {
        runtime.ClearPoints();
        // NaN goes to the picture alone; judging gets the head's point on the line both as the
        // note and as the point beneath it.
        runtime.MidPoint = Vector3.NaN;
        var onLine = PointOnLine(basic, head.EndPositionInLine);
        NoteHelper.WriteScreenPoints(coord, ref judge, onLine, onLine, Vector2.UnitX);
    }

    private static bool IsInOrder(Span<BasicHorizonPositionState> path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            // Equal beats are in order, so 1, 1, 3 passes. The negated test also turns down NaN,
            // because a comparison with NaN is false: 1, NaN, 3 fails, which a plain test for
            // greater would let through.
            if (!(path[i - 1].BeatPosition <= path[i].BeatPosition))
                return false;
        }
        return true;
    }

    private bool IsOnCircle(in BasicComponentData note) =>
        lines.Get<BasicComponentData>(note.ParentEntity).Index.Type switch
        {
            EntityType.CircleLine => true,
            EntityType.NormalLine => false,
            _ => throw new ArgumentOutOfRangeException(nameof(note), "Not a note container"),
        };

    private Vector3 PointOnLine(in BasicComponentData note, float progress) => IsOnCircle(note)
        ? NoteHelper.PointFromCircleLine(coord, lines.Get<CircleLineRuntimeComponentData>(note.ParentEntity), progress)
        : NoteHelper.PointFromLine(CurveOf(note), progress);

    private Vector2 NormalOnLine(in BasicComponentData note, float progress) => IsOnCircle(note)
        ? NoteHelper.NormalFromLine(coord, lines.Get<CircleLineRuntimeComponentData>(note.ParentEntity), progress)
        : NoteHelper.NormalFromLine(CurveOf(note), progress);

    private ref readonly ControlPointStateForEcs CurveOf(in BasicComponentData note) =>
        ref lines.Get<NormalLineRuntimeComponentData>(note.ParentEntity).ControlPoints;

    private NoteHeight HeightOf(in BasicComponentData note) => new(velocityLines, note, currentBeat, flowSpeed);

    /// <summary>
    /// The world size of a local unit is taken at the point being lifted, not once for the whole
    /// body.
    /// </summary>
    private Vector3 Lift(Vector3 point, Vector2 normal, float height) =>
        NoteHelper.OffsetPoint(point, normal, height, coord.OneLengthInWorld(point));
}
