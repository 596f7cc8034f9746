using System.Diagnostics.CodeAnalysis;
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.Audio.Video;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Unlocks;

// The rules themselves. Each reads the player record when it is asked, and keeps what it needs of the plays up to date
// from the plays added since it was last asked.
public sealed partial class ItemUnlocker
{
    // In hundredths of a percent.
    private const long DazizAccuracy = 9000;

    private static readonly PerRun<PlayFold<RoadWalk>> WalksToDaziz = new(() => new(default, WalkOn));
    private static readonly PerRun<PlayFold<bool>> NothingHit = new(() => new(false, HasNothingHitSince));

    /// <summary>The keys of the songs that lead to Daziz, in the order in which they must be played.</summary>
    internal static readonly string[] RoadToDaziz = ["Davarorizi", "Vivazavizo", "DorevarareVadu"];

    public static string AssembleUnlockChartTips(string tips) => $"未解锁的谱面\n\n<size=42>{tips}</size>";

    public static bool TryGetScoreData([NotNullWhen(true)] out IReadOnlyList<SongScore>? scores) =>
        (scores = ScoreManager.PlayerInfo?.Scores) is not null;

    /// <summary>Three songs in a row, in their order, each played well.</summary>
    public bool UnlockDaziz()
    {
        EngineLog.Info("Try unlock Daziz");
        return TryGetScoreData(out var plays) && WalksToDaziz.Value.Over(plays).HasWalked;
    }

    /// <summary>The sentence grows as the latest plays follow the road.</summary>
    public string UnlockDaziz_OnTips()
    {
        EngineLog.Info("Try do unlock Daziz");
        if (!TryGetScoreData(out var plays))
            return "未解锁的谱面\n\n未解锁的解锁";

        if (FollowsRoadToDaziz(plays, plays.Count, steps: 2))
            return AssembleUnlockChartTips("「她习惯独自一人时俯瞰过去，无论是在仰视都市之外，还是在禁区之内」");
        if (FollowsRoadToDaziz(plays, plays.Count, steps: 1))
            return AssembleUnlockChartTips("「她习惯独自一人时俯瞰过去，在仰视都市之外」");
        return AssembleUnlockChartTips("「她习惯独自一人时俯瞰过去」");
    }

    public void UnlockDaziz_OnUnlock(Action? afterUnlockEffectCallback)
    {
        EngineLog.Info("Try do unlock Daziz");
        Reveal("Daziz", "Daziz_Unlock_Video", "Daziz_Unlock_Audio", afterUnlockEffectCallback);
    }

    /// <summary>A whole song in which nothing was hit.</summary>
    public bool UnlockRezazizudi()
    {
        EngineLog.Info("Try unlock Zodadizoza");
        return TryGetScoreData(out var plays) && NothingHit.Value.Over(plays);
    }

    public string UnlockRezazizudi_OnTips()
    {
        EngineLog.Info("Try do unlock Zodadizoza");
        return AssembleUnlockChartTips("「茕孑化虚无，静待寻救赎」");
    }

    public void UnlockRezazizudi_OnUnlock(Action? afterUnlockEffectCallback) =>
        Reveal("Zodadizoza", "Rezazizudi_Unlock_Video", "Rezazizudi_Unlock_Audio", afterUnlockEffectCallback);

    public bool UnlockSuccessTest() => true;

    public bool UnlockFailedTest() => false;

    public bool UnlockExceptionTest() => throw new InvalidOperationException("This rule always throws.");

    // Whether the plays just before the index `end` are the first steps of the road.
    private static bool FollowsRoadToDaziz(IReadOnlyList<SongScore> plays, int end, int steps)
    {
        if (end < steps)
            return false;

        for (var step = 0; step < steps; step++)
        {
            if (!IsStepToDaziz(plays[end - steps + step], step))
                return false;
        }

        return true;
    }

    private static bool IsStepToDaziz(SongScore? play, int step) =>
        play is not null && play.MusicName == RoadToDaziz[step] && ScoreHelper.GetAcc(play) >= DazizAccuracy;

    private static RoadWalk WalkOn(RoadWalk walk, SongScore play) => new(
        walk.HasWalked || (IsStepToDaziz(walk.BeforeLast, 0) && IsStepToDaziz(walk.Last, 1) && IsStepToDaziz(play, 2)),
        walk.Last,
        play);

    private static bool HasNothingHitSince(bool before, SongScore play) =>
        before || play.Prefect + play.EarlyGood + play.LateGood + play.EarlyBad + play.LateBad == 0;

    private static void Reveal(string title, string video, string sound, Action? afterwards)
    {
        try
        {
            VideoManager.Instance.Play(video, sound, loop: false, () =>
            {
                PopupMessageController.Instance.PopupMessage($"已解锁系列谱面\n\n<size=42>{title}</size>");
                afterwards?.Invoke();
            });
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            afterwards?.Invoke();
        }
    }

    // Whether three plays in a row have followed the road, and the last two plays.
    private readonly record struct RoadWalk(bool HasWalked, SongScore? BeforeLast, SongScore? Last);
}
