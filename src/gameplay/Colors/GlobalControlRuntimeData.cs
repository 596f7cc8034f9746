using Tavrin.Chart.Keyframes;

namespace Tavrin.Gameplay.Colors;

/// <summary>The chart's colours at the frame's beat, published on the blackboard while a chart runs.</summary>
public struct GlobalControlRuntimeData
{
    public ColorStateForEcs BackgroundColor;
    public ColorStateForEcs FrontColor;
}
