/*
 * Holds one keyframe of a note's place along its line and blends towards it from an earlier state.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The place of a tap or slide, as a fraction of its line.</summary>
public record struct HorizonPositionState : IBeatPosition, ILerp<HorizonPositionState>
{
    public float Position;
    public float StartPosition;

    /// <summary>
    /// A position of 0.5 is the middle of the line.
    /// </summary>
    public static HorizonPositionState Default => new() { Type = PLerp.Immediate, Position = 0.5f };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly HorizonPositionState StartStateRawData => new() { Position = StartPosition };

    /// <summary>
    /// Halfway from 0.2 to 0.6 gives 0.4. The result is not clamped here, so an easing that
    /// overshoots can affect the position.
    /// </summary>
    public readonly HorizonPositionState DoLerp(HorizonPositionState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Position = Lerp.LinearLerp(a.Position, Position, t),
    };
}
