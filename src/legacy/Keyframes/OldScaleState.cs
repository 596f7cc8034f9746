/*
 * Holds a size factor and its start value, saved directly as floats, and blends the factor between
 * two keyframes.
 */
using static Tavrin.Chart.Keyframes.Lerp;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The size factor of a line.</summary>
[DataContract]
public struct OldScaleState : IOldKeyframe<OldScaleState>, IHasDefault<OldScaleState>
{
    /// <summary>
    /// EndScale must be given, because a plain new struct has a factor of 0. This is what a line's
    /// getter supplies when its list is missing or empty.
    /// </summary>
    public static OldScaleState Default => new() { Type = PLerp.InOutExpo, EndScale = 1 };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [DataMember(Name = "es")] public float EndScale { get; set; }
    [DataMember(Name = "ss")] public float StartScale { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    /// <summary>
    /// The start factor moves into EndScale, so it can be read like an ordinary keyframe; beat and
    /// easing are not carried over.
    /// </summary>
    public readonly OldScaleState StartStateRawData => new() { EndScale = StartScale };

    public readonly OldScaleState DoLerp(OldScaleState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndScale = LinearLerp(a.EndScale, EndScale, t),
    };

    public readonly OldScaleState Clone() => this with { UID = IUID.ValidAndReturn(UID) };
}
