using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Lines;

/// <summary>The keyframes of a decoration that is drawn straight through its control points.</summary>
public struct FlipLineComponentData : IDisposable
{
    public Native1DArray<ControlPointStateForEcs> ControlPoints;
    public Native1DArray<GlobalOffsetState> Offsets;
    public Native1DArray<RotationState> Rotations;
    public Native1DArray<ScaleState> Scales;
    public Native1DArray<RangeState> Ranges;
    public Native1DArray<ColorStateForEcs> Colors;

    /// <summary>Stays false: whether the line is closed is kept in its render record.</summary>
    public bool Loop;

    public void Dispose() =>
        LineKeyframes.Dispose(ref ControlPoints, ref Offsets, ref Rotations, ref Scales, ref Ranges, ref Colors);
}

/// <summary>A flip line at the frame's beat, with its control points in world space.</summary>
public struct FlipLineRuntimeComponentData : IDisposable
{
    public bool IsLoop;
    public ControlPointStateForEcs ControlPoints;
    public GlobalOffsetState Offset;
    public RotationState Rotation;
    public ScaleState Scale;
    public RangeState Range;
    public ColorStateForEcs Color;

    public void Dispose() => ControlPoints.Dispose();
}
