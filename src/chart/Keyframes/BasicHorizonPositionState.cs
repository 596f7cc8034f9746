using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>A point on the path of a hold or drag: where along its line the note is at a beat.</summary>
public record struct BasicHorizonPositionState : IBeatPosition, ILerp<BasicHorizonPositionState>
{
    public float EndPositionInLine;
    private PLerp _type;

    public float BeatPosition { get; set; }

    /// <summary>Older charts store no easing on a path, so <see cref="PLerp.Immediate"/> reads as linear.</summary>
    public PLerp Type
    {
        readonly get => _type == PLerp.Immediate ? PLerp.Linear : _type;
        set => _type = value;
    }

    public readonly bool IsStartStateAvailable => false;

    public readonly BasicHorizonPositionState StartStateRawData => default;

    public readonly BasicHorizonPositionState DoLerp(BasicHorizonPositionState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndPositionInLine = Lerp.LinearLerp(a.EndPositionInLine, EndPositionInLine, t),
    };
}
