using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Lines;

namespace Tavrin.Gameplay.Geometry;

// Curves as polylines, sampled at even steps of each segment's parameter.
public static partial class CurveHelper
{
    /// <summary>The most control points of a normal line that is drawn; one of more is not drawn at all.</summary>
    public const int MostControlPoints = MaxSegments + 1;

    private const int SamplesPerSegment = 32;
    private const int MaxSegments = RenderableComponentData.MaxPoints / SamplesPerSegment;
    private const double ShortestRange = 0.0001;

    /// <summary>Samples the part of a normal line that its range selects.</summary>
    /// <returns>How many of the points are used.</returns>
    public static int GeneratePointsFromControlPoints(
        in NormalLineRuntimeComponentData runtime, ref Native1DArray<Vector3> renderPoints)
    {
        var points = runtime.ControlPoints.ControlPoints;
        var segments = points.Length - 1;
        var (begin, end) = (Clamp01(runtime.Range.BeginProgress), Clamp01(runtime.Range.EndProgress));
        if (segments is < 1 or > MaxSegments || MathF.Abs(begin - end) < ShortestRange)
            return Replace(ref renderPoints, []);

        if (segments == 1)
        {
            return Replace(
                ref renderPoints,
                [Lerp.LinearLerp(points[0], points[1], begin), Lerp.LinearLerp(points[0], points[1], end)]);
        }

        renderPoints.Resize(SamplesPerSegment * segments + 1, Allocator.Persistent);
        return SampleRange(runtime.ControlPoints, begin, end, renderPoints.AsSpan());
    }

    /// <summary>Samples a whole curve, as for the body of a long note.</summary>
    /// <returns>How many points there are.</returns>
    public static int GeneratePointsFromControlPoints(
        in Native1DArray<Vector3> controlPoints, ref Native1DArray<Vector3> renderPoints)
    {
        var segments = controlPoints.Length - 1;
        if (segments is <= 1 or > MaxSegments)
            return Replace(ref renderPoints, segments == 1 ? controlPoints.AsSpan() : []);

        renderPoints.Resize(SamplesPerSegment * segments, Allocator.Persistent);
        for (var i = 0; i < segments; i++)
        {
            var segment = CurveParam.GenParam(controlPoints, i);
            var step = SampleStep(i, segments);
            for (var j = 0; j < SamplesPerSegment; j++)
                renderPoints[SamplesPerSegment * i + j] = Qt(step * j, segment);
        }
        return renderPoints.Length;
    }

    // Within a segment the parameter stands in for the length, which is near enough for where a line is cut.
    private static int SampleRange(in ControlPointStateForEcs curve, float begin, float end, Span<Vector3> samples)
    {
        var segments = curve.ControlPoints.Length - 1;
        var count = 0;
        if (begin == 0)
            samples[count++] = curve.ControlPoints[0];

        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (curve.PointsAccumate[i], curve.PointsAccumate[i + 1]);
            if (to < begin)
                continue;

            var segment = CurveParam.GenParam(curve.ControlPoints, i);
            var step = SampleStep(i, segments);
            for (var j = 0; j < SamplesPerSegment; j++)
            {
                var t = step * j;
                var progress = (1 - t) * from + t * to;
                if (progress >= begin && progress <= end)
                    samples[count++] = Qt(t, segment);
            }

            if (to > end)
            {
                samples[count++] = Qt((end - from) / (to - from), segment);
                break;
            }
        }
        return count;
    }

    // The samples of the last segment are spread so that they end on the last control point.
    private static float SampleStep(int segment, int segments) =>
        1f / (segment == segments - 1 ? SamplesPerSegment - 1 : SamplesPerSegment);

    private static int Replace(ref Native1DArray<Vector3> renderPoints, ReadOnlySpan<Vector3> points)
    {
        renderPoints.CopyFrom(points, Allocator.Persistent);
        return points.Length;
    }
}
