using TavrinProto;

namespace Tavrin.Gameplay.Scoring;

/// <summary>Turns counts into accuracy, score and grade. Every division truncates: stored scores rest on it.</summary>
public static class ScoreHelper
{
    /// <summary>Accuracy is counted in hundredths of a percent.</summary>
    public const long FullAcc = 10_000;

    private const long GoodAcc = 6_000;

    // Judgements earn up to 1,000,000 points, in steps of 100, and the longest combo up to 100,000.
    private const long PointsPerAcc = 100;
    private const long FullComboPoints = 100_000;

    /// <summary>The accuracy of the points judged so far.</summary>
    public static long GetAcc(long perfect, long good, long bad, long miss)
    {
        var judged = perfect + good + bad + miss;
        return judged == 0 ? FullAcc : Earned(perfect, good) / judged;
    }

    public static long GetAcc(SongScore scoreData) =>
        GetAcc(scoreData.Prefect, Goods(scoreData), (long)scoreData.EarlyBad + scoreData.LateBad, scoreData.Miss);

    public static float GetAcc01(long p, long g, long b, long m) => (float)GetAcc(p, g, b, m) / FullAcc;

    public static float GetAcc01(SongScore? scoreData) => scoreData is null ? 0 : (float)GetAcc(scoreData) / FullAcc;

    /// <summary>The score, measured against the whole chart from the start.</summary>
    public static long GetScore(long p, long g, long maxCombo, long fullCombo) =>
        fullCombo == 0 ? 0 : Earned(p, g) / fullCombo * PointsPerAcc + FullComboPoints * maxCombo / fullCombo;

    public static long GetScore(SongScore? score) =>
        score is null ? 0 : GetScore(score.Prefect, Goods(score), score.MaxComboCount, score.FullComboCount);

    public static ScoreLevel GetScoreLevel(long acc) => acc switch
    {
        >= FullAcc => ScoreLevel.Pure,
        >= 9900 => ScoreLevel.SPlus,
        >= 9800 => ScoreLevel.S,
        >= 9600 => ScoreLevel.A,
        >= 9300 => ScoreLevel.B,
        >= 9000 => ScoreLevel.C,
        >= 8500 => ScoreLevel.D,
        _ => ScoreLevel.F,
    };

    public static ScoreLevel GetScoreLevel(SongScore? score) =>
        score is null ? ScoreLevel.Null : GetScoreLevel(GetAcc(score));

    private static long Earned(long perfect, long good) => FullAcc * perfect + GoodAcc * good;

    private static long Goods(SongScore score) => (long)score.EarlyGood + score.LateGood;
}
