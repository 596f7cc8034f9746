namespace Tavrin.Chart;

/// <summary>Broadcast when a tool has installed a chart without loading it.</summary>
public readonly struct ChartChangedEvent
{
    public static ChartChangedEvent Message => default;
}
