/*
 * Blends a size factor towards this keyframe from an earlier state.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The size factor of a line.</summary>
public record struct ScaleState : IBeatPosition, ILerp<ScaleState>
{
    public float EndScale;
    public float StartScale;

    /// <summary>
    /// A factor of 1 keeps the size; a zeroed state would shrink the line to nothing.
    /// </summary>
    public static ScaleState Default => new() { Type = PLerp.InOutExpo, EndScale = 1 };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly ScaleState StartStateRawData => new() { EndScale = StartScale };

    /// <summary>
    /// From 1 to 2 at an eased t of 0.25 gives 1.25.
    /// </summary>
    public readonly ScaleState DoLerp(ScaleState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndScale = Lerp.LinearLerp(a.EndScale, EndScale, t),
    };
}
