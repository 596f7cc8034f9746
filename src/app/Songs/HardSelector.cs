using Tavrin.App.Catalogue;
using Tavrin.Engine.Logging;
using Tavrin.Framework.Singletons;
using TavrinProto;

namespace Tavrin.App.Songs;

/// <summary>A row of buttons, the children of its object, with one for each chart of a song.</summary>
[OnlyOneInstance]
public sealed class HardSelector : Component
{
    private const float Gap = 12;

    private readonly List<HardSelectElement> _hardSelectorElements = [];

    public event Action<Hard>? OnSelectNewHard;

    public HardColorSet? HardColorSet { get; init; }

    public Hard SelectedHard { get; private set; } = Hard.Sp;

    public Color SelectedColor { get; private set; }

    public IReadOnlyList<HardSelectElement> Elements => _hardSelectorElements;

    /// <summary>Offers the song's charts, and selects the preferred difficulty or else the first.</summary>
    public void ReloadHardSelector(MusicInfo? musicInfo, Hard preferHard)
    {
        var charts = ConfigManager.QueryAvailableHardInfosInMusic(musicInfo);
        if (charts.Length > Elements.Count)
        {
            EngineLog.Warning($"Only the first {Elements.Count} charts of {musicInfo?.MusicName} have a button.");
            charts = charts[..Elements.Count];
        }

        foreach (var element in Elements)
            element.Transform.Active = element.Index < charts.Length;
        foreach (var (chart, element) in charts.Zip(Elements))
            element.Fill(chart, HardColorSet?.Query(chart.HardText) ?? HardColorSet.Missing);

        if (charts.Length > 0)
            SelectNewHard(Math.Max(Array.FindIndex(charts, chart => chart.Hard == preferHard), 0));
    }

    public void SelectNewHard(int index)
    {
        (SelectedHard, SelectedColor) = (Elements[index].Hard, Elements[index].SelectedColor);
        foreach (var element in Elements)
            element.Animate(index);
        OnSelectNewHard?.Invoke(SelectedHard);
    }

    protected override void OnCreated()
    {
        foreach (var child in Object.Children)
            _hardSelectorElements.Add(new HardSelectElement(this, child, Elements.Count));
    }

    // The buttons make room for each other as they open and close.
    protected override void OnLateFrame() => this.AsRow(Gap);
}
