namespace Tavrin.Gameplay.Judging;

/// <summary>The grade of one judged point of a note.</summary>
public enum JudgeLevel
{
    None,

    /// <summary>Before every window; never counted.</summary>
    TooEarly,
    EarlyBad,
    EarlyGood,
    Perfect,
    LateGood,
    LateBad,
    Miss,
}

/// <summary>What a grade means for the play.</summary>
public static class JudgeLevelExtensions
{
    public static bool KeepsCombo(this JudgeLevel level) =>
        level is JudgeLevel.EarlyGood or JudgeLevel.Perfect or JudgeLevel.LateGood;
}
