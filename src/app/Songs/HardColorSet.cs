using Tavrin.Engine.Logging;

namespace Tavrin.App.Songs;

/// <summary>The colour of each difficulty, by its label in the chart table.</summary>
public sealed class HardColorSet
{
    /// <summary>Magenta, which nobody overlooks.</summary>
    public static Color Missing => new(1, 0, 1);

    public required List<HardColor> HardColors { get; init; }

    public Color Query(string hardText)
    {
        if (HardColors.Find(entry => entry.Hard == hardText) is { } found)
            return found.Color;

        EngineLog.Warning($"Hard:{hardText} not in hard color set");
        return Missing;
    }

    public sealed record HardColor(string Hard, Color Color);
}
