using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// Collects the points of a line on the target, with half its width as z, and turns them into as few segments as look
/// the same. A note of sixteen points on a straight line becomes one quad.
/// </summary>
internal sealed class Polyline
{
    private const float TolerancePixels = 0.25f;
    private const int FewestPointsOfLoop = 3;

    private readonly List<Vector3> _corners = new(capacity: 1024);
    private Sleeve _sleeve;
    private Vector3 _latest;

    public void Add(Vector3 point)
    {
        if (_corners.Count == 0)
            TurnAt(point);
        else if (!_sleeve.TryReach(point))
            TurnAt(_latest).TryReach(point);
        _latest = point;
    }

    /// <summary>Adds the line through the points so far to the batch, and starts a new one.</summary>
    public void Finish(QuadBatch batch)
    {
        if (_corners.Count == 0)
            return;

        _corners.Add(_latest);
        AddSegments(batch, CollectionsMarshal.AsSpan(_corners));
        _corners.Clear();
    }

    private static void AddSegments(QuadBatch batch, ReadOnlySpan<Vector3> points)
    {
        // Ends that meet are joined like any corner: two round ends would show as a dark spot on a translucent line.
        var last = points.Length - 1;
        var isLoop = last >= FewestPointsOfLoop && Vector3.Distance(points[0], points[last]) < TolerancePixels;
        var count = isLoop ? last : points.Length;
        for (var i = 0; i < last; i++)
        {
            var before = isLoop ? (i + count - 1) % count : Math.Max(i - 1, 0);
            var after = isLoop ? (i + 2) % count : Math.Min(i + 2, last);
            batch.AddSegment(points[before], points[i], points[(i + 1) % count], points[after]);
        }
    }

    private ref Sleeve TurnAt(Vector3 corner)
    {
        _corners.Add(corner);
        _sleeve = new Sleeve(corner, TolerancePixels);
        return ref _sleeve;
    }
}
