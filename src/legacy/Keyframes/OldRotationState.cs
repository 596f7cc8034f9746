/*
 * Holds an angle and an anchor with their start values, saved directly as floats and vectors with
 * no integer form between. DoLerp blends angle and anchor separately between two keyframes.
 */
using static Tavrin.Chart.Keyframes.Lerp;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The turn of a line, in degrees about an anchor.</summary>
[DataContract]
public struct OldRotationState : IOldKeyframe<OldRotationState>, IHasDefault<OldRotationState>
{
    public static OldRotationState Default => new() { Type = PLerp.InOutExpo };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [DataMember(Name = "eg")] public float EndAngle { get; set; }
    [DataMember(Name = "ec")] public Vector2 EndAnchor { get; set; }
    [DataMember(Name = "sg")] public float StartAngle { get; set; }
    [DataMember(Name = "sc")] public Vector2 StartAnchor { get; set; }
    [DataMember(Name = "il")] public bool IsAnchorInLine { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public readonly OldRotationState StartStateRawData => new() { EndAngle = StartAngle, EndAnchor = StartAnchor };

    /// <summary>
    /// Angles are blended as plain numbers, not by the shortest turn: from 350 to 10, half way is
    /// 180. Type is this keyframe's, and the start values, UID and IsAnchorInLine are left at their
    /// defaults.
    /// </summary>
    public readonly OldRotationState DoLerp(OldRotationState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndAngle = LinearLerp(a.EndAngle, EndAngle, t),
        EndAnchor = LinearLerp(a.EndAnchor, EndAnchor, t),
    };

    public readonly OldRotationState Clone() => this with { UID = IUID.ValidAndReturn(UID) };
}
