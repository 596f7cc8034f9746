/*
 * Checks how a velocity line turns seconds into beats and back when read as a tempo, and how it
 * yields distances and note heights when read as a velocity. The lines are short, so the expected
 * numbers can be worked out by hand from the segments' values and lengths in beats. A line built
 * from segments holds unmanaged memory, so the test that makes it also disposes it.
 */
using Tavrin.Chart.Velocity;
using Tavrin.Engine.Memory;
using TavrinProto;
using Segment = TavrinProto.VelocityParameter;

namespace Tavrin.Chart.Tests;

public sealed class VelocityLineTests
{
    /// <summary>
    /// At 4 s the first 2 s have given 4 beats at 120 and the next 2 s give 2 more at 60, hence
    /// beat 6.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(4, 6)]
    [InlineData(6.5f, 10)]
    public void Seconds_and_beats_convert_both_ways_through_tempo_changes(float seconds, float beat)
    {
        using var tempo = ThreeTempos();

        Assert.Equal(beat, tempo.TimeToBeat(seconds));
        Assert.Equal(seconds, tempo.BeatToTime(beat), 1e-4f);
    }

    [Fact]
    public void Outside_the_tempo_line_each_direction_has_its_own_rule()
    {
        using var tempo = ThreeTempos();

        // Before the start the first tempo runs on backwards, so -1 s at 2 beats a second is beat
        // -2. The end at 7 s already counts as outside and gives 0, as does NaN.
        Assert.Equal([-2, 0, 0, 0], new[] { -1, 7, 8, float.NaN }.Select(tempo.TimeToBeat));
        // Beats before the start, or a hair after it, give 0. Past the end the last tempo runs on:
        // beat 16 is 4 beats at 240, or 1 s, after the end at 7 s.
        Assert.Equal([0, 0, 7, 8], new[] { -1, 0.00005f, 12, 16 }.Select(tempo.BeatToTime));
    }

    [Fact]
    public void A_tempo_of_zero_is_logged_rather_than_searched_for_ever()
    {
        using var log = new LogRecorder();
        using var tempo = Line(Steady(0, 4));

        tempo.BeatToTime(1);

        Assert.Equal(["Too many iteration on BeatToTime"], log.Messages);
    }

    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(4, 8, 4)]
    [InlineData(5, 7, 2)]
    [InlineData(3, 6, 2 + 1)]
    [InlineData(0, 10, 8 + 4 + 4)] // On past the end, at the ramp's last velocity.
    [InlineData(9, 12, 6)]
    [InlineData(3, 1, 0)]
    [InlineData(12, 9, 0)]
    public void Distance_is_the_area_under_the_velocity(float start, float end, float expected)
    {
        // The ramp of no length adds no area at beat 4, where the rising ramp begins. From 3 to 6
        // there is one beat at 2, then two beats that average 0.5.
        using var line = Line(Steady(2, 4), Ramp(9, 9, 0), Ramp(0, 2, 4));

        Assert.Equal(expected, line.IntegralVelocityLine(start, end));
    }

    [Theory]
    [InlineData(false, 12, 2 * 1)]
    [InlineData(true, 12, 2 * 3)]
    [InlineData(false, 5, 4 * 1)] // A note waits at its full height until it starts.
    [InlineData(true, 15, 0)]
    public void A_note_reads_its_line_from_its_own_start_unless_that_is_global(bool isGlobal, float beat, float height)
    {
        // The velocity changes at beat 8. Counted from the note's start, beats 12 to 14 become 2
        // to 4 and run at 1; on a global line they stay as they are and run at 3.
        using var line = new VelocityLineForEcs(
            new VelocityLine { IsGlobal = isGlobal, Parameters = { Steady(1, 8), Steady(3, 8) } });

        Assert.Equal(height, line.NoteHeightIntegral(startBeat: 10, endBeat: 14, beat));
    }

    [Fact]
    public void Where_segments_run_backwards_the_first_to_reach_a_beat_has_it()
    {
        // The segments end at beats 8, 2 and 12, so all three pass beat 5. If the third had it, 5
        // s would give beat 8 and the area would be 120.
        using var line = Line(Steady(60, 8), Steady(60, -6), Steady(120, 10));

        Assert.Equal(5, line.TimeToBeat(5));
        Assert.Equal(60, line.IntegralVelocityLine(5, 6));
    }

    [Fact]
    public void A_line_without_segments_gives_zeros()
    {
        var line = default(VelocityLineForEcs);

        Assert.Equal(
            [0, 0, 0, 0],
            new[] { line.TimeToBeat(1), line.BeatToTime(1), line.NoteHeightIntegral(0, 4, 1), line.GetEndValue() });
    }

    [Fact]
    public void A_pow_segment_is_refused_only_where_it_is_needed()
    {
        using var line = Line(Steady(1, 4), new Segment { Type = VelocityParameterType.PowType, T = 4 });

        Assert.Equal(2, line.IntegralVelocityLine(1, 3));
        // Reaching into the pow segment and running past it, where its final velocity is needed,
        // throw different exceptions.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.IntegralVelocityLine(3, 5));
        Assert.Throws<NotImplementedException>(() => line.IntegralVelocityLine(9, 10));
    }

    [Fact]
    public void A_copy_outlives_its_source_and_neither_leaks()
    {
        var before = UnmanagedHeap.LiveBlocks;
        var source = ThreeTempos();
        // The number of blocks in one line is measured, so the test holds however many a line
        // takes.
        var perLine = UnmanagedHeap.LiveBlocks - before;

        var copy = source.Clone();
        source.Dispose();

        Assert.Equal(before + perLine, UnmanagedHeap.LiveBlocks);
        // The source is already freed here, so the right answer shows that the copy reads memory
        // of its own.
        Assert.Equal(6, copy.TimeToBeat(4));
        copy.Dispose();
        Assert.Equal(before, UnmanagedHeap.LiveBlocks);
    }

    [Fact]
    public void Reading_a_line_allocates_nothing()
    {
        using var line = Line(Steady(120, 4), Ramp(60, 90, 4));

        Allocations.AssertNone(beat => line.TimeToBeat(beat) + line.NoteHeightIntegral(0, 12, beat));
    }

    // They end at 2, 6 and 7 seconds. As a tempo, a ramp keeps its first value.
    private static VelocityLineForEcs ThreeTempos() => Line(Steady(120, 4), Ramp(60, 999, 4), Steady(240, 4));

    /// <summary>
    /// The collection initializer calls the repeated field's Add for sequences, which appends the
    /// whole array in order.
    /// </summary>
    private static VelocityLineForEcs Line(params Segment[] segments) =>
        new(new VelocityLine { Parameters = { segments } });

    private static Segment Steady(float velocity, float beats) => new() { A = velocity, T = beats };

    private static Segment Ramp(float from, float to, float beats) =>
        new() { Type = VelocityParameterType.LinearType, A = from, B = to, T = beats };
}
