/*
 * Counts judged points by level and derives score, accuracy and combo state from the counters
 * whenever they are read. Reset starts a play with the chart's number of points, and Increase then
 * records each judgement and updates the running and the longest combo. The methods can be
 * readonly because they change the shared counters and not the struct's fields.
 */
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Judging;

namespace Tavrin.Gameplay.Scoring;

/// <summary>
/// The counters of the play in progress, found on the blackboard. Copies share the counters, which keep their
/// values after the song until the next chart is baked.
/// </summary>
public struct ScoreComponentData(Allocator allocator) : IDisposable
{
    /// <summary>How many points of the chart are judged.</summary>
    public NativeCounter FullComboCount = new(allocator);

    public NativeCounter PerfectCount = new(allocator);
    public NativeCounter EarlyGoodCount = new(allocator);
    public NativeCounter EarlyBadCount = new(allocator);
    public NativeCounter LateGoodCount = new(allocator);
    public NativeCounter LateBadCount = new(allocator);
    public NativeCounter MissCount = new(allocator);
    public NativeCounter ComboCount = new(allocator);
    public NativeCounter MaxComboCount = new(allocator);

    /// <summary>
    /// Uses the longest combo, so a break, which resets only the running one, does not change that
    /// part of the score.
    /// </summary>
    public readonly long Score =>
        ScoreHelper.GetScore(PerfectCount.Value, Goods, MaxComboCount.Value, FullComboCount.Value);

    /// <summary>In hundredths of a percent.</summary>
    public readonly long Acc => ScoreHelper.GetAcc(PerfectCount.Value, Goods, Bads, MissCount.Value);

    public readonly bool IsFullCombo => Bads == 0 && MissCount.Value == 0;

    /// <summary>
    /// A level that keeps the combo without being perfect puts the combo ahead: five perfects and
    /// one such good give 5 against 6, so this is false. Before the first judgement both are 0 and
    /// this is true.
    /// </summary>
    public readonly bool IsCurrentAllPerfect => PerfectCount.Value == ComboCount.Value && IsFullCombo;

    private readonly long Goods => EarlyGoodCount.Value + LateGoodCount.Value;

    private readonly long Bads => EarlyBadCount.Value + LateBadCount.Value;

    /// <summary>
    /// A level without a counter returns at once and neither extends nor breaks the combo.
    /// Otherwise the whole count is applied in one step: a combo of 10 with a count of 3 becomes
    /// 13, and only then is the maximum compared. A breaking level leaves the maximum alone.
    /// </summary>
    public readonly void Increase(JudgeLevel level, int count)
    {
        if (CounterOf(level) is not { } counter)
            return;

        counter.Increase(count);
        if (level.KeepsCombo())
        {
            ComboCount.Increase(count);
            MaxComboCount.CompareToMax(ComboCount.Value);
        }
        else
        {
            ComboCount.Reset(0);
        }
    }

    /// <summary>The counter of a level; none for the levels that are never counted.</summary>
    public readonly NativeCounter? CounterOf(JudgeLevel level) => level switch
    {
        JudgeLevel.EarlyBad => EarlyBadCount,
        JudgeLevel.EarlyGood => EarlyGoodCount,
        JudgeLevel.Perfect => PerfectCount,
        JudgeLevel.LateGood => LateGoodCount,
        JudgeLevel.LateBad => LateBadCount,
        JudgeLevel.Miss => MissCount,
        _ => null,
    };

    public readonly void IncreaseFullComboCount(int count) => FullComboCount.Increase(count);

    public readonly void Reset(int fullComboCount)
    {
        FullComboCount.Reset(fullComboCount);
        // Walks the levels by their numeric order, so each counted level must lie between EarlyBad
        // and Miss; a level in between without a counter is skipped.
        for (var level = JudgeLevel.EarlyBad; level <= JudgeLevel.Miss; level++)
            CounterOf(level)?.Reset(0);
        ComboCount.Reset(0);
        MaxComboCount.Reset(0);
    }

    /// <summary>
    /// Copies share these counters, so none of them may be used once one copy is disposed.
    /// </summary>
    public void Dispose()
    {
        FullComboCount.Dispose();
        PerfectCount.Dispose();
        EarlyGoodCount.Dispose();
        EarlyBadCount.Dispose();
        LateGoodCount.Dispose();
        LateBadCount.Dispose();
        MissCount.Dispose();
        ComboCount.Dispose();
        MaxComboCount.Dispose();
    }
}
