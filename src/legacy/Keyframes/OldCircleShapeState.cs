/*
 * Describes a circle line's shape at a beat, with sizes held as whole tenths behind float
 * properties. DoLerp blends the end values of two keyframes, and StartStateRawData recasts the
 * start values as end values so that they can take part in the same blend.
 */
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The ellipse of a circle line: its vertical half-axis, and the horizontal one's ratio to it.</summary>
[DataContract]
public struct OldCircleShapeState : IOldKeyframe<OldCircleShapeState>, IHasDefault<OldCircleShapeState>
{
    /// <summary>
    /// Without a Name, these field names are themselves the stored keys, so renaming one would lose
    /// its value in existing charts.
    /// </summary>
    [DataMember] private int ea, ee, sa, se;

    public static OldCircleShapeState Default => new() { Type = PLerp.InOutExpo, Radius = 1000, Rate = 1 };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float Radius { readonly get => PresentTenths(ea); set => ea = StoreTenths(value); }
    public float Rate { readonly get => PresentTenths(ee); set => ee = StoreTenths(value); }
    public float StartRadius { readonly get => PresentTenths(sa); set => sa = StoreTenths(value); }
    public float StartRate { readonly get => PresentTenths(se); set => se = StoreTenths(value); }

    public readonly OldCircleShapeState StartStateRawData =>
        new() { BeatPosition = BeatPosition, Type = Type, Radius = StartRadius, Rate = StartRate };

    /// <summary>
    /// The setters round the blend to tenths: halfway between radii 100 and 100.5 lies 100.25,
    /// which is stored as 1002 and reads as 100.2.
    /// </summary>
    public readonly OldCircleShapeState DoLerp(OldCircleShapeState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Radius = LinearLerp(a.Radius, Radius, t),
        Rate = LinearLerp(a.Rate, Rate, t),
    };

    public readonly OldCircleShapeState Clone() => this with { UID = IUID.ValidAndReturn(UID) };
}
