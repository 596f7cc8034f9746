/*
 * Blends both ends of the stretch separately, from an earlier state to this keyframe.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The drawn stretch of a line, as fractions of its length.</summary>
public record struct RangeState : IBeatPosition, ILerp<RangeState>
{
    public float BeginProgress;
    public float EndProgress;
    public float StartBeginProgress;
    public float StartEndProgress;

    /// <summary>
    /// Covers the whole line, where a zeroed state would be an empty stretch.
    /// </summary>
    public static RangeState Default => new() { Type = PLerp.InOutExpo, EndProgress = 1 };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    /// <summary>
    /// Leaves the beat at 0; StartState fills in that of the left keyframe.
    /// </summary>
    public readonly RangeState StartStateRawData =>
        new() { BeginProgress = StartBeginProgress, EndProgress = StartEndProgress };

    /// <summary>
    /// Called on the end keyframe, whose Type the result keeps.
    /// </summary>
    public readonly RangeState DoLerp(RangeState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        BeginProgress = Lerp.LinearLerp(a.BeginProgress, BeginProgress, t),
        EndProgress = Lerp.LinearLerp(a.EndProgress, EndProgress, t),
    };
}
