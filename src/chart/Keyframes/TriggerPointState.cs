using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>A judge point between the ends of a hold or drag.</summary>
public record struct TriggerPointState : IBeatPosition, ILerp<TriggerPointState>
{
    public float BeatPosition { get; set; }

    public readonly PLerp Type => PLerp.Linear;

    public readonly bool IsStartStateAvailable => false;

    public readonly TriggerPointState StartStateRawData => this;

    public readonly TriggerPointState DoLerp(TriggerPointState a, float t) =>
        new() { BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t) };
}
