using System.Globalization;

namespace Tavrin.App.Settings.Selectors;

/// <summary>Chooses how far the chart is held back behind the song.</summary>
public sealed class LatencyModifier : SettingSelector
{
    /// <summary>In milliseconds.</summary>
    public int step { get; init; }

    protected override void Step(int direction) => Record.latency += direction * step;

    protected override void Apply() => SetText(string.Create(CultureInfo.InvariantCulture, $"{Record.latency} MS"));
}
