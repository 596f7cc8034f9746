/*
 * Keeps an offset and its start value as integer triples, which are saved, and converts them to
 * vectors whenever the properties are read or set. DoLerp reads both keyframes as vectors, blends
 * them and stores the result as integers again, so a blended offset has no more precision than a
 * saved one.
 */
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The displacement of a line, or the centre of a circle line.</summary>
[DataContract]
public struct OldGlobalOffsetState : IOldKeyframe<OldGlobalOffsetState>, IHasDefault<OldGlobalOffsetState>
{
    [DataMember] private Int3 eo, so;

    public static OldGlobalOffsetState Default => new() { Type = PLerp.InOutExpo };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public Vector3 Offset { readonly get => Present(eo); set => eo = Store(value); }
    public Vector3 StartOffset { readonly get => Present(so); set => so = Store(value); }

    /// <summary>
    /// Only the offset is carried over: beat, easing and UID are at their defaults in the result,
    /// so take those from the keyframe itself.
    /// </summary>
    public readonly OldGlobalOffsetState StartStateRawData => new() { Offset = StartOffset };

    public readonly OldGlobalOffsetState DoLerp(OldGlobalOffsetState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Offset = LinearLerp(a.Offset, Offset, t),
    };

    public readonly OldGlobalOffsetState Clone() => this with { UID = IUID.ValidAndReturn(UID) };

    public static Vector3 Present(Int3 stored) => PresentPoint(stored);

    public static Int3 Store(Vector3 value) => StorePoint(value);
}
