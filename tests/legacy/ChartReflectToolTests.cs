/*
 * Exercises ChartReflectTool, which takes keyframe lists of different message types and evaluates,
 * sorts or searches them by beat, and which also finds the hit beat of a note from a text path.
 * The lists are passed in directly, but a path is looked up in the chart held by the static
 * ChartContainer, so that has to be set first.
 */
using Google.Protobuf.Collections;
using Tavrin.Chart;
using Tavrin.Chart.Conversion;
using Tavrin.Engine.Memory;
using Tavrin.Legacy.Editing;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

public sealed class ChartReflectToolTests
{
    [Fact]
    public void Every_kind_of_keyframe_comes_back_from_its_value_unchanged()
    {
        var chart = Samples.Converted();
        var (line, circle) = (chart.NormalLines[0], chart.CircleLines[0]);
        (line.Colors[0].Color, line.Colors[0].StartColor) = ("ABCDEF", "123456");
        line.Holds[0].HorizonPositions[0].LerpType = PLerp.InBack;

        AssertFirstComesBack(line.Ranges);
        AssertFirstComesBack(line.Offsets);
        AssertFirstComesBack(line.Rotations);
        AssertFirstComesBack(line.Colors);
        AssertFirstComesBack(line.Scales);
        AssertFirstComesBack(line.Taps[0].HorizonPositions);
        AssertFirstComesBack(line.Holds[0].HorizonPositions);
        AssertFirstComesBack(line.Holds[0].TriggerBeats);
        AssertFirstComesBack(circle.Shapes);
        AssertFirstComesBack(circle.Degrees);

        using var shape = PbToEcs.FromPB(line.ControlPoints[0]);
        Assert.Equal(line.ControlPoints[0], EcsToPb.FromPB(shape));

        // Before its first keyframe a list has that keyframe's values, at the beat that was asked for.
        static void AssertFirstComesBack(dynamic list)
        {
            // Cloned because its beat is changed next, and the list must still hold its own first
            // keyframe when it is evaluated.
            var expected = list[0].Clone();
            expected.Beat = -1f;
            Assert.Equal<object>(expected, ChartReflectTool.LerpByFloatProperty(list, -1f));
        }
    }

    [Theory]
    [InlineData(-1, 100)]
    [InlineData(1, 150)]
    [InlineData(9, 300)]
    public void Control_points_are_evaluated_without_a_leak(float beat, float expectedX)
    {
        // The second keyframe has no start points, so it moves on from the points of the first: at
        // beat 1, a quarter of the way from 100 to 300 is 150. Beats before 0 and after 4 give 100
        // and 300.
        RepeatedField<ControlPoint> shapes =
        [
            new ControlPoint { Points = { new Float3 { X = 100 } }, StartPoints = { new Float3() } },
            new ControlPoint { Beat = 4, LerpType = PLerp.Linear, Points = { new Float3 { X = 300 } } },
        ];
        // Counted before the call, so that a block which the evaluation allocates and does not
        // free shows up as a higher count afterwards.
        var blocks = UnmanagedHeap.LiveBlocks;

        var shape = Assert.IsType<ControlPoint>(ChartReflectTool.LerpByFloatProperty(shapes, beat));

        Assert.Equal((beat, expectedX), (shape.Beat, Assert.Single(shape.Points).X));
        Assert.Equal(blocks, UnmanagedHeap.LiveBlocks);
    }

    [Fact]
    public void Only_the_lists_of_messages_are_keyframe_lists()
    {
        // A List is not a RepeatedField: evaluating it gives null, just as for a null list, while
        // the beat search throws.
        List<Scale> plain = [new()];

        Assert.Null(ChartReflectTool.LerpByFloatProperty(plain, 0));
        Assert.Null(ChartReflectTool.LerpByFloatProperty(null, 0));
        Assert.Throws<ArgumentException>(() => ChartReflectTool.IsBeatExist(plain, 0));
        Assert.False(ChartReflectTool.IsBeatExist(new RepeatedField<Tap> { new Tap() }, 0));
    }

    [Fact]
    public void Keyframes_are_sorted_and_found_by_beat()
    {
        // 1.00005 has to pass for beat 1 and 1.001 must not, so the search needs a tolerance
        // between about 0.00005 and 0.00095.
        RepeatedField<Scale> scales =
            [new Scale { Beat = 3 }, new Scale { Beat = 1.00005f }, new Scale { Beat = 2 }];

        ChartReflectTool.SortByFloatProperty(scales, "Beat");
        // An unknown property name must throw nothing and leave the order as it is.
        ChartReflectTool.SortByFloatProperty(scales, "Missing");

        Assert.Equal([1.00005f, 2, 3], scales.Select(scale => scale.Beat));
        Assert.True(ChartReflectTool.IsBeatExist(scales, 1));
        Assert.False(ChartReflectTool.IsBeatExist(scales, 1.001f));
    }

    [Fact]
    public void A_path_leads_to_the_beat_on_which_its_note_is_hit()
    {
        using var host = new HeadlessHost();
        ChartContainer.Chart = Samples.Converted();
        string[] kinds = ["Taps", "Slides", "Holds", "Drags"];

        // A path gives a list of the chart and an index, then a kind of note and an index within
        // that line.
        Assert.Equal([2, 5, 12, 16], kinds.Select(kind => ChartReflectTool.GetNoteHitBeat($"NormalLines/0/{kind}/0")));
        Assert.Throws<NullReferenceException>(() => ChartReflectTool.GetNoteHitBeat("NormalLines/0/Taps/1"));
        var notANote = Assert.Throws<ArgumentOutOfRangeException>(() => ChartReflectTool.GetNoteHitBeat("FlipLines/0"));
        Assert.Equal("Path:FlipLines/0 is not a note type", notANote.Message);
    }
}
