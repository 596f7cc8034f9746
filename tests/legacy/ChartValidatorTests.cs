/*
 * Checks ChartValidator.ValidAndModify, which returns a repaired chart and leaves its argument as
 * it was. Three tests compare the whole result with an expected chart through message equality.
 * The two on limits compare point counts instead, together with the recorded warnings: keyframes
 * that would need too many points stay as they are, and one warning names the first of them and
 * counts the rest.
 */
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Geometry;
using Tavrin.Legacy.Editing;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

public sealed class ChartValidatorTests
{
    /// <summary>
    /// A negative start becomes 0, and an end before the start becomes the start plus one, so (-2,
    /// -5) gives (0, 1) and (2, 1.5) gives (2, 3). Equal beats stay. Comparisons with NaN are
    /// false, so that row comes back unchanged; messages compare floats by their bits, which lets
    /// NaN equal itself here.
    /// </summary>
    [Theory]
    [InlineData(-2, -5, 0, 1)]
    [InlineData(2, 1.5f, 2, 3)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(float.NaN, -1, float.NaN, -1)]
    public void Every_line_gets_a_span_that_runs_forwards(float start, float end, float newStart, float newEnd)
    {
        var chart = Spanning(start, end);

        Assert.Equal(Spanning(newStart, newEnd), ChartValidator.ValidAndModify(chart));
        Assert.Equal(Spanning(start, end), chart);

        // Two points are the fewest that a normal or flip line may have, so nothing but the span
        // needs a repair.
        static ChartData Spanning(float start, float end) => new()
        {
            NormalLines = { new NormalLine { StartBeat = start, EndBeat = end, PointsCount = 2 } },
            CircleLines = { new CircleLine { StartBeat = start, EndBeat = end } },
            FlipLines = { new FlipLine { StartBeat = start, EndBeat = end, PointsCount = 2 } },
        };
    }

    [Fact]
    public void Too_few_points_reset_a_line_and_a_wrong_number_resets_a_list()
    {
        // A count of 1 resets the line: the count becomes 2, and one new keyframe at beat 0
        // replaces both old ones. With a valid count of 3, the points and the start points of a
        // keyframe are judged apart: a list of 2 or 0 becomes three zeros, and its full neighbour
        // is kept.
        var broken = WithShapes(
            (1, [new() { Beat = 1 }, new() { Beat = 2 }]),
            (3, [Shape(AtX(1, 2), AtX(3, 4, 5)), Shape(AtX(6, 7, 8), [])]));
        var repaired = WithShapes(
            (2, [Shape(AtX(-1000, 1000), [])]),
            (3, [Shape(AtX(0, 0, 0), AtX(3, 4, 5)), Shape(AtX(6, 7, 8), AtX(0, 0, 0))]));

        Assert.Equal(repaired, ChartValidator.ValidAndModify(broken));
    }

    [Theory]
    [InlineData(false, CurveHelper.MostControlPoints, true)]
    [InlineData(false, CurveHelper.MostControlPoints + 1, false)]
    [InlineData(false, 1 << 20, false)]
    [InlineData(true, RenderableComponentData.MaxPoints, true)]
    [InlineData(true, RenderableComponentData.MaxPoints + 1, false)]
    public void More_points_than_a_line_can_draw_are_refused_in_one_line_naming_the_first_keyframe(
        bool isFlip, int count, bool isRepaired)
    {
        using var log = new LogRecorder();
        // The first keyframe has two points and the second none, so both need filling. If that is
        // refused, the first must still show its two points and no start points.
        ControlPoint[] asked = [new() { Beat = 4, Points = { AtX(1, 2) } }, new() { Beat = 5 }];
        var chart = new ChartData();
        // The empty line in front gives the tested line index 1. Its own count of 0 is repaired
        // without a warning, or the rows that expect an empty log would fail.
        if (isFlip)
            chart.FlipLines.Add([new(), new() { PointsCount = count, ControlPoints = { asked } }]);
        else
            chart.NormalLines.Add([new(), new() { PointsCount = count, ControlPoints = { asked } }]);

        var repaired = ChartValidator.ValidAndModify(chart);

        var keyframe = (isFlip ? repaired.FlipLines[1].ControlPoints : repaired.NormalLines[1].ControlPoints)[0];
        Assert.Equal(isRepaired ? (count, count) : (2, 0), (keyframe.Points.Count, keyframe.StartPoints.Count));
        var line = isFlip ? "Flip line 1" : "Normal line 1";
        Assert.Equal(
            isRepaired ? [] : [$"{line}, control-point keyframe 0 at beat 4 and 1 after it"],
            log.Warnings.Select(warning => warning.Split(':')[0]));
    }

    // 2^22 points in all: 32 keyframes of 65,536 points and start points, or 1,023 of 2,049.
    [Theory]
    [InlineData(true, 1, 1000, 32, "Flip line 0, control-point keyframe 32 at beat 32 and 967 after it")]
    [InlineData(true, 40, 1, 32, "Flip line 32, control-point keyframe 0 at beat 0 and 7 after it")]
    [InlineData(false, 1, 2000, 1023, "Normal line 0, control-point keyframe 1023 at beat 1023 and 976 after it")]
    public void What_the_repair_adds_to_a_whole_chart_is_bounded_and_the_rest_refused_in_one_line(
        bool isFlip, int lines, int keyframes, int repaired, string refused)
    {
        using var log = new LogRecorder();
        // The highest count that a single line may have, so a refusal here can come from the total
        // for the chart and not from the limit per line.
        var count = isFlip ? RenderableComponentData.MaxPoints : CurveHelper.MostControlPoints;
        var chart = new ChartData();
        for (var i = 0; i < lines; i++)
        {
            // The beat equals the index within the line, which is why the expected warnings repeat
            // the same number for both.
            var asked = Enumerable.Range(0, keyframes).Select(beat => new ControlPoint { Beat = beat });
            if (isFlip)
                chart.FlipLines.Add(new FlipLine { PointsCount = count, ControlPoints = { asked } });
            else
                chart.NormalLines.Add(new NormalLine { PointsCount = count, ControlPoints = { asked } });
        }

        var result = ChartValidator.ValidAndModify(chart);

        var shapes = (isFlip ? result.FlipLines.Select(line => line.ControlPoints)
            : result.NormalLines.Select(line => line.ControlPoints)).SelectMany(keyframe => keyframe);
        var left = lines * keyframes - repaired;
        // Order matters: the repair spends its points from the first line onwards, and once they
        // run out the remaining keyframes stay empty, on later lines too.
        Assert.Equal(
            [.. Enumerable.Repeat((count, count), repaired), .. Enumerable.Repeat((0, 0), left)],
            shapes.Select(keyframe => (keyframe.Points.Count, keyframe.StartPoints.Count)));
        var warning = Assert.Single(log.Warnings);
        Assert.Equal(
            $"{refused}: the repair adds at most 4194304 points to a chart, and those keyframes are left as they were.",
            warning);
    }

    /// <summary>
    /// The path need not be sorted: 6, 8, 4 spans 4 to 8 with both ends included, so 3, 9 and NaN
    /// go, and the rest keep their order. An empty path keeps no judge point. For a path from -3 to
    /// -1, the kept beats are -3 and 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6f, 8, 4 }, new[] { 3, 8, 4, 9, 9, 7, float.NaN }, new[] { 8f, 4, 7 })]
    [InlineData(new float[0], new[] { 0f, 1 }, new float[0])]
    [InlineData(new[] { -3f, -1 }, new[] { -4f, -3, 0, 1 }, new[] { -3f, 0 })]
    public void Judge_points_outside_a_path_are_dropped(float[] path, float[] triggers, float[] kept) =>
        Assert.Equal(WithLongNotes(path, kept), ChartValidator.ValidAndModify(WithLongNotes(path, triggers)));

    private static IEnumerable<Float3> AtX(params float[] xs) => xs.Select(x => new Float3 { X = x });

    private static ControlPoint Shape(IEnumerable<Float3> points, IEnumerable<Float3> startPoints) =>
        new() { Points = { points }, StartPoints = { startPoints } };

    /// <summary>
    /// Both kinds of line hold the same ControlPoint objects, as a repeated field stores
    /// references.
    /// </summary>
    private static ChartData WithShapes(params (int Count, ControlPoint[] Shapes)[] lines) => new()
    {
        NormalLines = { lines.Select(x => new NormalLine { PointsCount = x.Count, ControlPoints = { x.Shapes } }) },
        FlipLines = { lines.Select(x => new FlipLine { PointsCount = x.Count, ControlPoints = { x.Shapes } }) },
    };

    private static ChartData WithLongNotes(float[] pathBeats, float[] triggerBeats)
    {
        var path = pathBeats.Select(beat => new SlimHorizonPosition { Beat = beat });
        var triggers = triggerBeats.Select(beat => new TriggerPosition { Beat = beat });
        var hold = new Hold { HorizonPositions = { path }, TriggerBeats = { triggers } };
        var drag = new Drag { HorizonPositions = { path }, TriggerBeats = { triggers } };
        return new()
        {
            NormalLines = { new NormalLine { PointsCount = 2, Holds = { hold }, Drags = { drag } } },
            CircleLines = { new CircleLine { Holds = { hold }, Drags = { drag } } },
        };
    }
}
