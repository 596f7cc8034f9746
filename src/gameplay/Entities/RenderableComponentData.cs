using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Entities;

/// <summary>How a line or note looks in this frame: a polyline in world space, its colour and its marker.</summary>
public struct RenderableComponentData : IDisposable
{
    /// <summary>No sensible chart asks for more points in one polyline; one that does gets none.</summary>
    public const int MaxPoints = 1 << 16;

    private const int PointsToShare = 8 * MaxPoints;
    private const int SmallestShare = 1024;

    // A thousandth of a world unit, far below a pixel but above the rounding of a curve through one point.
    private const float SamePointDistanceSquared = 1e-6f;

    public Native1DArray<Vector3> Points;
    public ColorStateForEcs Color;

    /// <summary>Where a note's marker goes; NaN when the note has no place.</summary>
    public Vector3 MidPoint;

    public float Length;

    /// <summary>The last point is joined to the first.</summary>
    public bool Loop;

    /// <summary>How many of the leading points are drawn; 0 for all.</summary>
    public int PointUsage;

    public readonly ReadOnlySpan<Vector3> DrawnPoints =>
        PointUsage > 0 && PointUsage < Points.Length ? Points.AsSpan()[..PointUsage] : Points.AsSpan();

    /// <summary>
    /// The most points that each of so many polylines may have in one frame. A few bytes of a chart can ask for a huge
    /// arc or body, so a limit on each alone would still let a crowd of them stall the game.
    /// </summary>
    public static int MostPointsAmong(int polylines) =>
        Math.Clamp(PointsToShare / Math.Max(1, polylines), SmallestShare, MaxPoints);

    /// <summary>Makes room for exactly so many points, which the caller fills.</summary>
    public Span<Vector3> ResizePoints(int count)
    {
        Points.Resize(count, Allocator.Persistent);
        return Points.AsSpan();
    }

    public void ClearPoints()
    {
        ResizePoints(0);
        PointUsage = 0;
    }

    /// <summary>Drops a polyline that cannot be drawn: a point is not finite, or all are the same.</summary>
    public void ClearPointsIfDegenerate()
    {
        var points = DrawnPoints;
        var spread = 0f;
        foreach (var point in points)
            spread += Vector3.DistanceSquared(point, points[0]);

        if (!float.IsFinite(spread) || spread <= SamePointDistanceSquared * points.Length)
            ClearPoints();
    }

    public void Dispose() => Points.Dispose();
}
