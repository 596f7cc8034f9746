namespace Tavrin.Gameplay.Scoring;

/// <summary>The grade of a play, best first.</summary>
public enum ScoreLevel
{
    Pure,
    SPlus,
    S,
    A,
    B,
    C,
    D,
    F,

    /// <summary>There is no play to grade.</summary>
    Null,
}
