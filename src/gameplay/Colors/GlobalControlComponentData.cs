using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Colors;

/// <summary>The keyframes of a chart's background and front colours.</summary>
public struct GlobalControlComponentData : IDisposable
{
    /// <summary>The place in the chart's list of controls. Only the first is shown.</summary>
    public int Index;

    public Native1DArray<ColorStateForEcs> BackgroundColors;
    public Native1DArray<ColorStateForEcs> FrontColors;

    public void Dispose()
    {
        BackgroundColors.Dispose();
        FrontColors.Dispose();
    }
}
