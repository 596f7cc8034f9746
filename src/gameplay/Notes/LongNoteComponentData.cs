using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Notes;

/// <summary>The keyframes of a hold or drag.</summary>
public struct LongNoteComponentData : IDisposable
{
    public Native1DArray<BasicHorizonPositionState> HorizonPositions;
    public Native1DArray<TriggerPointState> TriggerPoints;
    public Native1DArray<ColorStateForEcs> Colors;

    /// <summary>The path has easings, which the body follows; otherwise it curves through the positions.</summary>
    public bool UseNewStyle;

    public bool IsTriggable;

    public void Dispose()
    {
        HorizonPositions.Dispose();
        TriggerPoints.Dispose();
        Colors.Dispose();
    }
}
