/*
 * Keeps the shared choice, the model, the cards and the view in step when a song is centred or a
 * difficulty picked. OnSelectMusic stores the song and reloads the difficulty selector, whose
 * event runs OnSelectNewHard before the reload returns; that looks up the chart and the best score
 * and updates the view. When no chart comes of it, OnSelectMusic updates the view itself.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Progress;
using Tavrin.Audio.Music;
using Tavrin.Engine.Logging;
using TavrinProto;

namespace Tavrin.App.Songs;

// What follows when another song comes to the centre, or another difficulty is chosen.
public sealed partial class FreeModeMusicSelectController
{
    /// <summary>
    /// By reference, so that writes to its members land in PlayableInfos.CurrentInfo itself, where
    /// the model's HasMusic and HasChart read them.
    /// </summary>
    private static ref PlayableInfos Choice => ref PlayableInfos.CurrentInfo;

    public void OnSelectMusic(int index)
    {
        // A finger that was on the list when another one left the screen can still drag it.
        if (!View.Menu.IsOpen)
            return;

        Model.LastSelectedMusicIndex = index;
        foreach (var card in Cards)
            card.SetIsSelected(card.Index == index);

        var song = ConfigManager.QueryAvailableMusicInfosInChapter(Model.Chapter, index);
        (Choice.MusicInfo, Choice.ChartInfo, Model.Score) = (song, null, null);
        if (song is null)
        {
            EngineLog.Error("Music info is null");
            Model.ClearSprite();
            View.UpdateView(Model);
            return;
        }

        // Set before LoadSprite, which for a picture already loaded makes the blur at once, and
        // the lock decides how strong that is.
        Model.IsMusicLocked = ConfigManager.LockMusicSet.Contains(song.MusicName);
        Model.LoadSprite(song.IllustrationPath);
        View.hardSelector.ReloadHardSelector(song, View.hardSelector.SelectedHard);
        if (Choice.ChartInfo is null)
        {
            EngineLog.Error("Cannot get correct chart info");
            View.UpdateView(Model);
            ShowLevels(View.hardSelector.SelectedHard);
        }

        if (Model.IsMusicLocked)
            AudioPool.Instance.StopAll();
        else if (song.MusicName.Length > 0)
            AudioPool.Instance.SwitchToNewMusic(song.MusicName, song.StartPreviewTime, song.EndPreviewTime, loop: true);
    }

    public void OnSelectNewHard(Hard hard)
    {
        Choice.ChartInfo = ConfigManager.QueryChartInfo(Choice.MusicInfo, hard);
        if (Choice is not { MusicInfo: { } song, ChartInfo: { } chart })
        {
            EngineLog.Error($"Cannot get chart info {Choice.MusicInfo?.MusicName} -> {hard}");
            return;
        }

        Choice.HardColor = View.hardSelector.SelectedColor;
        Model.Score = ScoreManager.QueryBestScore(song.Chapter, song.MusicName, chart.Hard);
        View.UpdateView(Model);
        ShowLevels(hard);
    }

    private void ShowLevels(Hard hard)
    {
        // A song without this difficulty gets null, and its card fades the level out.
        foreach (var card in Cards)
            card.SetChartInfo(ConfigManager.QueryChartInfo(card.MusicInfo, hard));
    }
}
