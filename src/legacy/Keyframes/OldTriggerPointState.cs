/*
 * Marks a beat and nothing more: the beat is the only saved member, and the rest is there to
 * satisfy the keyframe interface. Reading StartStateRawData throws, so generic code must not ask
 * for it here.
 */
using static Tavrin.Chart.Keyframes.Lerp;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A judge point of a hold or drag.</summary>
[DataContract]
public struct OldTriggerPointState : IOldKeyframe<OldTriggerPointState>
{
    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [HideInTavrinEditor] public PLerp Type { get; set; }
    [HideInTavrinEditor] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    [HideInTavrinEditor]
    public readonly OldTriggerPointState StartStateRawData => throw NoStartState.Error();

    public readonly OldTriggerPointState DoLerp(OldTriggerPointState a, float t) =>
        new() { BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t) };

    public readonly OldTriggerPointState Clone() => this with { UID = IUID.ValidAndReturn(UID) };
}
