/*
 * Judges slides and drags, which ask for a finger in the right place and give Perfect or Miss in
 * these cases, with no grade between. Play scripts the touches and stops at a chosen second or
 * runs to the end. The cases put a landing, a rest or a lift on either side of a limit, since
 * these take a drag point at different times ahead.
 */
namespace Tavrin.Gameplay.Tests.Judging;

public sealed class SlideAndDragTests
{
    /// <summary>
    /// The window is about 0.2 seconds each way: a lift at 1.78 is too soon and a landing at 2.22
    /// too late.
    /// </summary>
    [Theory]
    [InlineData(1.00, 1.78, "1 Miss")]
    [InlineData(1.00, 1.83, "1 Perfect")]
    [InlineData(2.18, 2.18, "1 Perfect")]
    [InlineData(2.22, 3.00, "1 Miss")]
    public void Any_finger_on_a_slide_within_the_widest_window_earns_it(double down, double up, string expected)
    {
        using var play = Play.Of(Flat(SlideAt(2)));

        Assert.Equal(expected, play.Hold(down, up, Centre).RunToEnd().Tally());
    }

    [Fact]
    public void A_slide_earned_early_counts_when_its_time_comes()
    {
        using var play = Play.Of(Flat(SlideAt(2)));

        Assert.Equal("", play.Tap(1.85, Centre).RunTo(1.98).Tally());
        Assert.Equal("1 Perfect", play.RunTo(2.01).Tally());
    }

    /// <summary>
    /// A resting finger takes the point at 2 from about 0.05 ahead, a landing one from about 0.1.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.94, "")]
    [InlineData(1.0, 1.96, "1 Perfect")]
    [InlineData(1.89, 1.94, "")]
    [InlineData(1.91, 1.92, "1 Perfect")]
    public void A_landing_finger_takes_a_drag_point_sooner_than_a_resting_one(double down, double now, string expected)
    {
        using var play = Play.Of(Flat(DragOver([2, 3, 4])), framesPerSecond: 100);

        Assert.Equal(expected, play.Down(down, Centre).RunTo(now).Tally());
    }

    /// <summary>
    /// The lift at 2.82 still takes the point at 3, 0.18 ahead, and the last one then comes free.
    /// At 2.78 the point at 3 is lost, and the last one with it.
    /// </summary>
    [Theory]
    [InlineData(4.1, "3 Perfect")]
    [InlineData(2.82, "3 Perfect")]
    [InlineData(2.78, "1 Perfect, 2 Miss")]
    public void A_lift_takes_a_drag_point_sooner_still_and_the_last_point_is_free(double up, string expected)
    {
        using var play = Play.Of(Flat(DragOver([2, 3, 4])));

        Assert.Equal(expected, play.Hold(2, up, Centre).RunToEnd().Tally());
    }

    [Fact]
    public void A_moving_drag_must_be_followed_but_by_any_finger()
    {
        var chart = Flat(DragOver([2, 3, 4, 5], 0.2f, 0.8f));
        using var play = Play.Of(chart);
        Assert.Equal("1 Perfect, 3 Miss", play.Hold(2, 5, OffCentre(-576)).RunToEnd().Tally());

        // The drag moves 384 pixels a beat: -576, -192, 192, then 576. No finger is down for the
        // last point, which comes free after the third.
        play.Load(chart).Tap(2, OffCentre(-576)).Tap(3, OffCentre(-192)).Tap(4.15, OffCentre(192));
        Assert.Equal("4 Perfect", play.RunToEnd().Tally());
    }

    [Fact]
    public void One_touch_takes_a_tap_and_a_point_of_every_drag_in_reach()
    {
        using var play = Play.Of(Flat(TapAt(2), DragOver([2, 3, 4]), DragOver([2, 3, 4], 0.6f)));

        // The tap and the first point of both drags make three. The lift is out of reach, so it
        // cannot add to them.
        Assert.Equal("3 Perfect", play.Down(2, Centre).Up(2, Vector2.Zero).RunTo(2.1).Tally());
    }
}
