/*
 * Checks how lines, circles and flip lines become the points that are drawn. Each test builds a
 * chart object, plays it to a moment and reads the result through Drawn, which converts back to
 * local units, so the expected numbers can be worked out from the chart values. The line under
 * test is the only object in its chart, hence index 0.
 */
using Tavrin.Gameplay.Entities;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Lines;

public sealed class LineTests
{
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(3, 50)]
    [InlineData(7, 100)]
    public void Control_points_ease_from_the_keyframe_before_and_rest_outside_the_keyframes(double time, float y)
    {
        // At time 3, halfway from beat 1 to beat 5, y is halfway from 0 to 100.
        var line = Line();
        line.ControlPoints[0] = Shape(1, (0, 0), (100, 0));
        line.ControlPoints.Add(Shape(5, (0, 100), (100, 100)));
        line.ControlPoints[1].IsStartStatesAvailable = true;
        using var play = Play.Of(Of(line)).JumpTo(time);

        AssertNear((0, y), play.Drawn(0)[0]);
        AssertNear((100, y), play.Drawn(0)[1]);
    }

    [Fact]
    public void A_line_is_turned_clockwise_and_scaled_about_its_anchor_and_then_offset()
    {
        var line = Line((100, 0), (200, 0));
        line.Rotations.Add(new Rotation { Angle = 90, Anchor = new Float2 { X = 100 } });
        line.Scales[0].Scale_ = 2;
        line.Offsets.Add(new GlobalOffset { Offset = new Float3 { X = 10, Y = 20, Z = 30 } });
        using var play = Play.Of(Of(line)).Step();

        // The anchor (100, 0) stays put until the offset moves it to (110, 20). The second point
        // turns to (100, -100), is scaled to (100, -200) and then offset to (110, -180).
        AssertNear((110, 20), play.Drawn(0)[0]);
        AssertNear((110, -180), play.Drawn(0)[1]);
        Assert.Equal(130, play.All<RenderableComponentData>()[0].Points[0].Z, tolerance: 1e-3);
    }

    /// <summary>
    /// Three control points make 64 steps, 32 to a segment. From 0.3 to 0.7 that is steps 20 to 44
    /// plus a last point at exactly 0.7, 26 in all, and the whole line has 65. Two control points
    /// stay a straight line with just its ends.
    /// </summary>
    [Theory]
    [InlineData(3, -0.5f, 2, 65, 0, 200)]
    [InlineData(3, 0.3f, 0.7f, 26, 58.1f, 144.8f)]
    [InlineData(2, 0.2f, 0.6f, 2, 20, 60)]
    public void The_range_selects_the_part_that_is_drawn(
        int controlPoints, float begin, float end, int count, float firstX, float lastX)
    {
        var line = Line([.. Enumerable.Range(0, controlPoints).Select(i => (100f * i, 0f))]);
        (line.Ranges[0].LeftRange, line.Ranges[0].RightRange) = (begin, end);
        using var play = Play.Of(Of(line)).Step();

        Assert.Equal(count, play.Drawn(0).Length);
        AssertNear((firstX, 0), play.Drawn(0)[0]);
        AssertNear((lastX, 0), play.Drawn(0)[^1]);
    }

    /// <summary>
    /// The count is the whole steps plus one: 100 degrees in steps of 45 gives two steps and three
    /// points, ending at 90 degrees. There the rate of 2 stretches x from 100 to 200.
    /// </summary>
    [Theory]
    [InlineData(0, 360, 10, 37, 0, 100)]
    [InlineData(90, 0, 30, 4, 0, 100)]
    [InlineData(0, 100, 45, 3, 200, 0)]
    public void A_circle_is_swept_in_whole_steps_clockwise_from_the_top(
        float begin, float end, float step, int count, float lastX, float lastY)
    {
        var circle = Circle(100, begin, end, step);
        circle.Shapes[0].Rate = 2;
        using var play = Play.Of(Of(circle)).Step();

        Assert.Equal(count, play.Drawn(0).Length);
        AssertNear((lastX, lastY), play.Drawn(0)[^1]);
    }

    [Fact]
    public void A_flip_line_goes_straight_through_all_its_points_whatever_its_range()
    {
        using var play = Play.Of(Of(new FlipLine
        {
            EndBeat = 9,
            IsLoop = true,
            ControlPoints = { Shape(0, (0, 0), (100, 0), (0, 100)) },
            Scales = { new Scale { Scale_ = 3 } },
        })).Step();

        // Three points in and three out, with no steps between them, and the scale of 3 takes (0,
        // 100) to (0, 300).
        Assert.Equal(3, play.Drawn(0).Length);
        AssertNear((0, 300), play.Drawn(0)[2]);
        Assert.True(play.All<RenderableComponentData>()[0].Loop);
    }
}
