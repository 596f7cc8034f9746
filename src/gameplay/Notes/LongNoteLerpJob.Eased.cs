using Tavrin.Chart.Keyframes;
using Tavrin.Gameplay.Geometry;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Lines;

namespace Tavrin.Gameplay.Notes;

// The body of a long note that follows the easings of its path: every point floats by its own beat.
public readonly partial struct LongNoteLerpJob
{
    private const int PointsPerBeat = 32;

    // Points are worked out this many at a time, on the stack.
    private const int BlockSize = 64;

    /// <summary>Where the point of a note's body that lands at a beat and a progress is in this frame.</summary>
    public Vector3 GetPointInNormalLine(
        in BasicComponentData basic, in NormalLineRuntimeComponentData controlPointInLine,
        float progress, float beatOnPoint)
    {
        Vector3 point = default;
        PlacePoints(controlPointInLine.ControlPoints, HeightOf(basic), [progress], [beatOnPoint], new(ref point));
        return point;
    }

    private void GenNewLongNoteStyle(
        BasicHorizonPositionState head, in BasicComponentData basic, Span<BasicHorizonPositionState> path,
        ref RenderableComponentData runtime, ref JudgementComponentData judge)
    {
        var ahead = path[1..];
        while (ahead.Length > 1 && ahead[0].BeatPosition <= currentBeat)
            ahead = ahead[1..];

        var total = 0f;
        for (var i = 0; i < ahead.Length; i++)
            total += PointsBetween(i == 0 ? head : ahead[i - 1], ahead[i]);
        if (!(total <= mostPoints))
        {
            LeaveUndrawn(head, basic, ref runtime, ref judge);
            return;
        }

        runtime.PointUsage = (int)total;
        var rest = runtime.ResizePoints(runtime.PointUsage);
        if (rest.IsEmpty)
            return;

        var height = HeightOf(basic);
        for (var i = 0; i < ahead.Length; i++)
        {
            // The first stretch starts at the head, so its easing is applied afresh to what is left of it.
            var from = i == 0 ? head : ahead[i - 1];
            var count = (int)PointsBetween(from, ahead[i]);
            PlaceStretch(CurveOf(basic), height, from, ahead[i], rest[..count]);
            rest = rest[count..];
        }

        runtime.MidPoint = runtime.Points[0];
        var onLine = PointOnLine(basic, head.EndPositionInLine);
        NoteHelper.WriteScreenPoints(coord, ref judge, runtime.MidPoint, onLine, Vector2.UnitX);
    }

    // A float, so that a count beyond reason, or no number at all, can be told.
    private static float PointsBetween(BasicHorizonPositionState from, BasicHorizonPositionState to) =>
        MathF.Max(0, MathF.Truncate((to.BeatPosition - from.BeatPosition) * PointsPerBeat));

    /// <summary>Fills the points from one position up to, but not including, the next.</summary>
    private void PlaceStretch(
        in ControlPointStateForEcs curve, in NoteHeight height,
        BasicHorizonPositionState from, BasicHorizonPositionState to, Span<Vector3> points)
    {
        Span<float> progresses = stackalloc float[BlockSize];
        Span<float> beats = stackalloc float[BlockSize];
        for (var first = 0; first < points.Length; first += BlockSize)
        {
            var count = Math.Min(BlockSize, points.Length - first);
            for (var i = 0; i < count; i++)
            {
                var along = (float)(first + i) / points.Length;
                var eased = Lerp.GetEasedProgressValue01(along, to.Type, immediateAsLinear: true);
                progresses[i] = Lerp.LinearLerp(from.EndPositionInLine, to.EndPositionInLine, eased);
                beats[i] = Lerp.LinearLerp(from.BeatPosition, to.BeatPosition, along);
            }
            PlacePoints(curve, height, progresses[..count], beats, points.Slice(first, count));
        }
    }

    private void PlacePoints(
        in ControlPointStateForEcs curve, in NoteHeight height,
        ReadOnlySpan<float> progresses, ReadOnlySpan<float> beats, Span<Vector3> points)
    {
        Span<Vector2> normals = stackalloc Vector2[progresses.Length];
        CurveHelper.Evaluate(curve, progresses, points);
        CurveHelper.GetNormals2D(curve, progresses, NoteHelper.TangentStep, normals);
        for (var i = 0; i < points.Length; i++)
            points[i] = Lift(points[i], normals[i], height.At(beats[i]));
    }
}
