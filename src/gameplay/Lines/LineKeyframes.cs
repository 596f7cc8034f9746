/*
 * Frees the keyframe lists on behalf of the line records that own them, which pass their fields by
 * reference.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Lines;

/// <summary>The six keyframe lists that normal lines and flip lines both have.</summary>
internal static class LineKeyframes
{
    public static void Dispose(
        ref Native1DArray<ControlPointStateForEcs> controlPoints,
        ref Native1DArray<GlobalOffsetState> offsets,
        ref Native1DArray<RotationState> rotations,
        ref Native1DArray<ScaleState> scales,
        ref Native1DArray<RangeState> ranges,
        ref Native1DArray<ColorStateForEcs> colors)
    {
        // Each control-point keyframe owns storage of its own, which must be released while the
        // list that holds the keyframes can still be read.
        foreach (ref var keyframe in controlPoints.AsSpan())
            keyframe.Dispose();
        controlPoints.Dispose();
        offsets.Dispose();
        rotations.Dispose();
        scales.Dispose();
        ranges.Dispose();
        colors.Dispose();
    }
}
