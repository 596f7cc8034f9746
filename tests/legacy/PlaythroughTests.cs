/*
 * Takes one old chart through the whole chain: conversion, repair, writing to a file, loading by
 * name and a played round with simulated touches. The chart is built by the helpers below, which
 * place the notes by beat, while the touches are given in seconds, so a change to the tempo or to
 * a beat means new times for the touches.
 */
using Google.Protobuf;
using Tavrin.Chart;
using Tavrin.Chart.Velocity;
using Tavrin.Gameplay.Judging;
using Tavrin.Legacy.Editing;
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Lines;
using Tavrin.Legacy.Migration;
using Tavrin.Legacy.Notes;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Legacy.Tests;

public sealed class PlaythroughTests
{
    private const int Falling = 1;
    /// <summary>
    /// The tempo and all three lines end here, and it also serves as a judge beat that lies outside
    /// both holds.
    /// </summary>
    private const float LastBeat = 24;

    private static readonly Vector2 Centre = new(960, 540);

    // Beats take half a second up to beat 8 and a whole one after it. Every note lands in the middle of the screen,
    // but only once the keyframes of its line have brought it there.
    [Fact]
    public void A_legacy_chart_converts_is_repaired_loads_and_plays_to_a_full_score()
    {
        var converted = OldChartToPB.ToPB(EveryKind());
        var repaired = ChartValidator.ValidAndModify(converted);
        // The first hold runs from beat 6 to 8 and asks for judge points at 0, 7 and 24, so the
        // repair keeps just the one at 7.
        Assert.Equal(3, converted.NormalLines[0].Holds[0].TriggerBeats.Count);
        Assert.Single(repaired.NormalLines[0].Holds[0].TriggerBeats);
        // The flip line's only keyframe has a single point, which is too few for a line, so its
        // count of 0 is raised to 2.
        Assert.Equal((0, 2), (converted.FlipLines[0].PointsCount, repaired.FlipLines[0].PointsCount));

        using var play = new Play(new HeadlessHost());
        // The file has to be in the content folder before the load starts, which asks for it by
        // name without the extension.
        File.WriteAllBytes(Path.Combine(play.Host.ContentFolder, "old.chart"), repaired.ToByteArray());
        Assert.True(play.Host.Finish(ChartContainer.LoadChartDataAsync("old")));
        Assert.Null(play.Begin().Refusal);

        // Notes of the normal line: the tap on beat 4 falls at 2 s, the slide on 5 at 2.5 s, and
        // the hold from 6 to 8 at 3 to 4 s. The drag's path from 9 to 10 lies beyond the tempo
        // change, at 5 to 6 s.
        play.Tap(2, Centre).Hold(2.45, 2.55, Centre).Hold(3, 4.1, Centre).Hold(4.95, 6.1, Centre);
        // The circle line's first beat is 12, four beats after the change at 4 s, hence 8 s. Its
        // other notes follow at 9, 10 to 12 and 13 to 14 s.
        play.Tap(8, Centre).Hold(8.95, 9.05, Centre).Hold(10, 12.1, Centre).Hold(12.95, 14.1, Centre);
        play.RunToEnd();

        // On each of two lines: a tap, a slide, three points of a hold and two of a drag.
        Assert.Equal((14, 14), (play.Score.FullComboCount.Value, play.Count(JudgeLevel.Perfect)));
        Assert.Equal(1_100_000, play.Score.Score);
        Assert.Empty(play.Host.Log.Errors);
    }

    private static Chart EveryKind() => new()
    {
        VelocityLines =
        [
            new() { Index = 0, ElementData = [new() { a = 120, t = 8 }, new() { a = 60, t = LastBeat }] },
            new() { Index = Falling, ElementData = [new() { type = VelocityType.Linear, a = 3, b = 1, t = 2 }] },
        ],
        NormalLineData = [WithNotes(Curve(), firstBeat: 4)],
        CircleLineData = [WithNotes(Arc(), firstBeat: 12)],
        FlipLineData = [new() { EndBeat = LastBeat, ControlPointPositionStates = [new() { Position = [default] }] }],
    };

    /// <summary>
    /// Height, offset and scale settle by beat 3, one beat before the first note. The rotation has
    /// its second keyframe at beat 10, so it goes on while notes are being hit.
    /// </summary>
    private static NormalLineState Curve() => new()
    {
        EndBeat = LastBeat,
        ControlPointPositionStates =
        [
            new() { Position = [new(-900, 500, 0), new(0, 800, 0), new(900, 500, 0)] },
            new() { BeatPosition = 3, Type = PLerp.OutQuad, Position = [new(-900, 0, 0), default, new(900, 0, 0)] },
        ],
        GlobalOffsetStates =
            [new() { Offset = new(800, 0, 0) }, OldGlobalOffsetState.Default with { BeatPosition = 3 }],
        RotationStates = [default, new() { BeatPosition = 10, Type = PLerp.InOutSine, EndAngle = 30 }],
        ScaleStates = [new() { EndScale = 0.5f }, OldScaleState.Default with { BeatPosition = 3 }],
        RangeStates = [default, OldRangeState.Default with { BeatPosition = 2 }],
        ColorStates = [new() { EndColorText = "3366FF" }, OldColorState.Default with { BeatPosition = 2 }],
    };

    /// <summary>
    /// From beat 11 the radius of 600 makes up for the offset of -600, which brings the middle of
    /// the arc to the middle of the screen, one beat ahead of its tap.
    /// </summary>
    private static CircleLineState Arc() => new()
    {
        StartBeat = 8,
        EndBeat = LastBeat,
        GlobalOffsetStates = [new() { Offset = new(0, -600, 0) }],
        CircleShapeStates = [new() { Radius = 50, Rate = 2 }, new() { BeatPosition = 11, Radius = 600, Rate = 1 }],
        DegreeStates = [OldDegreeState.Default, new() { BeatPosition = 11, BeginDegree = -60, EndDegree = 60 }],
    };

    /// <summary>
    /// The notes follow each other without overlap: tap, slide one beat later, hold from two to
    /// four beats later, drag path from five to six.
    /// </summary>
    private static T WithNotes<T>(T line, float firstBeat) where T : struct, ILineStateData => line with
    {
        TapData = [new() { CanTrigger = true, VelocityLineIndex = Falling, EndBeat = firstBeat }],
        SlideData = [Slide(firstBeat + 1)],
        HoldData = [Hold(firstBeat + 2)],
        // Without a path it gets one from two to three beats after its start.
        DragData = [new() { IsTriggerable = true, VelocityLineIndex = Falling, StartBeat = firstBeat + 3 }],
    };

    /// <summary>
    /// The second keyframe puts the slide in its final place one beat before it is hit.
    /// </summary>
    private static SlideNoteState Slide(float beat) => new()
    {
        CanTrigger = true,
        VelocityLineIndex = Falling,
        EndBeat = beat,
        HorizonPositionStates = [default, OldHorizonPositionState.Default with { BeatPosition = beat - 1 }],
    };

    /// <summary>
    /// Both points of the path sit at 0.5, so the note stays in the middle of the line for its two
    /// beats.
    /// </summary>
    private static HoldNoteState Hold(float beat) => new()
    {
        IsTriggerable = true,
        VelocityLineIndex = Falling,
        BasicHorizonPositionStates =
        [
            new() { BeatPosition = beat, EndPositionInLine = 0.5f },
            new() { BeatPosition = beat + 2, EndPositionInLine = 0.5f },
        ],
        TriggerPointStates = [default, new() { BeatPosition = beat + 1 }, new() { BeatPosition = LastBeat }],
    };
}
