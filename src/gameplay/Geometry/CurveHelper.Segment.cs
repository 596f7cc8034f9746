using System.Runtime.CompilerServices;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Geometry;

// One segment between two control points. Its parameter t runs from 0 to 1, but not in step with its length.
public static partial class CurveHelper
{
    public static Vector3 EvaluateLinePoint(Native1DArray<Vector3> points, int pointIndex, float t) =>
        Qt(t, CurveParam.GenParam(points, pointIndex));

    /// <summary>The point at a parameter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Qt(float t, in CurveParam param)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * param.P0 + (t3 - 2 * t2 + t) * (0.5f * param.M0)
            + (3 * t2 - 2 * t3) * param.P1 + (t3 - t2) * (0.5f * param.M1);
    }

    public static Vector3 Qt(float t, Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1) =>
        Qt(t, new CurveParam(p0, p1, m0, m1));

    /// <summary>The derivative at a parameter.</summary>
    public static Vector3 Qt_Diff1(float t, in CurveParam param) => new SegmentRuler(param).Derivative(t);

    public static Vector3 Qt_Diff1(float t, Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1) =>
        Qt_Diff1(t, new CurveParam(p0, p1, m0, m1));

    /// <summary>The arc length from the segment's start to a parameter.</summary>
    public static float LenQt(float t, in CurveParam param) => new SegmentRuler(param).Length(new Vector<float>(t))[0];

    public static float LenQt_Diff(float t, in CurveParam param) => Qt_Diff1(t, param).Length();

    /// <summary>The parameter at a fraction of the segment's length.</summary>
    public static float CalibrateQt(float progress, in CurveParam param) =>
        new SegmentRuler(param).ParameterAt(new Vector<float>(progress))[0];

    /// <summary>A segment in Hermite form: its two ends, and twice the tangent at each.</summary>
    public readonly record struct CurveParam(Vector3 P0, Vector3 P1, Vector3 M0, Vector3 M1)
    {
        /// <summary>The segment that starts at a control point. The curve's ends count as doubled.</summary>
        public static CurveParam GenParam(Native1DArray<Vector3> points, int pointIndex)
        {
            var (start, end) = (points[pointIndex], points[pointIndex + 1]);
            var previous = points[Math.Max(pointIndex - 1, 0)];
            var next = points[Math.Min(pointIndex + 2, points.Length - 1)];
            return new CurveParam(start, end, end - previous, next - start);
        }
    }
}
