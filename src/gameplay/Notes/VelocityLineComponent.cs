using Tavrin.Chart.Velocity;

namespace Tavrin.Gameplay.Notes;

/// <summary>The baked chart's velocity lines by their keys. Key 0 is the tempo line.</summary>
public readonly record struct VelocityLineComponent(Dictionary<int, VelocityLineForEcs> Map) : IDisposable
{
    /// <summary>Frees the lines and empties the map, which stays usable.</summary>
    public void Dispose()
    {
        foreach (var line in Map.Values)
            line.Dispose();
        Map.Clear();
    }
}
