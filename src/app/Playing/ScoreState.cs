namespace Tavrin.App.Playing;

/// <summary>The best that the play in progress can still end as.</summary>
public enum ScoreState
{
    AllPerfect = 0,
    FullCombo = 1,
    BadOrMiss = 2,
}
