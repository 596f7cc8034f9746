using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Lines;

/// <summary>The keyframes of a line that is an arc of an ellipse and carries notes.</summary>
public struct CircleLineComponentData : IDisposable
{
    public Native1DArray<GlobalOffsetState> Offsets;

    /// <summary>Never created: a chart cannot turn a circle.</summary>
    public Native1DArray<RotationState> Rotations;

    public Native1DArray<CircleShapeState> Shapes;
    public Native1DArray<DegreeState> Degrees;
    public Native1DArray<ColorStateForEcs> Colors;

    public void Dispose()
    {
        Offsets.Dispose();
        Rotations.Dispose();
        Shapes.Dispose();
        Degrees.Dispose();
        Colors.Dispose();
    }
}

/// <summary>A circle line at the frame's beat.</summary>
public struct CircleLineRuntimeComponentData
{
    public CircleShapeState Shape;
    public DegreeState Degree;
    public GlobalOffsetState Offset;
    public RotationState Rotation;
    public RangeState Range;
    public ColorStateForEcs Color;
}
