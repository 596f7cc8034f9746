/*
 * Checks where notes are drawn and where they land on the line. A chart is loaded, the clock jumps
 * to a moment, and the drawn points, the marker or the judging data are read back. The line is
 * baked first, so the first note has index 1. The flat line is 2000 local units long with position
 * 0.5 at x = 0, and a local unit is 0.96 pixels. At the flow speed these tests mostly use, a note
 * floats 100 units for each beat it has left.
 */
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Settings;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Notes;

public sealed class PlacementTests
{
    /// <summary>
    /// At time 2 the tap has two beats left, so it floats at 200, or at 400 with twice the flow
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(2, 10, FallingLine, 200)]
    [InlineData(3, 10, FallingLine, 100)]
    [InlineData(4, 10, FallingLine, 0)]
    [InlineData(2, 20, FallingLine, 400)]
    [InlineData(2, 10, 77, 0)]
    public void A_tap_floats_by_the_way_it_has_left_times_the_flow_speed(
        double time, int flowSpeed10X, int velocityLine, float height)
    {
        var tap = TapAt(4, 0.75f);
        tap.VelocityLineIndex = velocityLine;
        using var play = Play.Of(Flat(tap));
        GameplaySetting.Settings.GameplayBasicSetting.FlowSpeed10X = flowSpeed10X;

        var judge = play.JumpTo(time).All<JudgementComponentData>()[0];

        Assert.Equal(16, play.Drawn(1).Length);
        AssertNear((400, height), play.Drawn(1)[0]);
        AssertNear((600, height), play.Drawn(1)[^1]);
        // Position 0.75 is x = 500, and 960 + 0.96 × 500 = 1440. The height shifts only the
        // floating point, while the point on the line stays at 540.
        AssertNear((1440, 540 + 0.96f * height), judge.MiddlePointScreenSpace);
        AssertNear((1440, 540), judge.MiddlePointAtLineScreenSpace);
        AssertNear((0, 1), judge.Normal, tolerance: 0.001f);
    }

    [Fact]
    public void A_tap_is_cut_short_at_the_end_of_its_line_and_floats_to_the_left_of_its_direction()
    {
        using var play = Play.Of(Of(Line((500, 0), (-500, 0)).With(TapAt(4, 0)))).JumpTo(3);

        // A full tap would reach from 600 to 400, but the line begins at 500, and the marker moves
        // to the middle of what is left. The line runs towards negative x, so its left side is
        // below.
        AssertNear((500, -100), play.Drawn(1)[0]);
        AssertNear((400, -100), play.Drawn(1)[^1]);
        AssertNear((450, -100), play.Marker(1));
    }

    /// <summary>
    /// The chord is 250 long: its ends lie 125 off the middle, at a depth of √(250² - 125²) =
    /// 216.5. One beat of float moves the whole chord 100 outwards to 316.5, or inwards to 116.5
    /// when the arc is reversed.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 316.5f, 125, 350)]
    [InlineData(180, 0, 116.5f, 125, 150)]
    public void A_slide_on_a_circle_has_a_fixed_chord_and_comes_from_outside_if_the_arc_is_clockwise(
        float begin, float end, float firstX, float firstY, float markerX)
    {
        using var play = Play.Of(Of(Circle(250, begin, end).With(SlideAt(4)))).JumpTo(3);

        AssertNear((firstX, firstY), play.Drawn(1)[0]);
        AssertNear((markerX, 0), play.Marker(1));
    }

    /// <summary>
    /// At time 5 the head is at position 0.55. Half a beat on, the curve restarted from there gives
    /// 0.55 + 0.15 × 0.25 = 0.5875, which is x = 175. Going on along the first curve would give
    /// 225.
    /// </summary>
    [Theory]
    [InlineData(2, 64, 0, 200, 100, 300)]
    [InlineData(5, 32, 100, 0, 175, 50)]
    public void An_eased_hold_has_32_points_a_beat_and_is_eased_afresh_from_its_head(
        double time, int count, float headX, float headY, float middleX, float middleY)
    {
        using var play = Play.Of(Flat(HoldOver([4, 6], 0.5f, 0.7f, PLerp.InQuad))).JumpTo(time);

        Assert.Equal(count, play.Drawn(1).Length);
        AssertNear((headX, headY), play.Drawn(1)[0]);
        AssertNear((middleX, middleY), play.Drawn(1)[count / 2]);
        AssertNear((960 + 0.96f * headX, 540), play.All<JudgementComponentData>()[0].MiddlePointAtLineScreenSpace);
    }

    [Fact]
    public void An_eased_hold_goes_on_through_its_later_positions_and_reads_no_easing_as_linear()
    {
        var hold = HoldOver([4, 5], 0.5f, 0.6f, PLerp.InQuad);
        hold.HorizonPositions.Add(new SlimHorizonPosition { Beat = 9, Position = 0.2f });
        using var play = Play.Of(Flat(hold)).JumpTo(4);

        Assert.Equal(32 + 128, play.Drawn(1).Length);
        // Point 96 of the second stretch is three beats into its four, so the position is 0.6 -
        // 0.4 × 0.75 = 0.3, which is x = -400.
        AssertNear((-400, 400), play.Drawn(1)[32 + 96]);
        Assert.Equal(64, play.JumpTo(7).Drawn(1).Length);
    }

    /// <summary>
    /// A position already passed is replaced by the head. At 5.5 only the head and the end remain,
    /// and two points need no curve.
    /// </summary>
    [Theory]
    [InlineData(3, 64, 0, 100)]
    [InlineData(4.5, 64, 100, 0)]
    [InlineData(5.5, 2, 100, 0)]
    public void A_plain_hold_curves_from_its_head_through_the_positions_to_come(
        double time, int count, float headX, float headY)
    {
        var hold = HoldOver([4, 6]);
        hold.HorizonPositions.Insert(1, new SlimHorizonPosition { Beat = 5, Position = 0.6f });
        using var play = Play.Of(Flat(hold)).JumpTo(time);

        Assert.Equal(count, play.Drawn(1).Length);
        AssertNear((headX, headY), play.Marker(1));
        AssertNear((0, 100 * (6 - (float)time)), play.Drawn(1)[^1]);
    }

    [Theory]
    [InlineData(PLerp.Immediate)]
    [InlineData(PLerp.InOutSine)]
    public void A_hold_on_a_circle_is_placed_and_played_whether_it_is_eased_or_not(PLerp easing)
    {
        using var play = Play.Of(Of(Circle(250).With(HoldOver([4, 6], 0.25f, 0.5f, easing)))).JumpTo(3);

        // Position 0.25 is the right end of the circle at 250, plus one beat of float. The end at
        // 0.5 is the bottom, with three beats of float: -250 - 300.
        AssertNear((350, 0), play.Drawn(1)[0]);
        AssertNear((0, -550), play.Drawn(1)[1]);
        Assert.Equal("2 Perfect", play.Hold(4, 6, OffCentre(240)).RunToEnd().Tally());
    }

    [Fact]
    public void A_hold_with_one_position_is_warned_about_and_not_drawn()
    {
        var hold = HoldOver([4, 6]);
        hold.HorizonPositions.RemoveAt(1);
        using var play = Play.Of(Flat(hold)).JumpTo(3);

        Assert.Empty(play.Drawn(1));
        Assert.Contains("长条控制点不足或其他错误，请检查长条设置", play.Host.Log.Warnings);
    }

    [Fact]
    public void A_crowd_large_enough_for_the_workers_is_placed_like_a_single_note()
    {
        // The query is lazy, so First and the later load each build notes of their own.
        var crowd = Enumerable.Range(0, 200).Select(_ => HoldOver([4, 6], 0.1f, 0.9f, PLerp.OutBack));
        using var play = Play.Of(Flat(crowd.First()));
        var alone = play.JumpTo(3).Drawn(1);

        play.Load(Flat(crowd)).JumpTo(3);

        Assert.All(Enumerable.Range(1, 200), index => Assert.Equal(alone, play.Drawn(index)));
    }
}
