/*
 * Checks the records of the old format, whose getters and setters repair what they hold, so that
 * merely reading a property can change a line. The tests cover cloning, those repairs, and which
 * lists are shared with the caller. The class is its own logger: it collects each message in a
 * list, and the tests on control points count these messages. A new instance is made for each
 * test, so the list starts empty.
 */
using System.Collections;
using Tavrin.Framework.Identifiers;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Entities;
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Lines;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

public sealed class RecordTests : IDisposable, ILogger
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the static logger
    /// is replaced.
    /// </summary>
    public RecordTests() => Log.Logger = this;

    public void Dispose() => _host.Dispose();

    void ILogger.Log(string message, LogLevel level) => _log.Add($"{level}: {message}");

    [Fact]
    public void A_clone_shares_no_list_with_its_source_and_identifies_every_record()
    {
        var chart = Samples.Stored();
        var before = Samples.Snapshot(chart);

        var clone = chart.Clone();
        var line = clone.NormalLineData[0];
        Assert.Equal(("normal", 0.5f), (line.NickName, line.TapData[0].Width));
        Assert.Equal([15, 16], line.DragData[0].BasicHorizonPositionStates.Select(point => point.BeatPosition));

        // No keyframe of this line meets its count, so the clone has a new one, without an identifier.
        clone.FlipLineData.RemoveAt(0);
        CheckIdentifiersAndEmptyLists(clone);
        // The check above has emptied the clone's lists at every level, so a list shared with the
        // source would now be missing from its snapshot.
        Assert.Equal(before, Samples.Snapshot(chart));
    }

    [Fact]
    public void A_clone_keeps_an_identifier_and_starts_each_shape_from_its_own_points()
    {
        var line = new NormalLineState { UID = 7 };
        // The empty start list is what the clone has to fill, with a copy of the points of the
        // same keyframe.
        line.ControlPointPositionStates = [new() { Position = [new(1, 0, 0), new(2, 0, 0)], StartPosition = [] }];

        var clone = line.Clone();

        Assert.Equal(7, clone.UID);
        Assert.Equal([new(1, 0, 0), new(2, 0, 0)], clone.ControlPointPositionStates[0].StartPosition);
    }

    [Theory]
    [InlineData(true, PLerp.Linear)]
    [InlineData(false, PLerp.InOutSine)]
    public void A_line_without_points_is_reset_by_whichever_getter_comes_first(bool countFirst, PLerp easing)
    {
        var line = new NormalLineState();
        // Reading the count is itself a repair. The list read next must find that keyframe and log
        // nothing more, which is why a single message is expected in both rows.
        if (countFirst)
            Assert.Equal(2, line.ControlPointCount);

        var keyframe = Assert.Single(line.ControlPointPositionStates);

        Assert.Equal((easing, 2), (keyframe.Type, keyframe.Position.Count));
        Assert.StartsWith("Warning: This normal line is broken", Assert.Single(_log));
    }

    /// <summary>
    /// Each dropped keyframe logs one message. A count of 3 drops the two shapes with two points; a
    /// count of 4 drops all three, and a new keyframe at beat 0 takes their place. The survivors
    /// come back sorted by beat.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 2f }, 2)]
    [InlineData(1, 2, new[] { 1f, 3 }, 2)] // One keyframe dropped, and the count refused.
    [InlineData(4, 4, new[] { 0f }, 3)]
    public void Setting_the_count_keeps_only_keyframes_that_meet_it(int count, int expected, float[] beats, int logged)
    {
        var line = new NormalLineState { ControlPointPositionStates = [Shape(3, 2), Shape(1, 2), Shape(2, 3)] };

        line.ControlPointCount = count;

        Assert.Equal(expected, line.ControlPointCount);
        Assert.Equal(beats, line.ControlPointPositionStates.Select(keyframe => keyframe.BeatPosition));
        Assert.Equal(logged, _log.Count);
        Assert.EndsWith($"only {expected} points pass the filter", _log[^1]);
    }

    [Fact]
    public void Reading_an_end_before_the_start_moves_it_for_good()
    {
        var line = new NormalLineState { StartBeat = 4, EndBeat = 2 };
        // This read is a step of the test: it stores 4 as the end, and without it the last
        // assertion would see the 2 given at first.
        Assert.Equal(4, line.EndBeat);

        line.StartBeat = 1;
        Assert.Equal(4, line.EndBeat);
    }

    [Fact]
    public void A_normal_line_adopts_the_list_it_is_given_and_a_flip_line_copies_it()
    {
        List<OldScaleState> scales = [new() { BeatPosition = 2 }, new() { BeatPosition = 1 }];
        var flip = new FlipLineState { ScaleStates = scales };
        var normal = new NormalLineState { ScaleStates = scales };

        // Added after both assignments, so it reaches the line that adopted the list and not the
        // one that copied it.
        scales.Add(new() { BeatPosition = 3 });

        Assert.Equal([1, 2], flip.ScaleStates.Select(scale => scale.BeatPosition));
        Assert.Equal([1, 2, 3], normal.ScaleStates.Select(scale => scale.BeatPosition));
    }

    [Fact]
    public void A_circle_fills_an_empty_shape_list_in_place()
    {
        List<OldCircleShapeState> shapes = [];

        // The clone is discarded on purpose: it is the caller's own list that must have gained the
        // default shape.
        new CircleLineState { CircleShapeStates = shapes }.Clone();

        Assert.Equal(1000, Assert.Single(shapes).Radius);
    }

    [Fact]
    public void Notes_are_found_by_their_kind()
    {
        // The record is a struct, boxed by this assignment, so all the calls below work on the
        // same instance and can return the same lists.
        ILineStateData line = new CircleLineState();

        Assert.Same(line.TapData, line.GetNoteList(EntityType.Tap));
        Assert.Same(line.SlideData, line.GetNoteList(EntityType.Slide));
        Assert.Same(line.HoldData, line.GetNoteList(EntityType.Hold));
        Assert.Same(line.DragData, line.GetNoteList(EntityType.Drag));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetNoteList(EntityType.NormalLine));
    }

    private static OldControlPointPositionState Shape(float beat, int points) =>
        new() { BeatPosition = beat, Position = [.. new Vector3[points]] };

    /// <summary>
    /// Walks a record and all that its lists contain, asserting that whatever can carry an
    /// identifier has one. It is destructive, since it leaves the lists empty.
    /// </summary>
    private static void CheckIdentifiersAndEmptyLists(object record)
    {
        if (record is IUID identified)
            Assert.NotEqual(0, identified.UID);

        // Each property of a generic type has to be a list that is not null, or the cast or the
        // loop below fails.
        var lists = record.GetType().GetProperties().Where(property => property.PropertyType.IsGenericType);
        foreach (var list in lists.Select(property => (IList)property.GetValue(record)!))
        {
            foreach (var item in list)
                CheckIdentifiersAndEmptyLists(item);
            // Cleared after its items have been visited, as an empty list would leave nothing to
            // check.
            list.Clear();
        }
    }
}
