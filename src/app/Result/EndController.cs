using Tavrin.App.Catalogue;
using Tavrin.App.Loading;
using Tavrin.App.Menus;
using Tavrin.App.PlayerCorner;
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.App.Songs;
using Tavrin.Audio.Music;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Result;

/// <summary>Stores a finished play, lets it unlock what it can, and shows its result.</summary>
public sealed class EndController : ControllerBase<EndViewModel, EndView>
{
    private const string NotSavedMessage =
        "Your score could not be saved\n\n<size=32>Check that the disk has room and that the game may write to it. " +
        "The score is kept for as long as the game runs.</size>";

    private bool _isAwaitingChoice;

    public void EnterEnd(PlayableInfos infos)
    {
        // First of all, so that nothing that goes wrong further on can cost the player the score.
        var counters = Blackboard<ScoreComponentData>.Get();
        var score = ToSongScore(counters, infos);
        var (_, lastBest) = ScoreManager.SaveScoreAndCheckNewBest(score);

        Model.SetInfos(infos);
        Model.SetCounts(counters, score);
        Model.CompareWith(lastBest);
        GetSingletonController<PlayerInfoController>().Refresh();
        if (ConfigManager.UpdateUnlockState(canDoUnlockBehavior: true, () => ShowEndView(infos)))
            GarbageCollection.Allow();
        else
            ShowEndView(infos);
    }

    public void ShowEndView(PlayableInfos infos)
    {
        _isAwaitingChoice = true;
        MenuMusic.PlayResult();
        ShowBlurredSleeve(infos.MusicInfo?.IllustrationPath ?? "");
        View.UpdateView(Model);
        View.DoEnterAnimationOnOtherElement();
        GetSingletonController<PlayerInfoController>().ShowTavrinInfo();
        StartRoutine(WarnIfNotSaved);
        StartRoutine(CollectOnceStill);
    }

    public void OnBackButtonClick()
    {
        if (TryLeave())
            GetSingletonController<FreeModeMusicSelectController>().BackFromPlayingView();
    }

    public void OnRetryButtonClick()
    {
        if (!TryLeave())
            return;

        AudioPool.Instance.StopAll();
        GetSingletonController<LoadingController>().StartLoading();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        View.BackButton.Bind(OnBackButtonClick);
        View.RetryButton.Bind(OnRetryButtonClick);
    }

    private static SongScore ToSongScore(ScoreComponentData counters, PlayableInfos infos) => new()
    {
        Chapter = infos.MusicInfo?.Chapter ?? default,
        MusicName = infos.MusicInfo?.MusicName ?? "",
        Hard = infos.ChartInfo?.Hard ?? default,
        Prefect = (int)counters.PerfectCount.Value,
        EarlyGood = (int)counters.EarlyGoodCount.Value,
        LateGood = (int)counters.LateGoodCount.Value,
        EarlyBad = (int)counters.EarlyBadCount.Value,
        LateBad = (int)counters.LateBadCount.Value,
        Miss = (int)counters.MissCount.Value,
        FullComboCount = (int)counters.FullComboCount.Value,
        MaxComboCount = (int)counters.MaxComboCount.Value,
    };

    private static async Task WarnIfNotSaved(CancellationToken stop)
    {
        if (await ScoreManager.WaitForStore() || stop.IsCancellationRequested)
            return;

        // The news of an unlock is read first.
        var popup = PopupMessageController.Instance;
        await Wait.Until(() => !popup.IsOpen, stop);
        popup.PopupMessage(NotSavedMessage);
    }

    // The collection held off during the song is owed at its end. Paid in a frame in which nothing moves, a longer
    // frame shows nothing; paid in the first frame, it held up the screen's coming in.
    private static async Task CollectOnceStill(CancellationToken stop)
    {
        await Wait.Until(static () => TweenRunner.IsIdle, stop);
        GarbageCollection.CatchUp();
    }

    private void ShowBlurredSleeve(string path)
    {
        if (Artwork.FindBlur(path) is { } blurred)
            View.BlurBackground.Texture = blurred;
        else
            EngineLog.Error($"Cannot get blur result: {path}");
    }

    /// <returns>False when a button has been tapped already.</returns>
    private bool TryLeave()
    {
        if (!_isAwaitingChoice)
            return false;

        _isAwaitingChoice = false;
        StopRoutines();
        GarbageCollection.Allow();
        View.DoExitAnimationOnOtherElement();
        return true;
    }
}
