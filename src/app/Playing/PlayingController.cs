/*
 * Runs one play from the end of loading until it is left. Entering resets the state and starts a
 * cancellable wait, after which the song sounds. While isInPlayingView is true, each frame copies
 * the counters and the song's progress into the model and from there to the view. Normal end,
 * retry and quit all go through TryLeave, which takes the play down and tells the caller whether
 * to open the next screen.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Loading;
using Tavrin.App.Result;
using Tavrin.App.Songs;
using Tavrin.Audio.Music;
using Tavrin.Chart;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Events;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Scoring;
using Tavrin.Gameplay.Settings;

namespace Tavrin.App.Playing;

/// <summary>Leads a play from its loading to its result: starts the song and keeps the display current.</summary>
public sealed partial class PlayingController : ControllerBase<PlayingModel, PlayingView>
{
    private ScoreState cacheScoreState;
    private bool isStartPlayingMusic;
    private bool _hasCelebrated;

    /// <summary>From the end of the load until the play is left, pauses included.</summary>
    public bool isInPlayingView { get; private set; }

    public void FillInfos(PlayableInfos info)
    {
        Blackboard<PlayableInfos>.Set(info);
        Model.UpdateModel(info);
    }

    /// <summary>
    /// The flag goes up first because GoToPause ignores calls without it. PauseIfAway comes last,
    /// so that for a player who left during loading it cancels the wait just started, and the song
    /// holds until resume.
    /// </summary>
    public void EnterPlayingViewFromLoading()
    {
        (isInPlayingView, _hasCelebrated) = (true, false);
        View.SetState(cacheScoreState = ScoreState.AllPerfect);
        View.OpenPlayingView();
        StartRoutine(WaitForEnterPlaying);
        PauseIfAway();
    }

    public void OnNormalEnd()
    {
        // The result lets the collector back in, once it has come in and stands still.
        if (TryLeave(allowCollector: false))
            GetSingletonController<EndController>().EnterEnd(Model.CachedInfos);
    }

    public void OnRetry()
    {
        if (TryLeave())
            GetSingletonController<LoadingController>().StartLoading();
    }

    public void BackToMusicSelectView()
    {
        if (TryLeave())
            GetSingletonController<FreeModeMusicSelectController>().BackFromPlayingView();
    }

    /// <summary>
    /// Leaves the view open and the collector as it is; TryLeave sees to both. Once this has run, a
    /// later TryLeave returns false and OnFrame does nothing.
    /// </summary>
    public void StopPlayingChartAndMusic()
    {
        isInPlayingView = IsPaused = false;
        StopRoutines();
        ChartMusicPlayer.Stop();
        ChartContainer.ClearAll();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        GameplaySetting.Settings.GameplayBasicSetting.isSimulation = false;
        // A second tap does no harm: on resume it finds IsPaused false, on quit or retry it finds
        // isInPlayingView false.
        View.pauseButton.Bind(GoToPause);
        View.resumeButton.Bind(BackToPlaying);
        View.backButton.Bind(BackToMusicSelectView);
        View.retryButton.Bind(OnRetry);
    }

    protected override void OnFrame()
    {
        if (!isInPlayingView)
            return;

        var counters = Blackboard<ScoreComponentData>.Get();
        var combo = (int)counters.ComboCount.Value;
        Model.UpdateDynamicPart(counters.Score, combo, counters.Acc, TimeSource.CurrentProgress);
        View.UpdateDynamicPart(Model);
        // SetState restarts the title and colour fades, so it is called only on a change; calls in
        // every frame would keep them from finishing.
        if (StateOf(counters) is var state && state != cacheScoreState)
            View.SetState(cacheScoreState = state);

        if (ChartMusicPlayer.HasNormalEnd())
            OnNormalEnd();
        CelebrateOnce(counters);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GarbageCollection.Allow();
    }

    /// <summary>
    /// The first matching arm wins, so a play with both flags set counts as AllPerfect.
    /// </summary>
    private static ScoreState StateOf(in ScoreComponentData counters) => counters switch
    {
        { IsCurrentAllPerfect: true } => ScoreState.AllPerfect,
        { IsFullCombo: true } => ScoreState.FullCombo,
        _ => ScoreState.BadOrMiss,
    };

    /// <summary>
    /// A total of 0 is passed over, or an unbroken combo of 0 would already match it. With a total
    /// of 500, a combo of 500 brings the all-perfect cheer if there are 500 perfects and the
    /// full-combo cheer if there are 499; a combo of 499 brings none.
    /// </summary>
    private void CelebrateOnce(in ScoreComponentData counters)
    {
        var total = counters.FullComboCount.Value;
        if (_hasCelebrated || total == 0 || counters.ComboCount.Value != total)
            return;

        _hasCelebrated = true;
        if (counters.PerfectCount.Value == total)
            View.DoAllPerfectAnimation();
        else
            View.DoFullComboAnimation();
    }

    private async Task WaitForEnterPlaying(CancellationToken stop)
    {
        Log.Critical("Wait for play");
        // The view counts down from the same constant. A pause during the wait cancels it through
        // the token, so the song does not start behind the pause screen.
        await Wait.Seconds(PlayingView.CountdownSeconds, stop);
        if (isStartPlayingMusic)
            ChartMusicPlayer.Resume();
        else
            ChartMusicPlayer.StartPlaying();
        Log.Critical(isStartPlayingMusic ? "Resumed" : "Start");
        isStartPlayingMusic = true;
    }

    /// <returns>False when the play has been left already, as by the first of two taps.</returns>
    private bool TryLeave(bool allowCollector = true)
    {
        if (!isInPlayingView)
            return false;

        StopPlayingChartAndMusic();
        if (allowCollector)
            GarbageCollection.Allow();
        View.ClosePlayingView();
        return true;
    }
}
