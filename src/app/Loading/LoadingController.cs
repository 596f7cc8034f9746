/*
 * Takes the play that was chosen in PlayableInfos.CurrentInfo from the song list to the playing
 * screen. StartLoading fills and opens the view, then starts LoadResources as a routine, which
 * loads the chart, then the song, then warms up the slow parts. A Failure from either load goes to
 * Fail, which returns the player to the song list with a message; otherwise PlayingController
 * takes over. IsLoading spans all of this and keeps a second load from starting.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.PlayerCorner;
using Tavrin.App.Playing;
using Tavrin.App.Popups;
using Tavrin.App.Songs;
using Tavrin.Audio.Bridge;
using Tavrin.Audio.Music;
using Tavrin.Chart;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay;
using Tavrin.Presentation;

namespace Tavrin.App.Loading;

/// <summary>Loads the chosen chart and its song behind a tip, and hands over to the playing screen.</summary>
public sealed class LoadingController : ControllerBase<LoadingView>
{
    /// <summary>
    /// The least time that a successful load leaves for reading the tip, counted from when the
    /// chart and song are ready.
    /// </summary>
    private const double ReadingSeconds = 3;

    private string[] _tips = ["Tips:这里没有tips"];

    /// <summary>From <see cref="StartLoading"/> until the play begins or the load has failed.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Loads <see cref="PlayableInfos.CurrentInfo"/>, unless a load is under way.</summary>
    /// <remarks>Leave your own screen first: a load that fails at once goes straight back to the song list.</remarks>
    public void StartLoading()
    {
        if (IsLoading)
            return;

        // Set before any other work, so that a second call made during the load returns at the
        // guard above.
        IsLoading = true;
        var (song, chart, _) = PlayableInfos.CurrentInfo;
        Log.Critical($"Load:{song?.Chapter}->{chart?.MusicName}->{chart?.Hard}:{chart?.ChartPath}");
        GetSingletonController<PlayerInfoController>().HideTavrinInfo();
        View.tipsText.Text = RandomSelectTips();
        // The view is filled before it opens, so the fade-in shows this song and not the last one.
        View.Announce(PlayableInfos.CurrentInfo);
        View.OpenView();
        StartRoutine(stop => LoadResources(PlayableInfos.CurrentInfo, stop));
    }

    public async Task LoadResources(PlayableInfos playableInfo, CancellationToken stop = default)
    {
        ChartContainer.ClearAll();
        // The song is loaded only if the chart gave no failure, since a failure on the left of the
        // operator ends the expression. The player is thus told of one problem at a time.
        var failure = await LoadChart(playableInfo.ChartInfo) ?? await LoadSong(playableInfo.MusicInfo);
        if (failure is not null)
        {
            Fail(failure);
            return;
        }

        // Started before the warm-up and awaited after it, so the two overlap. A warm-up of 2
        // seconds gives a wait of 3 in all, and one of 4 seconds gives 4.
        var reading = Wait.Seconds(ReadingSeconds, stop);
        await WarmUp(stop);
        await reading;
        IsLoading = false;
        var playing = GetSingletonController<PlayingController>();
        // The playing screen needs its song and chart before it is entered. The loading view
        // closes last, so its canvas is still up during the change.
        playing.FillInfos(playableInfo);
        playing.EnterPlayingViewFromLoading();
        View.Close();
    }

    /// <summary>
    /// Needs at least one tip: for a length of 0 the index would still be 0, which is outside an
    /// empty array.
    /// </summary>
    public string RandomSelectTips() => _tips[Random.Shared.Next(_tips.Length)];

    protected override void OnStarted()
    {
        base.OnStarted();
        View.Hide();
        LoadTips().Forget();
    }

    private static async Task<Failure?> LoadChart(ChartInfo? chart)
    {
        const string Summary = "Load chart failed";
        if (!await ChartContainer.LoadChartDataAsync(chart?.ChartPath))
            return new Failure(Summary, "The chart's file is missing or damaged.");

        // WaitForBake gives null when the chart can be played, and otherwise the reason, which is
        // shown to the player as it stands.
        return await Simulation.WaitForBake() is { } refusal ? new Failure(Summary, refusal) : null;
    }

    private static async Task<Failure?> LoadSong(MusicInfo? song)
    {
        try
        {
            // A null song ends the test before its name is read, and is reported in the same way
            // as a buffer that came back null.
            if (song is null || await NativeAudioBuffer.LoadWithCache(song.MusicName) is not { } buffer)
                return new Failure("Load audio failed:Null AudioClip", "The song's file is missing or damaged.");

            ChartMusicPlayer.SetBuffer(buffer);
            return null;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            return new Failure("Load audio failed", error.Message);
        }
    }

    // What is slow the first time happens now, behind the loading screen.
    private static async Task WarmUp(CancellationToken stop)
    {
        try
        {
            // Runs on a worker while the screen fades in, and is awaited further down. Later loads
            // get the same task back, so once it is done they do not wait for it.
            var compiled = Precompilation.RunOnce();
            // The rehearsal waits until the view's fade-in time has passed, so that it begins
            // behind a fully shown screen.
            await Wait.Seconds(LoadingView.FadeInSeconds, stop);
            StageRehearsal.Begin();
            await Wait.Seconds(StageRehearsal.Seconds, stop);
            await compiled;
            GarbageCollection.HoldOff();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A song that stutters is better than a loading screen that never ends.
            EngineLog.Exception(error);
        }
    }

    /// <summary>
    /// Clears IsLoading first, so that a new load can be started from the song list. The view is
    /// hidden without a fade, and the popup comes after the return to the list.
    /// </summary>
    private void Fail(Failure failure)
    {
        IsLoading = false;
        Log.Error(failure.Summary);
        Log.Error(failure.Reason);
        ChartContainer.ClearAll();
        View.Hide();
        GetSingletonController<FreeModeMusicSelectController>().BackFromPlayingView();
        PopupMessageController.Instance.PopupMessage($"{failure.Summary}\n\n<size=32>{failure.Reason}</size>");
    }

    /// <summary>
    /// A null result keeps the built-in line, so there is a tip to show with or without the asset.
    /// </summary>
    private async Task LoadTips() => _tips = await OptionalAssets.TryLoadLines("Tips") ?? _tips;

    private sealed record Failure(string Summary, string Reason);
}
