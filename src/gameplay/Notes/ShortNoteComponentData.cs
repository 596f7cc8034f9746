/*
 * Holds the position and colour keyframes that ShortNoteLerpJob samples at the current beat;
 * Dispose gives back both arrays together.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Gameplay.Notes;

/// <summary>The keyframes of a tap or slide.</summary>
public struct ShortNoteComponentData : IDisposable
{
    public Native1DArray<HorizonPositionState> HorizonPositions;
    public Native1DArray<ColorStateForEcs> Colors;
    public bool CanTrigger;

    public void Dispose()
    {
        HorizonPositions.Dispose();
        Colors.Dispose();
    }
}
