using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The points that a line's curve passes through. Copies share the arrays; one owner disposes them.</summary>
public struct ControlPointStateForEcs : IBeatPosition, IDisposable, ILerp<ControlPointStateForEcs>
{
    public Native1DArray<Vector3> ControlPoints;

    /// <summary>The fraction of the curve's length at each point. Only an evaluated line has it.</summary>
    public Native1DArray<float> PointsAccumate;

    /// <summary>The curve's length in chart units. Only an evaluated line has it.</summary>
    public float LineLength;

    public Native1DArray<Vector3> StartControlPoints;

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    /// <summary>Borrows this keyframe's start points, so it must not be disposed.</summary>
    public readonly ControlPointStateForEcs StartStateRawData => new()
    {
        BeatPosition = BeatPosition,
        Type = Type,
        IsStartStateAvailable = true,
        ControlPoints = StartControlPoints,
    };

    /// <summary>Allocates the result's points, which the caller disposes. Frames use <see cref="LerpInto"/>.</summary>
    public readonly ControlPointStateForEcs DoLerp(ControlPointStateForEcs a, float t)
    {
        var result = new ControlPointStateForEcs
        {
            BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
            Type = Type,
            IsStartStateAvailable = IsStartStateAvailable,
        };
        LerpInto(ref result.ControlPoints, a, t, Allocator.Frame);
        return result;
    }

    /// <summary>
    /// Writes the points on the way from <paramref name="a"/> to this keyframe, at an eased progress, into an array
    /// that is only replaced when its size is wrong. There are as many as <paramref name="a"/> has; those that this
    /// keyframe lacks stay where they are.
    /// </summary>
    public readonly void LerpInto(
        ref Native1DArray<Vector3> points,
        in ControlPointStateForEcs a,
        float t,
        Allocator allocator = Allocator.Persistent)
    {
        points.Resize(a.ControlPoints.Length, allocator);

        var from = a.ControlPoints.AsSpan();
        var to = ControlPoints.AsSpan();
        var result = points.AsSpan();
        for (var i = 0; i < from.Length; i++)
            result[i] = i < to.Length ? Lerp.LinearLerp(from[i], to[i], t) : from[i];
    }

    /// <summary>Copies the keyframe into arrays of the other's own, leaving its lengths as they are.</summary>
    public readonly void CopyTo(ref ControlPointStateForEcs other)
    {
        other.BeatPosition = BeatPosition;
        other.Type = Type;
        other.IsStartStateAvailable = IsStartStateAvailable;
        other.ControlPoints.CopyFrom(in ControlPoints);
        other.StartControlPoints.CopyFrom(in StartControlPoints);
    }

    public void Dispose()
    {
        ControlPoints.Dispose();
        PointsAccumate.Dispose();
        StartControlPoints.Dispose();
    }
}
