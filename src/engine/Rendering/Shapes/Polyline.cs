using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// Collects the points of a line on the target, with half its width as z, and turns them into as few segments as look
/// the same. A note of sixteen points on a straight line becomes one quad.
/// </summary>
internal sealed class Polyline
{
    private const float TolerancePixels = 0.2f;
    private const int FewestPointsOfLoop = 3;

    private readonly List<Vector3> _points = new(capacity: 1024);
    private readonly List<Vector3> _kept = new(capacity: 1024);

    public void Add(Vector3 point) => _points.Add(point);

    /// <summary>Adds the line through the points so far to the batch, and starts a new one.</summary>
    public void Finish(QuadBatch batch)
    {
        if (_points.Count >= 2)
        {
            _kept.Clear();
            _kept.Add(_points[0]);
            KeepCorners(CollectionsMarshal.AsSpan(_points));
            AddSegments(batch, CollectionsMarshal.AsSpan(_kept));
        }

        _points.Clear();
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

    /// <summary>Keeps the last point, and before it those that the chord would miss (Douglas and Peucker).</summary>
    private void KeepCorners(ReadOnlySpan<Vector3> points)
    {
        while (FarthestFromChord(points) is { } corner)
        {
            KeepCorners(points[..(corner + 1)]);
            points = points[corner..];
        }

        _kept.Add(points[^1]);
    }

    private static int? FarthestFromChord(ReadOnlySpan<Vector3> points)
    {
        var chord = points[^1] - points[0];
        var toProgress = chord == Vector3.Zero ? chord : chord / chord.LengthSquared();
        var largest = TolerancePixels * TolerancePixels;
        int? farthest = null;
        for (var i = 1; i < points.Length - 1; i++)
        {
            var offset = points[i] - points[0];
            var miss = (offset - chord * Math.Clamp(Vector3.Dot(offset, toProgress), 0, 1)).LengthSquared();
            if (miss > largest)
                (largest, farthest) = (miss, i);
        }

        return farthest;
    }
}
