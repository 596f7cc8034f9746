/*
 * Checks the arithmetic of CurveHelper on curves through given control points. Through stores the
 * points in _curve and has their lengths accumulated; Evaluate works from that result, so Through
 * must come first. The points live in persistent unmanaged memory, which Dispose releases. xUnit
 * makes a new instance for each test case, so no curve is shared.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Tests.Geometry;

public sealed class CurveTests : IDisposable
{
    private ControlPointStateForEcs _curve;

    public void Dispose() => _curve.Dispose();

    /// <summary>
    /// The line is 300 long, so 0.1 lies at x = 30 although the control points are 100 and 200
    /// apart. Below 0 it stays at the start; 0.99995 would be 299.985 but snaps to the end, and NaN
    /// lands there too.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.1f, 30)]
    [InlineData(0.5f, 150)]
    [InlineData(0.9f, 270)]
    [InlineData(0.99995f, 300)]
    [InlineData(float.NaN, 300)]
    public void Progress_is_a_fraction_of_the_length_however_the_control_points_are_spaced(float progress, float x)
    {
        Through(new(0, 0, 0), new(100, 0, 0), new(300, 0, 0));

        AssertNear((x, 0), CurveHelper.Evaluate(_curve, progress).AsVector2(), tolerance: 0.001f);
        AssertNear((0, 1), CurveHelper.GetNormal2D(_curve, progress, 0.01f), tolerance: 0.001f);
    }

    [Fact]
    public void A_curve_is_as_long_as_its_polyline_and_even_progresses_are_evenly_spaced_on_it()
    {
        Through(new(0, 0, 0), new(100, 80, 0), new(260, 40, 30), new(300, -90, 0));
        var progresses = Enumerable.Range(0, 201).Select(i => i / 200f).ToArray();
        var points = new Vector3[progresses.Length];

        CurveHelper.Evaluate(_curve, progresses, points);

        Assert.Equal(progresses.Select(progress => CurveHelper.Evaluate(_curve, progress)), points);
        // The 201 points bound 200 steps, hence a 200th of the length for each.
        Assert.All(
            points.Zip(points.Skip(1), Vector3.Distance),
            step => Assert.Equal(_curve.LineLength / 200, step, tolerance: 0.02));
    }

    [Fact]
    public void A_segment_leaves_each_point_along_half_the_chord_between_its_neighbours()
    {
        Through(new(0, 0, 0), new(100, 100, 0), new(200, 0, 0));
        var segment = CurveHelper.CurveParam.GenParam(_curve.ControlPoints, 0);

        // Half-way, the ends weigh a half each and the tangents (50, 50) and (100, 0) plus and minus an eighth.
        AssertNear((43.75f, 56.25f), CurveHelper.Qt(0.5f, segment).AsVector2());
        // The first point has no neighbour before it and stands in for one itself: half of (100,
        // 100) - (0, 0). The second has both: half of (200, 0) - (0, 0).
        AssertNear((50, 50), CurveHelper.Qt_Diff1(0, segment).AsVector2());
        AssertNear((100, 0), CurveHelper.Qt_Diff1(1, segment).AsVector2());
    }

    /// <summary>
    /// Call it once per test: it replaces the array in _curve, and Dispose frees the one held last.
    /// </summary>
    private void Through(params Vector3[] points)
    {
        _curve.ControlPoints = new Native1DArray<Vector3>(points, Allocator.Persistent);
        CurveHelper.AccumulateLengthAndPointProgress(ref _curve);
    }
}
