using Tavrin.App.Catalogue;
using Tavrin.Framework.Events;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Result;

/// <summary>The play that was finished last. Filling it raises no change: an unlock video may come first.</summary>
public sealed class EndViewModel : ModelBase<EndViewModel>
{
    public PlayableInfos CachedPlayableInfos { get; private set; }

    public string HardText => CachedPlayableInfos.ChartInfo?.HardText ?? "";

    /// <summary>The song's title, not its key.</summary>
    public string MusicName => CachedPlayableInfos.MusicInfo?.Title ?? "";

    public string ComposerName => CachedPlayableInfos.MusicInfo?.Composer ?? "";

    public int Score { get; private set; }

    /// <summary>A fraction.</summary>
    public float Acc { get; private set; }

    /// <summary>Gained over the best before this play; 0 unless it is a new best.</summary>
    public int AdditionScore { get; private set; }

    public int MaxComboCount => Play.MaxComboCount;

    public int TotalComboCount => Play.FullComboCount;

    public int PrefectCount => Play.Prefect;

    public int GoodCount => Play.EarlyGood + Play.LateGood;

    public int BadCount => Play.EarlyBad + Play.LateBad;

    public int MissCount => Play.Miss;

    public int EarlyCount => Play.EarlyGood + Play.EarlyBad;

    public int LateCount => Play.LateGood + Play.LateBad;

    public bool IsNewBest { get; private set; }

    public bool IsFullCombo { get; private set; }

    public bool IsAllPerfect { get; private set; }

    public ScoreLevel Level => ScoreHelper.GetScoreLevel(Play);

    private SongScore Play { get; set; } = new();

    public void SetInfos(PlayableInfos infos) => CachedPlayableInfos = infos;

    public void SetCounts(ScoreComponentData counters, SongScore score)
    {
        Play = score;
        (Score, Acc) = ((int)counters.Score, (float)counters.Acc / ScoreHelper.FullAcc);
        (IsFullCombo, IsAllPerfect) = (counters.IsFullCombo, counters.IsCurrentAllPerfect);
    }

    /// <param name="lastBest">The best of the earlier plays of the chart, if there were any.</param>
    public void CompareWith(SongScore? lastBest)
    {
        AdditionScore = (int)Math.Max(0, Score - ScoreHelper.GetScore(lastBest));
        if (Blackboard<PlayableInfos>.Get() is { MusicInfo: not null, ChartInfo: not null })
            IsNewBest = AdditionScore > 0;
        else
            Log.Error("MusicInfo or ChartInfo is null");
    }
}
