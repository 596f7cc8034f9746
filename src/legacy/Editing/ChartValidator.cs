using System.Globalization;
using Google.Protobuf.Collections;
using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Legacy.Editing;

/// <summary>
/// Repairs the faults that editing leaves in a chart. It refuses only to make more points than a line can draw or a
/// chart can hold, and that is all it reports.
/// </summary>
public static class ChartValidator
{
    /// <summary>
    /// The most points that the repair adds to one chart, some 200 MB of them. A chart of a few kilobytes may ask for
    /// billions, each within what its line can draw.
    /// </summary>
    public const int MostAddedPoints = 1 << 22;

    private const int FewestPoints = 2;
    private const float HalfChartWidth = 1000;

    /// <summary>A repaired copy; the chart itself is left as it is.</summary>
    public static ChartData ValidAndModify(ChartData chart)
    {
        var copy = chart.Clone();
        CheckStartAndEndBeatOfLine(copy);
        CheckControlPointCount(copy);
        CheckOutOfEndTriggerPoint(copy);
        return copy;
    }

    /// <summary>No line starts before beat 0, and one that ends before it starts lasts a beat instead.</summary>
    public static void CheckStartAndEndBeatOfLine(ChartData data)
    {
        foreach (var line in data.NormalLines)
            (line.StartBeat, line.EndBeat) = RepairSpan(line.StartBeat, line.EndBeat);
        foreach (var line in data.CircleLines)
            (line.StartBeat, line.EndBeat) = RepairSpan(line.StartBeat, line.EndBeat);
        foreach (var line in data.FlipLines)
            (line.StartBeat, line.EndBeat) = RepairSpan(line.StartBeat, line.EndBeat);
    }

    /// <summary>
    /// A line of fewer than two points becomes a straight one across the chart. On any other, a list of points of the
    /// wrong length is replaced by points at the origin, unless the line asks for more than it could draw, or the chart
    /// for more than <see cref="MostAddedPoints"/> in all. Such keyframes are named in the log and left as they were.
    /// </summary>
    public static void CheckControlPointCount(ChartData data)
    {
        var budget = new PointBudget(MostAddedPoints);
        foreach (var (index, line) in data.NormalLines.Index())
        {
            line.PointsCount = RepairPoints(
                line.ControlPoints, line.PointsCount, CurveHelper.MostControlPoints, $"Normal line {index}", budget);
        }

        foreach (var (index, line) in data.FlipLines.Index())
        {
            line.PointsCount = RepairPoints(
                line.ControlPoints, line.PointsCount, RenderableComponentData.MaxPoints, $"Flip line {index}", budget);
        }

        budget.ReportRefused();
    }

    /// <summary>Holds and drags lose the judge points that lie outside their paths.</summary>
    public static void CheckOutOfEndTriggerPoint(ChartData data)
    {
        var lines = data.NormalLines.Select(line => (line.Holds, line.Drags))
            .Concat(data.CircleLines.Select(line => (line.Holds, line.Drags)));
        foreach (var (holds, drags) in lines)
        {
            foreach (var hold in holds)
                CheckOutOfEndTriggerPoint(hold);
            foreach (var drag in drags)
                CheckOutOfEndTriggerPoint(drag);
        }
    }

    public static void CheckOutOfEndTriggerPoint(Hold data) => DropStrays(data.TriggerBeats, data.HorizonPositions);

    public static void CheckOutOfEndTriggerPoint(Drag data) => DropStrays(data.TriggerBeats, data.HorizonPositions);

    private static (float Start, float End) RepairSpan(float start, float end)
    {
        if (start < 0)
            start = 0;

        return (start, end < start ? start + 1 : end);
    }

    private static int RepairPoints(
        RepeatedField<ControlPoint> keyframes, int count, int mostPoints, string line, PointBudget budget)
    {
        // A reset adds two points for a line that the chart holds, so it grows only with the chart and is not counted.
        if (count < FewestPoints)
        {
            keyframes.Clear();
            keyframes.Add(new ControlPoint
            {
                Points = { new Float3 { X = -HalfChartWidth }, new Float3 { X = HalfChartWidth } },
            });
            return FewestPoints;
        }

        var (refused, first) = (0, -1);
        foreach (var (index, keyframe) in keyframes.Index())
        {
            if (count > mostPoints && (keyframe.Points.Count != count || keyframe.StartPoints.Count != count))
            {
                (refused, first) = (refused + 1, first < 0 ? index : first);
                continue;
            }

            var added = (keyframe.Points.Count == count ? 0 : count) +
                (keyframe.StartPoints.Count == count ? 0 : count);
            if (!budget.TryTake(added, line, index, keyframe.Beat))
                continue;

            ResetUnlessOfLength(keyframe.Points, count);
            ResetUnlessOfLength(keyframe.StartPoints, count);
        }

        // One line for the whole line: a small chart may hold millions of such keyframes.
        if (refused > 0)
        {
            var others = refused > 1 ? $" and {refused - 1} after it" : "";
            EngineLog.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"{line}, control-point keyframe {first} at beat {keyframes[first].Beat}{others}: {count} points are " +
                $"more than the line can draw ({mostPoints}), and those keyframes are left as they were."));
        }

        return count;
    }

    private static void ResetUnlessOfLength(RepeatedField<Float3> points, int count)
    {
        if (points.Count == count)
            return;

        points.Clear();
        points.Capacity = count;
        while (points.Count < count)
            points.Add(new Float3());
    }

    private static void DropStrays(RepeatedField<TriggerPosition> triggers, RepeatedField<SlimHorizonPosition> path)
    {
        var first = float.MaxValue;
        var last = 0f;
        foreach (var point in path)
        {
            first = first < point.Beat ? first : point.Beat;
            last = last > point.Beat ? last : point.Beat;
        }

        // Written so that a judge point at NaN is dropped too.
        for (var i = triggers.Count - 1; i >= 0; i--)
        {
            if (triggers[i].Beat > last || !(triggers[i].Beat >= first))
                triggers.RemoveAt(i);
        }
    }
}
