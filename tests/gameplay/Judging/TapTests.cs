/*
 * Checks the time windows and the reach of a tap, partly by touches scripted on a Play and partly
 * by asking JudgementParameter directly. An offset is the time of the touch less that of the note,
 * so a negative one is early. Distances are in pixels, and ForScreen fits them to the screen. The
 * direct calls serve where an exact edge or angle matters, with no frame or clock in between.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Gameplay.Tests.Judging;

public sealed class TapTests
{
    /// <summary>
    /// The edges lie at 0.07, 0.15 and 0.2 seconds, with a case close by on either side. At 24
    /// frames a second a frame lasts 0.042, so going by the frame could put a touch in the wrong
    /// window.
    /// </summary>
    [Theory]
    [InlineData(-0.21, JudgeLevel.Miss)]
    [InlineData(-0.19, JudgeLevel.EarlyBad)]
    [InlineData(-0.155, JudgeLevel.EarlyBad)]
    [InlineData(-0.145, JudgeLevel.EarlyGood)]
    [InlineData(-0.075, JudgeLevel.EarlyGood)]
    [InlineData(-0.065, JudgeLevel.Perfect)]
    [InlineData(+0.065, JudgeLevel.Perfect)]
    [InlineData(+0.075, JudgeLevel.LateGood)]
    [InlineData(+0.145, JudgeLevel.LateGood)]
    [InlineData(+0.155, JudgeLevel.LateBad)]
    [InlineData(+0.195, JudgeLevel.LateBad)]
    [InlineData(+0.21, JudgeLevel.Miss)]
    public void A_tap_is_graded_by_when_the_finger_landed_not_by_the_frame(double offset, JudgeLevel expected)
    {
        using var play = Play.Of(Flat(TapAt(2)), framesPerSecond: 24);

        Assert.Equal($"1 {expected}", play.Tap(2 + offset, Centre).RunToEnd().Tally());
    }

    /// <summary>
    /// A window includes its earlier edge but not its later one: -0.07 is already Perfect and 0.07
    /// already LateGood. So -0.2 still counts, while 0.2 is a miss.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, JudgeLevel.EarlyBad)]
    [InlineData(-0.15f, JudgeLevel.EarlyGood)]
    [InlineData(-0.07f, JudgeLevel.Perfect)]
    [InlineData(+0.07f, JudgeLevel.LateGood)]
    [InlineData(+0.15f, JudgeLevel.LateBad)]
    [InlineData(+0.2f, JudgeLevel.Miss)]
    public void The_edge_between_two_windows_belongs_to_the_later(float offset, JudgeLevel expected) =>
        Assert.Equal(expected, JudgementParameter.ForScreen(1920, 1080).JudgeScoreLevel(offset, 0, isLongNote: false));

    /// <summary>
    /// At a width of 1920 the reach is about 250 along the line and 400 across it; at 960 both
    /// halve. On an upright line the two change places, so 399 to the right is in reach.
    /// </summary>
    [Theory]
    [InlineData(false, 1920, 249, 399, "1 Perfect")]
    [InlineData(false, 1920, 251, 0, "1 Miss")]
    [InlineData(false, 1920, 0, -401, "1 Miss")]
    [InlineData(true, 1920, 399, 249, "1 Perfect")]
    [InlineData(true, 1920, 0, 251, "1 Miss")]
    [InlineData(false, 960, 124, 199, "1 Perfect")]
    [InlineData(false, 960, 126, 0, "1 Miss")]
    [InlineData(false, 960, 0, 201, "1 Miss")]
    public void Its_reach_is_a_rectangle_that_turns_with_the_line_and_grows_with_the_screen(
        bool upright, int width, float right, float up, string expected)
    {
        // Keeps the screen at 16:9, so both sides shrink by the same factor.
        var screen = new PixelSize(width, width * 9 / 16);
        var line = upright ? Line((0, -500), (0, 500)) : Line((-1000, 0), (1000, 0));
        using var play = new Play(new HeadlessHost(screenSize: screen)).Load(Of(line.With(TapAt(2))));

        Assert.Equal(expected, play.Tap(2, screen.ToVector() / 2 + new Vector2(right, up)).RunToEnd().Tally());
    }

    [Fact]
    public void A_touch_dead_on_the_normal_is_in_reach_at_any_angle()
    {
        var parameter = JudgementParameter.ForScreen(1920, 1080);
        for (var degree = 0; degree < 360; degree++)
        {
            // The touch lies 300 along the normal, within the 400 allowed across the line. Its
            // offset along the line is nothing but rounding, which must not put it out of reach at
            // some angle.
            var normal = Vector2.TransformNormal(Vector2.UnitY, Matrix3x2.CreateRotation(degree * MathF.PI / 180));
            Assert.True(parameter.IsShortNoteCanTriggerInSpace(Centre, Centre + 300 * normal, normal, out _, out _));
        }
    }

    [Fact]
    public void The_latency_setting_moves_the_moment_to_hit()
    {
        using var play = Play.Of(Flat(TapAt(2), TapAt(3)));
        // Set after the chart is loaded, it still applies: the chart clock reads 2.00 for the
        // touch at 2.12 and 2.88 for the one at 3, which is 0.12 early.
        GameplaySetting.Settings.GameplayBasicSetting.latency = 120;

        Assert.Equal("Perfect, EarlyGood", play.Tap(2.12, Centre).Tap(3, Centre).RunToEnd().Levels());
    }

    [Fact]
    public void A_resting_finger_hits_no_tap_and_a_note_for_show_is_never_judged()
    {
        var forShow = TapAt(3);
        // With CanTrigger off the note keeps the level None despite the touch at its time, and the
        // full combo counts the first tap alone.
        forShow.CanTrigger = false;
        using var play = Play.Of(Flat(TapAt(2), forShow));

        Assert.Equal("Miss, None", play.Hold(1, 2.1, Centre).Tap(3, Centre).RunToEnd().Levels());
        Assert.Equal(1, play.Score.FullComboCount.Value);
    }
}
