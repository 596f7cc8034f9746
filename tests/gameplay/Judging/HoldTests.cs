/*
 * Judges long notes by touches scripted on a Play, which then runs on and tallies the points.
 * xUnit builds the class anew for each test case, so each has its own _play with a five-point hold
 * in the centre; some tests load another chart into it. A landing finger wins the head, and its
 * grade passes to the later points until the hold breaks or another finger takes over.
 */
namespace Tavrin.Gameplay.Tests.Judging;

public sealed class HoldTests : IDisposable
{
    private readonly Play _play = Play.Of(Flat(HoldOver([2, 2.5f, 3, 3.5f, 4])));

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// A lift at 3.72 is 0.28 before the end and completes the hold, while one at 3.68 loses the
    /// last point. A landing 0.17 off would grade a tap as bad; here it earns nothing.
    /// </summary>
    [Theory]
    [InlineData(2.00, 4.1, "5 Perfect", null)]
    [InlineData(2.10, 4.1, "5 LateGood", null)]
    [InlineData(1.90, 3.72, "5 EarlyGood", null)]
    [InlineData(2.00, 3.68, "4 Perfect, 1 Miss", "Release break")]
    [InlineData(2.00, 2.1, "1 Perfect, 4 Miss", "Release break")]
    [InlineData(2.17, 4.1, "5 Miss", null)]
    [InlineData(1.83, 4.1, "5 Miss", null)]
    [InlineData(1.75, 4.1, "5 Miss", "Tick break at front")]
    public void Every_point_counts_like_the_head_for_as_long_as_the_finger_stays(
        double down, double up, string expected, string? logged)
    {
        Assert.Equal(expected, _play.Hold(down, up, Centre).RunToEnd().Tally());
        Assert.Equal(logged, _play.Host.Log.Messages.SingleOrDefault(message => message.Contains("break")));
    }

    /// <summary>
    /// In pixels, a finger may land about 333 away and drift about 533. Moving to the centre does
    /// not help one that landed outside. The drift comes at 2.7, after two points.
    /// </summary>
    [Theory]
    [InlineData(332, 530, "5 Perfect")]
    [InlineData(334, 0, "5 Miss")]
    [InlineData(0, 535, "2 Perfect, 3 Miss")]
    public void A_finger_may_drift_further_than_it_may_land(float landing, float drift, string expected) =>
        Assert.Equal(expected, _play.Down(2, OffCentre(landing)).Move(2.7, OffCentre(drift)).RunToEnd().Tally());

    [Fact]
    public void Moving_off_breaks_it_even_at_the_very_end_because_a_move_carries_the_time_of_the_landing()
    {
        // A lift at 3.9 would complete the hold, but the move counts as one at second 2, far from
        // the end.
        Assert.Equal("4 Perfect, 1 Miss", _play.Down(2, Centre).Move(3.9, OffCentre(600)).RunToEnd().Tally());
        Assert.Contains("Leave circle break", _play.Host.Log.Messages);
        Assert.Equal((0, 4), (_play.Score.ComboCount.Value, _play.Score.MaxComboCount.Value));
    }

    [Fact]
    public void Points_are_taken_three_hundredths_of_a_second_early()
    {
        // Frames of 5 milliseconds are fine enough to part 2.465 from 2.475; the point at 2.5
        // falls due at 2.47.
        _play.Host.FramesPerSecond = 200;

        Assert.Equal("1 Perfect", _play.Down(2, Centre).RunTo(2.465).Tally());
        Assert.Equal("2 Perfect", _play.RunTo(2.475).Tally());
    }

    /// <summary>
    /// The first finger leaves at 3.2 with three points. The last one is down from 2.8 on, but
    /// landed too late for the head and so holds nothing.
    /// </summary>
    [Fact]
    public void Another_finger_neither_keeps_it_going_nor_breaks_it() => Assert.Equal(
        "3 Perfect, 2 Miss",
        _play.Hold(2, 3.2, Centre).Tap(2.6, Centre).Hold(2.8, 4.1, Centre).RunToEnd().Tally());

    /// <summary>
    /// The second finger lands 0.1 late, so the points after the head become LateGood, and the lift
    /// of the first at 2.3 breaks nothing.
    /// </summary>
    [Fact]
    public void A_second_finger_on_the_head_takes_it_over_at_its_own_grade() =>
        Assert.Equal("1 Perfect, 4 LateGood", _play.Hold(2, 2.3, Centre).Hold(2.1, 4.1, Centre).RunToEnd().Tally());

    [Fact]
    public void A_touch_down_that_takes_the_last_point_finishes_it()
    {
        // The first finger takes the head, which leaves one point for the second. The frames and
        // lifts after that must find nothing more to judge.
        _play.Load(Flat(HoldOver([2, 3]))).Hold(2, 3.1, Centre).Hold(2.05, 3.1, Centre).RunToEnd();

        Assert.Equal("2 Perfect", _play.Tally());
        Assert.Empty(_play.Host.Log.Errors);
    }

    [Fact]
    public void A_hold_that_runs_away_from_a_resting_finger_near_its_end_is_complete()
    {
        // It moves 288 pixels a second, so it leaves the finger's 533 after 1.85 seconds.
        _play.Load(Flat(HoldOver([2, 3, 4], 0.5f, 0.8f))).Down(2, Centre).RunTo(3.9);

        // The last point counts at 3.9 already, before its time at 4, because the finger fell out
        // of reach so close to the end.
        Assert.Equal("3 Perfect", _play.Tally());
    }
}
