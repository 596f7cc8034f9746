/*
 * Keeps a position along the line, and its start value, as integers that the properties turn into
 * fractions. The integers are saved and the fractions are not, so each write through a property,
 * including those in DoLerp and Reverse, passes through StoreFraction.
 */
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The place of a tap or slide, as a fraction of its line.</summary>
[DataContract]
public struct OldHorizonPositionState
    : IOldKeyframe<OldHorizonPositionState>,
        IHasDefault<OldHorizonPositionState>,
        IHorizonReversible<OldHorizonPositionState>
{
    [DataMember] private int ep, sp;

    /// <summary>
    /// The middle of the line. A plain new struct would hold a stored 0 instead, so start from
    /// Default where a centred note is wanted.
    /// </summary>
    public static OldHorizonPositionState Default => new() { Type = PLerp.Immediate, EndPosition = 0.5f };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float EndPosition { readonly get => PresentFraction(ep); set => ep = StoreFraction(value); }
    public float StartPosition { readonly get => PresentFraction(sp); set => sp = StoreFraction(value); }

    public readonly OldHorizonPositionState StartStateRawData => new() { EndPosition = StartPosition };

    public readonly OldHorizonPositionState DoLerp(OldHorizonPositionState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndPosition = LinearLerp(a.EndPosition, EndPosition, t),
    };

    public readonly OldHorizonPositionState Clone() => this with { UID = IUID.ValidAndReturn(UID) };

    /// <summary>
    /// Works on a copy, so the caller must use the result; the keyframe it is called on does not
    /// change.
    /// </summary>
    public readonly OldHorizonPositionState Reverse() =>
        this with { EndPosition = IHorizonReversible.Mirror(EndPosition) };
}
