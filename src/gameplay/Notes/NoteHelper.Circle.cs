using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Lines;

namespace Tavrin.Gameplay.Notes;

// Notes on circle lines. They come in from outside an arc that runs clockwise, and from inside one that runs back.
public static partial class NoteHelper
{
    // Half the chord of a short note, in local units.
    private const float HalfChord = 125;

    /// <summary>Places a short note as a lifted piece of its circle line, cut short at the arc's ends.</summary>
    public static void PointsFromCircleLine(
        in CoordTranslator coord, VelocityLineComponent velocityLineComponent, in BasicComponentData basic,
        ref RenderableComponentData runtime, out Vector2 normalInWorld, out Vector3 midPointInLine,
        in CircleLineRuntimeComponentData circle, float progress, float currentBeat, float flowSpeed)
    {
        var (arc, shape) = (circle.Degree, circle.Shape);
        var half = float.RadiansToDegrees(MathF.Asin(CurveHelper.Clamp01(HalfChord / shape.Radius)));
        var (least, most) = (MathF.Min(arc.BeginDegree, arc.EndDegree), MathF.Max(arc.BeginDegree, arc.EndDegree));
        var degree = DegreeAt(arc, progress);
        var (from, to) = (Math.Clamp(degree - half, least, most), Math.Clamp(degree + half, least, most));

        var (centre, unit) = CentreOf(coord, circle);
        var points = runtime.ResizePoints(ShortNotePoints);
        for (var i = 0; i < points.Length; i++)
            points[i] = PointFromCircleLine(shape, ShortNoteSample(from, to, i), centre, unit);

        normalInWorld = NormalFromLine(arc, progress, shape, centre, unit);
        midPointInLine = PointFromCircleLine(shape, (from + to) * 0.5f, centre, unit);
        var height = new NoteHeight(velocityLineComponent, basic, currentBeat, flowSpeed).At(basic.EndBeat);
        LiftShortNote(ref runtime, midPointInLine, normalInWorld, height, coord.OneLengthInWorld(centre));
    }

    public static Vector3 PointFromCircleLine(
        in CircleShapeState shape, float degree, Vector3 middlePoint, float oneLengthForCircle) =>
        CircleLineCalucationJob.AddDegree(degree, shape, middlePoint, oneLengthForCircle);

    public static Vector3 PointFromCircleLine(
        in CoordTranslator coord, in CircleLineRuntimeComponentData componentData, float progress)
    {
        var (centre, unit) = CentreOf(coord, componentData);
        return PointFromCircleLine(componentData.Shape, DegreeAt(componentData.Degree, progress), centre, unit);
    }

    /// <summary>The normal of the whole ellipse, also at the ends of the arc. NaN where it has no direction.</summary>
    public static Vector2 NormalFromLine(
        in DegreeState degree, float progress, in CircleShapeState shape, Vector3 middlePoint,
        float oneLengthForCircle) =>
        NormalOfChord(
            PointFromCircleLine(shape, DegreeAt(degree, progress - TangentStep), middlePoint, oneLengthForCircle),
            PointFromCircleLine(shape, DegreeAt(degree, progress + TangentStep), middlePoint, oneLengthForCircle));

    /// <summary>The normal of the arc, which is one-sided at its ends. NaN where it has no direction.</summary>
    public static Vector2 NormalFromLine(
        in CoordTranslator coord, in CircleLineRuntimeComponentData componentData, float progress) =>
        NormalOfChord(
            PointFromCircleLine(coord, componentData, CurveHelper.Clamp01(progress - TangentStep)),
            PointFromCircleLine(coord, componentData, CurveHelper.Clamp01(progress + TangentStep)));

    /// <summary>The world size of one local unit at a circle's centre.</summary>
    public static float GetOneLengthInWorld(Vector3 offset, Vector3 middlePoint, in CoordTranslator coordTranslator) =>
        new CircleLineCalucationJob(coordTranslator).GetOneLengthInWorld(offset, middlePoint);

    public static Vector3 DegreeToCirclePoint(float degree, float radius, float rate) =>
        CircleLineCalucationJob.DegreeToCirclePoint(degree, radius, rate);

    private static (Vector3 Centre, float Unit) CentreOf(
        in CoordTranslator coord, in CircleLineRuntimeComponentData circle)
    {
        var centre = coord.LocalToWorld(CircleLineCalucationJob.AddOffset(Vector3.Zero, circle.Offset.Offset));
        return (centre, GetOneLengthInWorld(circle.Offset.Offset, centre, coord));
    }

    private static float DegreeAt(in DegreeState arc, float progress) =>
        Lerp.LinearLerp(arc.BeginDegree, arc.EndDegree, progress);

    private static Vector2 NormalOfChord(Vector3 from, Vector3 to) =>
        Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
}
