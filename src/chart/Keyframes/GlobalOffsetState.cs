/*
 * Holds one offset keyframe and blends all three axes with the same progress.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The displacement of a line, or the centre of a circle line, in chart units.</summary>
public record struct GlobalOffsetState : IBeatPosition, ILerp<GlobalOffsetState>
{
    public Vector3 Offset;
    public Vector3 StartOffset;

    public static GlobalOffsetState Default => new() { Type = PLerp.InOutExpo };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    /// <summary>
    /// The beat stays 0 here, so a result blended from this state has a beat without meaning: 4
    /// when halfway to a keyframe at beat 8.
    /// </summary>
    public readonly GlobalOffsetState StartStateRawData => new() { Offset = StartOffset };

    public readonly GlobalOffsetState DoLerp(GlobalOffsetState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Offset = Lerp.LinearLerp(a.Offset, Offset, t),
    };
}
