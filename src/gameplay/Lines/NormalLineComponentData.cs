using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Lines;

/// <summary>The keyframes of a line that curves through its control points and carries notes.</summary>
public struct NormalLineComponentData : IDisposable
{
    public Native1DArray<ControlPointStateForEcs> ControlPoints;
    public Native1DArray<GlobalOffsetState> Offsets;
    public Native1DArray<RotationState> Rotations;
    public Native1DArray<ScaleState> Scales;
    public Native1DArray<RangeState> Ranges;
    public Native1DArray<ColorStateForEcs> Colors;

    public void Dispose() =>
        LineKeyframes.Dispose(ref ControlPoints, ref Offsets, ref Rotations, ref Scales, ref Ranges, ref Colors);
}

/// <summary>A normal line at the frame's beat, with its control points in world space.</summary>
public struct NormalLineRuntimeComponentData : IDisposable
{
    public ControlPointStateForEcs ControlPoints;
    public GlobalOffsetState Offset;
    public RotationState Rotation;
    public ScaleState Scale;
    public RangeState Range;
    public ColorStateForEcs Color;

    public void Dispose() => ControlPoints.Dispose();
}
