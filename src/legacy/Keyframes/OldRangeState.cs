/*
 * Keeps the two ends of the drawn stretch, and their start values, as integers scaled by one rate.
 * Present and Store are the only way between those integers and the fractions, and both use that
 * rate, so they undo each other up to rounding. DoLerp blends the ends separately, while Reverse
 * swaps them as it mirrors.
 */
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The drawn stretch of a line, as fractions of its length.</summary>
[DataContract]
public struct OldRangeState : IOldKeyframe<OldRangeState>, IHasDefault<OldRangeState>, IHorizonReversible<OldRangeState>
{
    /// <summary>
    /// Saved integers are in this unit, so another rate would change the meaning of data already
    /// written.
    /// </summary>
    public const int rate = TenThousandths;

    [DataMember] private int eb, ee, sb, se;

    /// <summary>
    /// The whole line, from 0 to 1. A plain new struct would have both ends at 0 and so no length.
    /// </summary>
    public static OldRangeState Default => new() { Type = PLerp.InOutExpo, EndProgress = 1 };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float BeginProgress { readonly get => Present(eb); set => eb = Store(value); }
    public float EndProgress { readonly get => Present(ee); set => ee = Store(value); }
    public float StartBeginProgress { readonly get => Present(sb); set => sb = Store(value); }
    public float StartEndProgress { readonly get => Present(se); set => se = Store(value); }

    public readonly OldRangeState StartStateRawData => new()
    {
        BeatPosition = BeatPosition,
        Type = Type,
        BeginProgress = StartBeginProgress,
        EndProgress = StartEndProgress,
    };

    public readonly OldRangeState DoLerp(OldRangeState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        BeginProgress = LinearLerp(a.BeginProgress, BeginProgress, t),
        EndProgress = LinearLerp(a.EndProgress, EndProgress, t),
    };

    public readonly OldRangeState Clone() => this with { UID = IUID.ValidAndReturn(UID) };

    /// <summary>
    /// Mirroring turns the order of the ends round, so the mirrored end becomes the new begin. Both
    /// right-hand sides read this unchanged struct, not the copy, so no temporary is needed.
    /// </summary>
    public readonly OldRangeState Reverse() => this with
    {
        BeginProgress = IHorizonReversible.Mirror(EndProgress),
        EndProgress = IHorizonReversible.Mirror(BeginProgress),
    };

    public static float Present(int stored) => ToFloat(stored, rate);

    public static int Store(float value) => ToInt(value, rate);
}
