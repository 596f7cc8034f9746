namespace Tavrin.Desktop.Timing;

/// <summary>Spaces frames evenly at a target rate.</summary>
internal sealed class FramePacer(SystemClock clock)
{
    // A sleep may overrun by about this much, so it ends that much early.
    private const double SleepMarginSeconds = 0.0002;

    private double _nextFrameTime;

    public void WaitForNextFrame(double framesPerSecond)
    {
        // After a stall, carry on from now: catching up would show as a burst.
        _nextFrameTime = Math.Max(_nextFrameTime + 1 / framesPerSecond, clock.Now);
        clock.SleepUntil(_nextFrameTime - SleepMarginSeconds);
        clock.SpinUntil(_nextFrameTime);
    }
}
