using Tavrin.App;
using Tavrin.App.Catalogue;
using Tavrin.App.Chapters;
using Tavrin.App.Loading;
using Tavrin.App.Playing;
using Tavrin.App.Popups;
using Tavrin.App.Result;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.App.Unlocks;
using Tavrin.Engine.Input;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets;
using Tavrin.Gameplay.Clock;
using Tavrin.Support;
using static Tavrin.App.Screens.ControllerBase;

namespace Tavrin.Bench.Touring;

/// <summary>Leads a game that has been started through its real screens. Each step ends with its transition.</summary>
internal sealed class Tour(InputQueue fingers)
{
    private const double TransitionSeconds = 2;

    public static IEnumerable<ChartInfo> Charts => ConfigManager.AvailableChartInfos.Values.SelectMany(rows => rows);

    public static ChartInfo Hardest =>
        Charts.MaxBy(chart => (int.TryParse(chart.HardNumber, out var level) ? level : 0, chart.Hard))!;

    public static PlayingController Playing => GetSingletonController<PlayingController>();

    private static FreeModeMusicSelectController SongList => GetSingletonController<FreeModeMusicSelectController>();

    public static async Task Transition() => await Wait.Seconds(TransitionSeconds);

    /// <summary>Opens the title screen, with every chart unlocked.</summary>
    public static Task OpenTitle()
    {
        foreach (var chart in Charts)
            chart.UnlockLogic = nameof(ItemUnlocker.UnlockSuccessTest);
        ConfigManager.UpdateUnlockState(canDoUnlockBehavior: false, null);
        Scene.Load(MainScene.Name);
        return Transition();
    }

    public static Task OpenChapters()
    {
        GetSingletonController<EnterController>().OnFreeModeClick();
        return Transition();
    }

    public static Task OpenChapterOf(ChartInfo chart)
    {
        GetSingletonController<FreeModeChapterSelectController>().EnterMusicSelector(chart.Chapter);
        return Transition();
    }

    public static Task Select(ChartInfo chart)
    {
        var (index, song) = ConfigManager.QueryAvailableMusicInfosInChapter(chart.Chapter).Index()
            .First(row => row.Item.MusicName == chart.MusicName);
        SongList.View.musicSelector.ForceSwitchToIndex(index);
        SongList.View.hardSelector.ReloadHardSelector(song, chart.Hard);
        return Transition();
    }

    /// <summary>All the way from the first scene to the chart's card in the song list.</summary>
    public static async Task GoTo(ChartInfo chart)
    {
        await OpenTitle();
        await OpenChapters();
        await OpenChapterOf(chart);
        await Select(chart);
    }

    /// <summary>Goes back to the song list, from a play or from its result.</summary>
    public static Task LeavePlay()
    {
        if (Playing.isInPlayingView)
            Playing.BackToMusicSelectView();
        else
            GetSingletonController<EndController>().OnBackButtonClick();
        return Transition();
    }

    public static Task LeaveChapter()
    {
        SongList.OnBackButtonClick();
        return Transition();
    }

    /// <exception cref="TourException">The song has been paused.</exception>
    public static void ExpectNoPause()
    {
        if (Playing.IsPaused)
            throw new TourException("The window lost the focus, which paused the song.");
    }

    public static async Task CountDown()
    {
        await Wait.Until(() => TimeSource.IsPlaying || Playing.IsPaused);
        ExpectNoPause();
    }

    /// <summary>From now on, every note is hit perfectly.</summary>
    public void AutoPlay() => AutoPlayer.Start(fingers);

    /// <summary>Loads the selected chart, up to the beginning of its countdown.</summary>
    /// <exception cref="TourException">It cannot be loaded.</exception>
    public async Task PressPlay()
    {
        // With a finger, because a player has touched the screen long before the first note.
        var finger = new Finger(TouchSource.TouchScreen, 0);
        fingers.FingerDown(finger, SongList.View.playButton.ScreenCentre(), RealTime.Now);
        fingers.FingerUp(finger);
        await Transition();
        await Wait.Until(() => !GetSingletonController<LoadingController>().IsLoading);
        if (!Playing.isInPlayingView)
            throw new TourException($"The play did not begin. {PopupMessageController.Instance.textComponent.Text}");
    }
}

/// <summary>A tour cannot go on, for a reason that one line tells.</summary>
internal sealed class TourException(string message) : Exception(message);
