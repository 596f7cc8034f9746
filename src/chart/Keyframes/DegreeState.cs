/*
 * Holds one arc keyframe of a circle line and blends its two ends and its step separately, each
 * from the earlier state to this one.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The drawn arc of a circle line, in degrees clockwise from the top, and the step between points.</summary>
public record struct DegreeState : IBeatPosition, ILerp<DegreeState>
{
    public float BeginDegree;
    public float EndDegree;
    public float DeltaDegree;
    public float StartBeginDegree;
    public float StartEndDegree;
    public float StartDeltaDegree;

    /// <summary>
    /// BeginDegree stays 0, so this is the whole ellipse in 360 steps of one degree.
    /// </summary>
    public static DegreeState Default => new() { Type = PLerp.InOutExpo, EndDegree = 360, DeltaDegree = 1 };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly DegreeState StartStateRawData =>
        new() { BeginDegree = StartBeginDegree, EndDegree = StartEndDegree, DeltaDegree = StartDeltaDegree };

    /// <summary>
    /// The step is blended too, so the number of points changes on the way. Halfway from 0–360 by 1
    /// to 0–180 by 3 is 0–270 by 2, or 135 steps.
    /// </summary>
    public readonly DegreeState DoLerp(DegreeState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        BeginDegree = Lerp.LinearLerp(a.BeginDegree, BeginDegree, t),
        EndDegree = Lerp.LinearLerp(a.EndDegree, EndDegree, t),
        DeltaDegree = Lerp.LinearLerp(a.DeltaDegree, DeltaDegree, t),
    };
}
