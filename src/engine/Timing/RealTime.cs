namespace Tavrin.Engine.Timing;

/// <summary>The host's clock at this very moment: the clock that touches are stamped on.</summary>
public static class RealTime
{
    /// <summary>Seconds since the program started.</summary>
    public static double Now => Game.Host.Clock.Now;
}
