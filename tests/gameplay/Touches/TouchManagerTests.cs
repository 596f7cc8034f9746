/*
 * Checks how touches reach the judging when something interrupts them, such as a pause, a loss of
 * focus or a failing listener, and what is logged of them afterwards. Most tests play a small
 * chart and compare the tally, because a finger that is wrongly kept or dropped changes the level
 * of the note waiting for it.
 */
using Tavrin.Chart;
using Tavrin.Gameplay.Touches;

namespace Tavrin.Gameplay.Tests.Touches;

public sealed class TouchManagerTests
{
    [Fact]
    public void A_finger_lifted_during_a_pause_is_gone_afterwards()
    {
        using var play = Play.Of(Flat(SlideAt(2))).Down(1, Centre).RunTo(1.2);

        play.Song.IsPlaying = false;
        play.Host.Lift();
        // The step is taken while the song still stands, so the lift is handled during the pause.
        // A finger kept beyond it would hit the slide at 2.
        play.Step().Song.IsPlaying = true;

        Assert.Equal("1 Miss", play.RunToEnd().Tally());
    }

    [Theory]
    [InlineData(false, "1 Miss")]
    [InlineData(true, "1 Perfect")]
    public void A_finger_that_landed_during_a_pause_joins_in_once_it_moves(bool moves, string expected)
    {
        using var play = Play.Of(Flat(SlideAt(2)));
        play.Song.IsPlaying = false;
        play.Host.Press(Centre);
        play.Step().Song.IsPlaying = true;

        // The slide needs a finger resting on it at 2. The landing was not taken up during the
        // pause, so the finger counts only from its next movement.
        if (moves)
            play.Move(1, Centre);

        Assert.Equal(expected, play.RunToEnd().Tally());
    }

    [Fact]
    public void Losing_the_focus_lifts_every_finger()
    {
        using var play = Play.Of(Flat(HoldOver([2, 4], 0.2f), HoldOver([2, 4], 0.8f), SlideAt(3, 0.8f)));
        play.Down(2, OffCentre(-576), finger: 1).Down(2, OffCentre(576), finger: 2).RunTo(2.5);

        play.Host.Input.FocusChanged(false);

        // Both heads were hit at 2, and letting go early costs each hold its end. The slide at 3
        // lies where the second finger was, so it would be hit if that finger were still down.
        Assert.Equal("2 Perfect, 2 Miss", play.Step().Tally());
        Assert.Equal("2 Perfect, 3 Miss", play.RunToEnd().Tally());
    }

    /// <summary>
    /// Position 1 lands at x = 1920, so the right edge itself still counts as on the screen, and
    /// one pixel further does not.
    /// </summary>
    [Theory]
    [InlineData(1920, "1 Perfect")]
    [InlineData(1921, "1 Miss")]
    public void A_touch_must_begin_on_the_screen_but_listeners_hear_of_any(float x, string expected)
    {
        using var play = Play.Of(Flat(TapAt(2, 1)));
        List<Vector2> heard = [];
        TouchManager.OnTouched += (_, position) => heard.Add(position);

        Assert.Equal(expected, play.Tap(2, new Vector2(x, 540)).RunToEnd().Tally());
        Assert.Equal([new Vector2(x, 540)], heard);
    }

    [Fact]
    public void Listeners_hear_when_a_finger_landed_before_any_chart_is_loaded()
    {
        using var host = new HeadlessHost();
        List<double> heard = [];
        TouchManager.OnTouched += (time, _) => heard.Add(time);

        host.Press(Centre, time: 0.25);
        host.Step(1);

        // The listener gets the time of the landing, not the time of the frame that follows.
        Assert.Equal([0.25], heard);
    }

    [Fact]
    public void A_listener_that_throws_does_not_cost_the_touch()
    {
        using var play = Play.Of(Flat(TapAt(2)));
        // The exception is expected here, so the host must let it stay in the log, where it is
        // counted below.
        play.Host.ThrowsLoggedExceptions = false;
        TouchManager.OnTouched += (_, _) => throw new InvalidOperationException();

        Assert.Equal("1 Perfect", play.Tap(2, Centre).RunToEnd().Tally());
        Assert.Single(play.Host.Log.Exceptions);
    }

    [Fact]
    public void Each_play_is_logged_once_when_it_is_cleared_each_touch_with_the_time_of_its_landing()
    {
        using var play = Play.Of(Flat());
        play.Down(0.5, new Vector2(10, 20)).Move(1, new Vector2(30, 40)).Up(1.5, new Vector2(50, 60)).RunTo(2);

        // Leaving a play clears it, and the next load clears again.
        ChartContainer.ClearAll();
        play.Step().Load(Flat()).RunTo(1);
        ChartContainer.ClearAll();
        play.Step();

        // Two plays give two entries although the first is cleared twice, and a play without
        // touches is logged too. The move at 1 and the lift at 1.5 both carry 0.5, the time the
        // finger landed.
        Assert.Equal(
            [
                """{"Resolution":{"x":1920,"y":1080},"Events":["""
                + """{"Type":0,"Position":{"x":10,"y":20},"Time":0.5,"TouchId":1},"""
                + """{"Type":2,"Position":{"x":30,"y":40},"Time":0.5,"TouchId":1},"""
                + """{"Type":3,"Position":{"x":50,"y":60},"Time":0.5,"TouchId":1}]}""",
                """{"Resolution":{"x":1920,"y":1080},"Events":[]}""",
            ],
            play.Host.Log.Entries.Select(entry => entry.Message));
        Assert.All(play.Host.Log.Entries, entry => Assert.Equal("Replay", entry.Title));
    }
}
