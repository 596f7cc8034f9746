using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Geometry;

/// <summary>
/// The uniform Catmull-Rom curve through a line's control points. A place on it is a progress: a fraction of its
/// length, from 0 to 1. Where a degenerate curve has no such place, the result is not finite.
/// </summary>
public static partial class CurveHelper
{
    private const float RadiansPerDegree = 0.017453292f;
    private const float SmallestNormalFloat = 1.1754944e-38f;

    // Any progress beyond this is the last control point.
    private const float NearlyAtEnd = 0.9999f;

    /// <summary>Clamps to [0, 1], and turns NaN into 1.</summary>
    public static float Clamp01(float value) => value < 0 ? 0 : value <= 1 ? value : 1;

    /// <summary>The unit vector in a direction; zero if there is no direction.</summary>
    public static Vector2 NormalizeOrZero(Vector2 direction)
    {
        var lengthSquared = direction.LengthSquared();
        return lengthSquared > SmallestNormalFloat ? direction / MathF.Sqrt(lengthSquared) : Vector2.Zero;
    }

    /// <summary>Measures the curve: its length, and the progress at each control point.</summary>
    public static void AccumulateLengthAndPointProgress(ref ControlPointStateForEcs controlPoints)
    {
        controlPoints.PointsAccumate.Resize(controlPoints.ControlPoints.Length, Allocator.Persistent);
        var progresses = controlPoints.PointsAccumate.AsSpan();
        var length = 0f;
        for (var i = 1; i < progresses.Length; i++)
            progresses[i] = length += LenQt(1, CurveParam.GenParam(controlPoints.ControlPoints, i - 1));
        for (var i = 1; i < progresses.Length; i++)
            progresses[i] /= length;
        controlPoints.LineLength = length;
    }

    /// <summary>Turns (clockwise) and scales local points about the anchor and offsets them, into the world.</summary>
    public static void PointsTranslation(
        ref Native1DArray<Vector3> points, in CoordTranslator coord,
        Vector3 offset, Vector2 anchor, float degree, float scale)
    {
        var turn = Math.SinCos(degree * RadiansPerDegree);
        var (sin, cos) = ((float)turn.Sin, (float)turn.Cos);
        foreach (ref var point in points.AsSpan())
        {
            var arm = point.AsVector2() - anchor;
            var turned = new Vector2(arm.X * cos + arm.Y * sin, arm.Y * cos - arm.X * sin);
            var placed = offset.AsVector2() + (anchor + turned * scale);
            point = coord.LocalToWorld(new Vector3(placed, offset.Z + CoordTranslator.ChartDepth + point.Z));
        }
    }

    public static Vector3 Evaluate(in ControlPointStateForEcs controlPoints, float progress)
    {
        Vector3 point = default;
        Evaluate(controlPoints, [progress], new Span<Vector3>(ref point));
        return point;
    }

    /// <summary>The point at each progress. Neighbours in one segment are found together, much faster.</summary>
    public static void Evaluate(
        in ControlPointStateForEcs controlPoints, ReadOnlySpan<float> progresses, Span<Vector3> results)
    {
        var points = controlPoints.ControlPoints.AsSpan();
        if (points.IsEmpty || !float.IsFinite(controlPoints.LineLength))
        {
            results.Fill(Vector3.NaN);
            return;
        }

        var ends = controlPoints.PointsAccumate.AsSpan();
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var next = 0; next < progresses.Length;)
        {
            var progress = Clamp01(progresses[next]);
            var isAtAnEnd = progress is 0 or > NearlyAtEnd;
            if (isAtAnEnd || points.Length == 1)
            {
                results[next++] = isAtAnEnd ? points[progress == 0 ? 0 : ^1] : Vector3.NaN;
                continue;
            }

            var index = SegmentAt(ends, progress);
            var (from, to) = (ends[index], ends[index + 1]);
            var count = 0;
            do
                lanes[count] = progresses[next + count];
            while (++count < lanes.Length && next + count < progresses.Length
                && progresses[next + count] is <= NearlyAtEnd and var neighbour && neighbour > from && neighbour <= to);

            var segment = CurveParam.GenParam(controlPoints.ControlPoints, index);
            var alongSegment = (new Vector<float>(lanes) - new Vector<float>(from)) / (to - from);
            new SegmentRuler(segment).ParameterAt(alongSegment).CopyTo(lanes);
            foreach (var t in lanes[..count])
                results[next++] = Qt(t, segment);
        }
    }

    /// <summary>The chord from a little before a progress to a little after it; one-sided at the ends.</summary>
    public static Vector3 GetTangent_unnormalize(in ControlPointStateForEcs controlPoints, float progress, float delta)
    {
        progress = Clamp01(progress);
        Span<Vector3> chord = stackalloc Vector3[2];
        Evaluate(controlPoints, [progress - delta, progress + delta], chord);
        return chord[1] - chord[0];
    }

    public static Vector3 GetTangent(in ControlPointStateForEcs controlPoints, float progress, float delta) =>
        Vector3.Normalize(GetTangent_unnormalize(controlPoints, progress, delta));

    public static Vector3 GetNormal(in ControlPointStateForEcs controlPoints, float progress, float delta)
    {
        var tangent = GetTangent(controlPoints, progress, delta);
        return new Vector3(-tangent.Y, tangent.X, tangent.Z);
    }

    /// <summary>The unit normal to the left of the curve's direction; zero where it has none.</summary>
    public static Vector2 GetNormal2D(in ControlPointStateForEcs controlPoints, float progress, float delta) =>
        LeftOf(GetTangent_unnormalize(controlPoints, progress, delta));

    /// <summary>The normal at each of a few dozen progresses.</summary>
    internal static void GetNormals2D(
        in ControlPointStateForEcs controlPoints, ReadOnlySpan<float> progresses, float delta, Span<Vector2> normals)
    {
        var count = progresses.Length;
        Span<float> places = stackalloc float[2 * count];
        Span<Vector3> chordEnds = stackalloc Vector3[2 * count];
        for (var i = 0; i < count; i++)
            (places[i], places[count + i]) = (Clamp01(progresses[i]) - delta, Clamp01(progresses[i]) + delta);
        Evaluate(controlPoints, places, chordEnds);
        for (var i = 0; i < count; i++)
            normals[i] = LeftOf(chordEnds[count + i] - chordEnds[i]);
    }

    private static Vector2 LeftOf(Vector3 tangent) => NormalizeOrZero(new Vector2(-tangent.Y, tangent.X));

    private static int SegmentAt(ReadOnlySpan<float> ends, float progress)
    {
        var index = 0;
        while (index < ends.Length - 2 && !(progress <= ends[index + 1]))
            index++;
        return index;
    }
}
