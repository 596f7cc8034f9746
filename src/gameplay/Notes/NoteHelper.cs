using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;

namespace Tavrin.Gameplay.Notes;

/// <summary>
/// The geometry of notes. A note floats to the left of its line's direction, at a height in hundreds of local units,
/// and sinks onto the line as its beat comes.
/// </summary>
public static partial class NoteHelper
{
    /// <summary>A line's direction is taken between this much progress before a place and after it.</summary>
    public const float TangentStep = 0.01f;

    private const int ShortNotePoints = 16;

    // A short note's width is a fraction of this many local units.
    private const float WidthUnit = 1000;

    public static Vector3 PointFromLine(in ControlPointStateForEcs parentControlPoint, float progress) =>
        CurveHelper.Evaluate(parentControlPoint, progress);

    public static Vector2 NormalFromLine(in ControlPointStateForEcs parentControlPoint, float progress) =>
        CurveHelper.GetNormal2D(parentControlPoint, progress, TangentStep);

    public static Vector3 OffsetPoint(Vector3 point, Vector2 normal, float heightInNormal, float oneLengthInWorld) =>
        point + new Vector3(normal * heightInNormal * oneLengthInWorld, 0);

    /// <summary>Places a short note as a lifted piece of its normal line, cut short at the line's ends.</summary>
    public static void PointsFromNormalLine(
        in CoordTranslator coord, VelocityLineComponent velocityLineComponent,
        in ControlPointStateForEcs parentControlPoint, in BasicComponentData basic,
        ref RenderableComponentData runtime, out Vector2 normalInWorld, out Vector3 midPointInLine,
        float progress, float currentBeat, float flowSpeed, float width)
    {
        var half = width * 0.5f * (WidthUnit / parentControlPoint.LineLength);
        var (from, to) = (CurveHelper.Clamp01(progress - half), CurveHelper.Clamp01(progress + half));
        Span<float> progresses = stackalloc float[ShortNotePoints];
        for (var i = 0; i < progresses.Length; i++)
            progresses[i] = ShortNoteSample(from, to, i);
        CurveHelper.Evaluate(parentControlPoint, progresses, runtime.ResizePoints(ShortNotePoints));

        normalInWorld = NormalFromLine(parentControlPoint, progress);
        midPointInLine = PointFromLine(parentControlPoint, (from + to) * 0.5f);
        var height = new NoteHeight(velocityLineComponent, basic, currentBeat, flowSpeed).At(basic.EndBeat);
        LiftShortNote(ref runtime, midPointInLine, normalInWorld, height, coord.OneLengthInWorld(midPointInLine));
    }

    /// <summary>Tells judging where on the screen the note and the point of its line beneath it are.</summary>
    internal static void WriteScreenPoints(
        in CoordTranslator coord, ref JudgementComponentData judge, Vector3 midPoint, Vector3 onLine, Vector2 normal)
    {
        judge.MiddlePointScreenSpace = coord.WorldToScreen2D(midPoint);
        judge.MiddlePointAtLineScreenSpace = coord.WorldToScreen2D(onLine);
        var alongNormal = coord.WorldToScreen2D(midPoint + new Vector3(normal, 0));
        judge.Normal = CurveHelper.NormalizeOrZero(alongNormal - judge.MiddlePointScreenSpace);
    }

    private static float ShortNoteSample(float from, float to, int index) =>
        from + (to - from) / (ShortNotePoints - 1) * index;

    private static void LiftShortNote(
        ref RenderableComponentData note, Vector3 midPointInLine, Vector2 normal, float height, float oneLength)
    {
        foreach (ref var point in note.Points.AsSpan())
            point = OffsetPoint(point, normal, height, oneLength);
        note.MidPoint = OffsetPoint(midPointInLine, normal, height, oneLength);
    }
}
