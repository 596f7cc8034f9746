/*
 * Feeds Play lines, circles and holds that have no shape or far too much of one, and checks that
 * nothing is drawn while the judging goes on. Drawn and Marker take the index that baking gives:
 * the line is 0 and its first note 1. Some runs stop shortly before the notes are due to look at
 * the drawing, then go on to the end for the tally.
 */
using Google.Protobuf;
using Tavrin.Gameplay.Entities;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Geometry;

public sealed class DegenerateTests
{
    /// <summary>
    /// Builds new messages at each read, so notes put on a line in one case cannot turn up in
    /// another.
    /// </summary>
    private static Dictionary<string, IMessage> Lines => new()
    {
        ["no keyframes"] = new NormalLine { EndBeat = 9 },
        ["no points"] = Line(),
        ["one point"] = Line((5, 5)),
        ["two points in one place"] = Line((5, 5), (5, 5)),
        ["three points in one place"] = Line((5, 5), (5, 5), (5, 5)),
        ["a point that is no number"] = Line((0, 0), (float.NaN, 5), (9, 9)),
        ["a point at infinity"] = Line((0, 0), (float.PositiveInfinity, 5), (9, 9)),
        ["radius 0"] = Circle(0),
        ["a radius that is no number"] = Circle(float.NaN),
        ["an arc of no length"] = Circle(300, 90, 90),
    };

    public static TheoryData<string> LineNames => [.. Lines.Keys];

    [Theory]
    [MemberData(nameof(LineNames))]
    public void A_line_without_a_shape_draws_nothing_and_nor_do_its_notes(string name)
    {
        // One point for the tap and two each for the hold and the drag make the five misses below.
        IMessage[] notes = [TapAt(2), HoldOver([2, 3], 0.2f, 0.8f), DragOver([2, 3], 0.2f, 0.8f, PLerp.InQuad)];
        // The entries of Lines are NormalLine or CircleLine; another type would fail in the cast.
        IMessage line = Lines[name] is NormalLine normal ? normal.With(notes) : ((CircleLine)Lines[name]).With(notes);
        using var play = Play.Of(Of(line)).RunTo(1);

        Assert.All(play.All<RenderableComponentData>(), drawn => Assert.True(drawn.DrawnPoints.IsEmpty));
        // Entity 1 is the tap. Without a shape under it, it has no place, and its marker reads
        // NaN.
        Assert.True(float.IsNaN(play.Marker(1).X));
        Assert.Equal("5 Miss", play.RunToEnd().Tally());
    }

    /// <summary>
    /// 1e-6 is positive, but would cut the circle into a vast number of points.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    [InlineData(1e-6f)]
    [InlineData(float.NaN)]
    public void A_circle_without_a_sensible_step_draws_nothing(float step)
    {
        using var play = Play.Of(Of(Circle(300, step: step))).Step();

        Assert.Empty(play.Drawn(0));
    }

    /// <summary>
    /// The extra position goes between beats 2 and 3, where 9 is past its successor and NaN has no
    /// order. The judge points stay at 2 and 3, so both can still be earned.
    /// </summary>
    [Theory]
    [InlineData(9, PLerp.Immediate)]
    [InlineData(9, PLerp.Linear)]
    [InlineData(float.NaN, PLerp.Linear)]
    public void A_hold_whose_positions_are_out_of_order_is_not_drawn_but_can_be_played(float beat, PLerp easing)
    {
        var hold = HoldOver([2, 3], easing: easing);
        hold.HorizonPositions.Insert(1, new SlimHorizonPosition { Beat = beat, Position = 0.5f });
        using var play = Play.Of(Flat(hold)).RunTo(1);

        Assert.Empty(play.Drawn(1));
        Assert.Equal("2 Perfect", play.Hold(2, 3, Centre).RunToEnd().Tally());
    }

    [Fact]
    public void A_hold_too_long_to_sample_is_not_drawn()
    {
        const float end = 1e9f;
        var chart = Flat(HoldOver([2, end], easing: PLerp.Linear));
        // The tempo line must end after the last note, or the chart would be refused before
        // anything could be drawn.
        chart.VelocityLineMap.VelocityMap[0].Parameters[0].T = 2 * end;

        using var play = Play.Of(chart).RunTo(3);

        Assert.Empty(play.Drawn(1));
    }

    /// <summary>
    /// Alone, the hold and the circle are both drawn. Among a hundred of each even the first is
    /// not, so the load as a whole decides, not the size of one shape.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(100, false)]
    public void Huge_bodies_and_arcs_are_drawn_alone_but_not_in_a_crowd(int count, bool areDrawn)
    {
        var holds = Enumerable.Repeat(HoldOver([2, 1000], easing: PLerp.Linear), count);
        var circles = Enumerable.Repeat(Circle(300, step: 0.01f), count);

        using var play = Play.Of(Of([Line((-1000, 0), (1000, 0)).With(holds), .. circles])).JumpTo(1.9);

        // The holds have indices 1 to count, so count + 1 is the first circle.
        Assert.Equal((areDrawn, areDrawn), (play.Drawn(1).Length > 0, play.Drawn(count + 1).Length > 0));
        // One touch takes one head, so the tally is the same in the crowd.
        Assert.Equal("1 Perfect", play.Down(2, Centre).Step(0.1).Tally());
    }

    [Fact]
    public void A_hold_with_too_many_positions_to_draw_can_be_played()
    {
        var hold = HoldOver([2, 3]);
        // Repeats the last position, which adds to the shape but brings no judge points.
        for (var i = 0; i < 3000; i++)
            hold.HorizonPositions.Add(hold.HorizonPositions[^1]);

        using var play = Play.Of(Flat(hold), framesPerSecond: 10);

        Assert.Equal("2 Perfect", play.Hold(2, 3, Centre).RunToEnd().Tally());
    }

    [Fact]
    public void A_hold_that_ends_before_it_begins_is_reported_once_and_never_counted()
    {
        // The finger lies there from beat 2 to 3, and the run goes on to 5 to show that later
        // frames do not report it again.
        using var play = Play.Of(Flat(HoldOver([3, 2]))).Hold(2, 3, Centre).RunTo(5);

        Assert.Equal(["Invalid judge time array"], play.Host.Log.Errors);
        // An empty tally means that the hold does not even count as missed.
        Assert.Equal((0, ""), (play.Score.FullComboCount.Value, play.Tally()));
    }
}
