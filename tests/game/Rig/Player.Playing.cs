using Tavrin.App.Catalogue;
using Tavrin.App.Playing;
using Tavrin.App.Popups;
using Tavrin.App.Result;
using Tavrin.App.Songs;
using Tavrin.Gameplay.Clock;

namespace Tavrin.WholeGame.Tests.Rig;

// From the song list's play button to the result.
internal sealed partial class Player
{
    /// <summary>The text of the popup; null while there is none to dismiss.</summary>
    public string? Popup => Find<PopupMessageController>() is { IsOpen: true } popup ? popup.textComponent.Text : null;

    /// <summary>From the title screen to the song of that key.</summary>
    public Player OpenSong(string key)
    {
        var song = ConfigManager.AvailableMusicInfos.Values.SelectMany(rows => rows).First(row => row.MusicName == key);
        var chapter = ConfigManager.AvailableChapterInfos.Index().Single(row => row.Item.Chapter == song.Chapter);
        return OpenChapter(chapter.Index).SelectSong(key);
    }

    /// <summary>On the song list, taps from card to card until the song of that key is in the centre.</summary>
    public Player SelectSong(string key)
    {
        var list = Find<FreeModeMusicSelectView>().musicSelector;
        var index = Scene.FindAll<MusicSelector>().Single(card => card.MusicInfo?.MusicName == key).Index;
        while (list.CenterIndex != index)
            ChooseSong(list.CenterIndex + Math.Sign(index - list.CenterIndex));
        return this;
    }

    public Player PressPlay() => Tap(Find<FreeModeMusicSelectView>().playButton);

    /// <summary>Waits until the song sounds and has come that far.</summary>
    public Player ListenTo(double second)
    {
        Host.RunUntil(() => TimeSource.IsPlaying && TimeSource.OriginTime >= second, PatienceSeconds);
        return this;
    }

    /// <summary>Plays the first taps of the <see cref="SmallChart"/>, each so many seconds late.</summary>
    public Player Hit(params IEnumerable<double> lateness)
    {
        foreach (var (due, late) in SmallChart.TapSeconds.Zip(lateness))
            ListenTo(due + late).Host.Tap(Screen.Centre);
        return this;
    }

    public Player Pause() => Tap(Find<PlayingView>().pauseButton);

    public Player WaitForResult() => WaitFor(Find<EndView>().RetryButton).Settle();

    /// <summary>Plays the selected song without a fault, and stays on its result.</summary>
    public Player PlayPerfectly() => PressPlay().Hit(0, 0).WaitForResult();

    public Player SetMinimised(bool isMinimised)
    {
        Host.Input.PauseChanged(isMinimised);
        return SetFocus(!isMinimised);
    }

    public Player SetFocus(bool hasFocus)
    {
        Host.Input.FocusChanged(hasFocus);
        Host.Step();
        return this;
    }
}
