/*
 * Checks when FramePace.For leaves the spacing of frames to the display, and which limit it sets.
 */
using Tavrin.Desktop.Timing;

namespace Tavrin.Desktop.Tests.Timing;

public sealed class FramePaceTests
{
    /// <summary>
    /// When the display leads, the limit lies 2% above its refresh: 144 × 1.02 = 146.88. Zero for
    /// both gives 60.
    /// </summary>
    [Theory]
    [InlineData(0, 144, true, 146.88)]
    [InlineData(60, 59.94, true, 61.14)]
    [InlineData(120, 60, false, 120)]
    [InlineData(30, 60, false, 30)]
    [InlineData(0, 0, false, 60)]
    public void The_display_spaces_the_frames_when_it_runs_at_the_wanted_rate(
        int target, double refresh, bool followsDisplay, double limit)
    {
        var pace = FramePace.For(target, refresh, isMinimised: false);

        Assert.Equal(followsDisplay, pace.FollowsDisplay);
        Assert.Equal(limit, pace.FramesPerSecond, precision: 2);
    }
}
