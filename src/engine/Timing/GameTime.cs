namespace Tavrin.Engine.Timing;

/// <summary>The time that animations and delays follow. It stands still within a frame and skips a stall.</summary>
public static class GameTime
{
    private const double LongestStepSeconds = 0.25;

    private static double _lastFrameRealTime;

    /// <summary>Seconds since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds from the last frame to this one.</summary>
    public static float Delta { get; private set; }

    /// <summary>The number of this frame; 0 before the first.</summary>
    public static long Frame { get; private set; }

    internal static void Start(double realTime) => (_lastFrameRealTime, Now, Delta, Frame) = (realTime, 0, 0, 0);

    internal static void Advance(double realTime)
    {
        var step = Math.Min(realTime - _lastFrameRealTime, LongestStepSeconds);
        _lastFrameRealTime = realTime;
        Now += step;
        Delta = (float)step;
        Frame++;
    }
}
