namespace Tavrin.Desktop.Timing;

/// <summary>How frames are spaced: by the pacer alone, or by the display with the pacer as a limit behind it.</summary>
public readonly record struct FramePace(double FramesPerSecond, bool FollowsDisplay)
{
    private const double UsualRefreshRate = 60;
    private const double MinimisedRate = 20;

    // A display sold as 60 Hz runs at anything from 59.9 to 60.1.
    private const double RefreshTolerance = 0.02;

    /// <param name="targetRate">0 follows the display.</param>
    /// <param name="refreshRate">0 when the display does not tell.</param>
    public static FramePace For(int targetRate, double refreshRate, bool isMinimised)
    {
        if (isMinimised)
            return new FramePace(MinimisedRate, FollowsDisplay: false);
        if (refreshRate <= 0)
            return new FramePace(targetRate > 0 ? targetRate : UsualRefreshRate, FollowsDisplay: false);

        // Two clocks at nearly one rate beat against each other and drop a frame now and then, so the pacer gives way.
        return targetRate <= 0 || Math.Abs(targetRate / refreshRate - 1) <= RefreshTolerance
            ? new FramePace(refreshRate * (1 + RefreshTolerance), FollowsDisplay: true)
            : new FramePace(targetRate, FollowsDisplay: false);
    }
}
