using Tavrin.App.Catalogue;
using Tavrin.App.Menus;

namespace Tavrin.App.Songs;

/// <summary>A song's card: name, composer and, away from the centre, the level at the chosen difficulty.</summary>
public sealed class MusicSelector : ArcCard
{
    public const string Address = "MusicSelector";

    public required Label hardLevelText { get; init; }

    public required Label musicName { get; init; }

    public required Label composerName { get; init; }

    public required Image selectedBlockImage { get; init; }

    /// <summary>Takes the place of the level while the card is selected.</summary>
    public required CanvasGroup selectedMark { get; init; }

    public required Icon lockMark { get; init; }

    public MusicInfo? MusicInfo { get; private set; }

    public ChartInfo? ChartInfo { get; private set; }

    public bool IsSelected { get; private set; }

    public void Init(MusicInfo musicInfo, int index)
    {
        (MusicInfo, Index, ChartInfo) = (musicInfo, index, null);
        RefreshLockStateAndSetText();
        selectedBlockImage.Color = Theme.Unseen;
        hardLevelText.StopTweens().Text = "";
    }

    public void RefreshLockStateAndSetText()
    {
        lockMark.Enabled = MusicInfo is not null && ConfigManager.LockMusicSet.Contains(MusicInfo.MusicName);
        (musicName.Text, composerName.Text) =
            lockMark.Enabled ? ("#Unknown#", "?????") : (MusicInfo?.Title, MusicInfo?.Composer);
    }

    public void SetIsSelected(bool isSelected)
    {
        IsSelected = isSelected;
        var (alpha, delay) = isSelected ? (1, 0.1f) : (0, 0);
        selectedBlockImage.StopTweens().FadeTo(alpha, 0.2f).After(delay);
        selectedMark.StopTweens().FadeTo(alpha, 0.2f).After(delay);
        if (isSelected)
            hardLevelText.StopTweens().FadeTo(0, 0.1f);
        else if (ChartInfo is not null)
            ShowLevel(ChartInfo);
    }

    /// <param name="chartInfo">Null when the song lacks the chosen difficulty.</param>
    public void SetChartInfo(ChartInfo? chartInfo)
    {
        ChartInfo = chartInfo;
        if (MusicInfo is null || chartInfo is null)
            hardLevelText.StopTweens().FadeTo(0, 0.2f);
        else if (!IsSelected && hardLevelText.Text != chartInfo.HardNumber)
            hardLevelText.FlickAndApplyText(chartInfo.HardNumber, 1, 0.1f);
        else if (!IsSelected)
            ShowLevel(chartInfo);
    }

    protected override void OnTapped() => List.ForceSwitchToIndex(Index);

    // Also drops a flicker that is still on its way to the level of an earlier difficulty.
    private void ShowLevel(ChartInfo chart)
    {
        hardLevelText.Text = chart.HardNumber;
        hardLevelText.StopTweens().FadeTo(1, 0.2f);
    }
}
