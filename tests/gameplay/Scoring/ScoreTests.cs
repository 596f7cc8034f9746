/*
 * Checks the arithmetic of score, accuracy and grade on plain records, and the running counters of
 * a live score, without playing a chart. A good point counts 0.6 and a bad one nothing. The score
 * divides by the full combo, while accuracy divides by the points judged so far.
 */
using Tavrin.Engine.Memory;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Scoring;

public sealed class ScoreTests
{
    [Theory]
    [InlineData(1000, 0, 0, 1000, 1000, 1_100_000, 10_000)]
    [InlineData(990, 10, 0, 1000, 1000, 1_096_000, 9960)]
    [InlineData(0, 1000, 0, 1000, 1000, 700_000, 6000)]
    [InlineData(1, 0, 0, 1, 3, 366_633, 10_000)]
    [InlineData(1, 1, 1, 2, 3, 599_966, 5333)]
    [InlineData(0, 0, 0, 0, 0, 0, 10_000)]
    public void Score_and_accuracy_follow_from_the_counts(
        int perfect, int good, int bad, int maxCombo, int fullCombo, long score, long acc)
    {
        var record = new SongScore
        {
            Prefect = perfect,
            EarlyGood = good / 2,
            LateGood = good - good / 2,
            LateBad = bad,
            MaxComboCount = maxCombo,
            FullComboCount = fullCombo,
        };

        Assert.Equal((score, acc), (ScoreHelper.GetScore(record), ScoreHelper.GetAcc(record)));
        Assert.Equal(acc / 10_000f, ScoreHelper.GetAcc01(record));
    }

    [Theory]
    [InlineData(10_000, ScoreLevel.Pure)]
    [InlineData(9900, ScoreLevel.SPlus)]
    [InlineData(9800, ScoreLevel.S)]
    [InlineData(9600, ScoreLevel.A)]
    [InlineData(9300, ScoreLevel.B)]
    [InlineData(9000, ScoreLevel.C)]
    [InlineData(8500, ScoreLevel.D)]
    public void Each_grade_begins_at_its_accuracy(long acc, ScoreLevel grade) =>
        Assert.Equal((grade, grade + 1), (ScoreHelper.GetScoreLevel(acc), ScoreHelper.GetScoreLevel(acc - 1)));

    /// <summary>
    /// A missing record has accuracy 0, unlike the record of zeros above, which has 10,000.
    /// </summary>
    [Fact]
    public void No_record_has_no_score_and_no_grade() => Assert.Equal(
        (0, 0, ScoreLevel.Null),
        (ScoreHelper.GetScore(null), ScoreHelper.GetAcc01(null), ScoreHelper.GetScoreLevel(null)));

    /// <summary>
    /// TooEarly neither adds to the combo nor breaks it, so 3 + 2 = 5. LateGood adds one but ends
    /// the all-perfect run. A bad or missed point starts the combo again, leaving the last 2.
    /// </summary>
    [Theory]
    [InlineData(JudgeLevel.TooEarly, 5, true, true)]
    [InlineData(JudgeLevel.LateGood, 6, true, false)]
    [InlineData(JudgeLevel.EarlyBad, 2, false, false)]
    [InlineData(JudgeLevel.Miss, 2, false, false)]
    public void One_point_among_perfects_decides_the_combo_and_the_flags(
        JudgeLevel level, long combo, bool isFullCombo, bool isAllPerfect)
    {
        using var score = new ScoreComponentData(Allocator.Persistent);

        score.Increase(JudgeLevel.Perfect, 3);
        score.Increase(level, 1);
        score.Increase(JudgeLevel.Perfect, 2);

        // The best combo is at least the 3 reached before the point in question.
        Assert.Equal((combo, Math.Max(3, combo)), (score.ComboCount.Value, score.MaxComboCount.Value));
        Assert.Equal((isFullCombo, isAllPerfect), (score.IsFullCombo, score.IsCurrentAllPerfect));
    }
}
