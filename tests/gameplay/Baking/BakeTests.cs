/*
 * Loads charts into a headless Play and checks what baking makes of them: the numbering, the judge
 * times, the refusal of faulty charts, and the memory and score across loads and clears. The tests
 * on faults take the chart from OneOfEverything and damage it in place, often through Segments and
 * BreakAt, before Play gets it. Its last note ends at beat 6, so a break at 3 hits notes while one
 * at 50 lies past them. UnmanagedHeap.LiveBlocks is a static count, so a test compares it with its
 * own earlier reading.
 */
using Tavrin.Chart;
using Tavrin.Engine.Memory;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Baking;

public sealed class BakeTests
{
    /// <summary>
    /// Each action spoils one thing in a fresh OneOfEverything. T is the beat at which a segment
    /// ends, so one that starts at 50 with T = 9, or at 9 with T = -5.5, runs backwards.
    /// </summary>
    private static readonly Dictionary<string, Action<ChartData>> Faults = new()
    {
        ["no velocity lines"] = chart => chart.VelocityLineMap = null,
        ["no tempo line"] = chart => chart.VelocityLineMap.VelocityMap.Remove(0),
        ["an empty tempo line"] = chart => Segments(chart, 0).Clear(),
        ["a tempo of zero"] = chart => Segments(chart, 0)[0].A = 0,
        ["a tempo that fails before the last note"] = chart => BreakAt(3, Segments(chart, 0), new() { A = 0, T = 9 }),
        ["a tempo that runs back over the notes"] = chart => BreakAt(50, Segments(chart, 0), new() { A = -1, T = 9 }),
        ["a tempo line that ends before the last note"] = chart => Segments(chart, 0)[0].T = 5.5f,
        ["a hold without end"] =
            chart => chart.NormalLines[0].Holds[0].HorizonPositions[^1].Beat = float.PositiveInfinity,
        ["a drag without positions"] = chart => chart.CircleLines[0].Drags[0].HorizonPositions.Clear(),
        ["a power segment on a note's way"] = chart => BreakAt(3, Segments(chart, FallingLine), Power),
        ["a power segment that runs back"] =
            chart => BreakAt(9, Segments(chart, FallingLine), new(Power) { T = -5.5f }),
    };

    /// <summary>
    /// Hands the runner the keys alone; the test looks the action up again by its name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>
    /// Builds a new message at each read, so a change to one segment cannot reach another chart.
    /// </summary>
    private static VelocityParameter Power => new() { Type = VelocityParameterType.PowType, T = 9 };

    [Fact]
    public void Each_chart_is_numbered_from_zero_line_by_line_with_notes_by_kind()
    {
        // The first chart is there to use up indices, so numbering from zero shows that a load
        // starts the count again.
        using var play = Play.Of(Flat(TapAt(1))).Load(OneOfEverything());

        var indices = play.All<BasicComponentData>().Select(basic => basic.Index);
        Assert.Equal(
            "0 NormalLine, 1 Tap, 2 Slide, 3 Hold, 4 CircleLine, 5 Drag, 6 FlipLine",
            string.Join(", ", indices.Select(index => $"{index.Index} {index.Type}")));
        // One for the tap, one for the slide, three for the beats of the hold and two for those of
        // the drag.
        Assert.Equal(1 + 1 + 3 + 2, play.Score.FullComboCount.Value);
    }

    [Fact]
    public void A_long_note_is_judged_once_at_each_beat_within_it_in_the_seconds_of_the_tempo_line()
    {
        var hold = HoldOver([4, 8]);
        // Beats 9 and 3 lie outside the hold and 4.00001 all but repeats its head, so beats 4, 6
        // and 8 remain. The tempo doubles at beat 6: the last two beats take one second, and beat
        // 8 falls at second 7.
        hold.TriggerBeats.Add(new[] { 9, 6, 4.00001f, 3 }.Select(beat => new TriggerPosition { Beat = beat }));
        var chart = Flat(hold);
        BreakAt(6, Segments(chart, 0), new() { A = 120, T = 100 });

        using var play = Play.Of(chart);

        Assert.Equal([4, 6, 7], play.All<JudgementComponentData>()[0].JudgeTimes.Select(time => MathF.Round(time, 3)));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_chart_that_cannot_be_played_is_refused_once_and_leaves_nothing(string fault)
    {
        var chart = OneOfEverything();
        Faults[fault](chart);
        using var play = new Play(new HeadlessHost());
        // Read once the Play exists, so that its own blocks do not count against the refused
        // chart.
        var blocks = UnmanagedHeap.LiveBlocks;

        play.Load(chart).RunTo(1);

        Assert.Equal(play.Refusal, Assert.Single(play.Host.Log.Errors));
        Assert.Empty(play.All<BasicComponentData>());
        Assert.Equal((blocks, 0), (UnmanagedHeap.LiveBlocks, play.Score.FullComboCount.Value));
        // The refusal must not stick: the same Play takes a sound chart next.
        Assert.Null(play.Load(OneOfEverything()).Refusal);
    }

    // The drag is the last note, from beat 5 to 6. From the end of the tempo line on, the clock reads beat 0.
    [Theory]
    [InlineData(5.5f, "the note at beat 6 is not within its tempo line, which ends at beat 5.5")]
    [InlineData(6, "the note at beat 6 is not within its tempo line, which ends at beat 6")]
    [InlineData(6.01f, null)]
    public void Every_note_must_end_before_the_tempo_line_does(float tempoBeats, string? reason)
    {
        var chart = OneOfEverything();
        Segments(chart, 0)[0].T = tempoBeats;

        using var play = new Play(new HeadlessHost()).Load(chart);

        Assert.Equal(reason is null ? null : $"The chart cannot be played: {reason}", play.Refusal);
        // Autoplay earns all seven points on an accepted chart; a refused one has no notes, so its
        // tally is empty.
        Assert.Equal(reason is null ? "7 Perfect" : "", play.AutoPlay().RunToEnd().Tally());
    }

    [Fact]
    public void A_faulty_segment_that_no_note_reaches_does_no_harm()
    {
        var chart = OneOfEverything();
        // The same two segments put in at beat 3 get the chart refused. At beat 50 they begin long
        // after the last note has ended.
        BreakAt(50, Segments(chart, 0), new() { A = 0, T = 9 });
        BreakAt(50, Segments(chart, FallingLine), Power);

        using var play = Play.Of(chart);

        Assert.Equal("7 Perfect", play.AutoPlay().RunToEnd().Tally());
    }

    [Fact]
    public void A_hundred_loads_and_clears_leave_no_unmanaged_block()
    {
        var blocks = UnmanagedHeap.LiveBlocks;
        using (var play = new Play(new HeadlessHost()))
        {
            // A set keeps one entry for equal counts, so a single block leaked per round would
            // leave a hundred entries instead of one.
            var afterEachClear = new HashSet<long>();
            for (var i = 0; i < 100; i++)
            {
                play.Load(OneOfEverything()).JumpTo(1).JumpTo(3.5);
                ChartContainer.ClearAll();
                play.Step();
                afterEachClear.Add(UnmanagedHeap.LiveBlocks);
            }

            // The score counters and the tempo line stay until the run ends.
            Assert.Single(afterEachClear);
            // Leaves a loaded chart behind, so that disposing the Play has its blocks to free as
            // well.
            play.Load(OneOfEverything()).Step();
        }

        Assert.Equal(blocks, UnmanagedHeap.LiveBlocks);
    }

    [Fact]
    public void The_score_outlasts_the_clear_and_starts_afresh_with_the_next_chart()
    {
        using var play = Play.Of(Flat(TapAt(1))).Tap(1, Centre).RunToEnd();

        ChartContainer.ClearAll();
        // The one tap is the whole chart, so a single Perfect gives the full 1,100,000.
        Assert.Equal(1_100_000, play.Step().Score.Score);
        Assert.Equal(0, play.Load(Flat(TapAt(1))).Score.Score);
    }

    /// <summary>
    /// Lists lines and notes against the order in which they are baked, so a right numbering cannot
    /// come from the listing. The notes carry seven judge points.
    /// </summary>
    private static ChartData OneOfEverything() => Of(
        new FlipLine { EndBeat = 9, ControlPoints = { Shape(0, (0, 0), (9, 9)) } },
        Circle(300).With(DragOver([5, 6])),
        Line((-900, 0), (0, 99), (900, 0)).With(HoldOver([3, 3.5f, 4], easing: PLerp.Linear), SlideAt(2), TapAt(1)),
        new GlobalControl { FrontColors = { White } });

    /// <summary>
    /// Returns the chart's own list, so edits change the chart. Key 0 is the tempo line, and the
    /// key must be in the map.
    /// </summary>
    private static IList<VelocityParameter> Segments(ChartData chart, int key) =>
        chart.VelocityLineMap.VelocityMap[key].Parameters;

    /// <summary>
    /// Ends the first segment at the given beat and appends the next, which takes over there. This
    /// needs a list of exactly one segment: an empty one throws, and in a longer one the new
    /// segment would not follow the first.
    /// </summary>
    private static void BreakAt(float beat, IList<VelocityParameter> segments, VelocityParameter next)
    {
        segments[0].T = beat;
        segments.Add(next);
    }
}
