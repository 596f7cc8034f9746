/*
 * Checks how keyframe lists are evaluated at a beat and how each kind of state is interpolated.
 * NativeLerp and ListLerp find the segment around the beat and ease towards its later keyframe;
 * DoLerp blends the fields of one kind. Control points are blended by LerpInto into an array that
 * the caller owns. The last test holds the native path to zero allocations, as it has to run in
 * every frame.
 */
using Tavrin.Chart.Conversion;
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.UnsafeContainer;
using TavrinProto;

namespace Tavrin.Chart.Tests;

public sealed class KeyframeTests
{
    /// <summary>
    /// A segment takes its easing from its later keyframe and starts from that keyframe's start
    /// value if it is marked available, otherwise from the previous end value. The two keyframes at
    /// beat 12 make a segment of no length.
    /// </summary>
    private static readonly ScaleState[] Scales =
    [
        new() { BeatPosition = 0, EndScale = 1 },
        new() { BeatPosition = 4, EndScale = 9, Type = PLerp.InQuad },
        new() { BeatPosition = 8, EndScale = 30, Type = PLerp.Linear, IsStartStateAvailable = true, StartScale = 20 },
        new() { BeatPosition = 10, EndScale = 40, Type = PLerp.Immediate },
        new() { BeatPosition = 12, EndScale = 50, Type = PLerp.NewImmediate },
        new() { BeatPosition = 12, EndScale = 60, Type = PLerp.Linear },
    ];

    /// <summary>
    /// At beat 2, halfway to beat 4, InQuad turns 0.5 into 0.25, so the scale is 1 + 0.25 * 8 = 3.
    /// At beat 6 the segment starts from 20, not 9, and is halfway to 30. NaN ends up at the last
    /// keyframe, like a beat past the end.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)] // Before the first.
    [InlineData(2, 3, 2)] // The value is eased as the later keyframe asks; the beat is not.
    [InlineData(4, 20, 4)] // On a keyframe the next segment has begun, here at its own start value.
    [InlineData(6, 25, 6)]
    [InlineData(9.5f, 30, 9.5f)] // A step that waits.
    [InlineData(10, 50, 10)] // A step that does not.
    [InlineData(12, 60, 12)] // A segment of no length.
    [InlineData(99, 60, 12)]
    [InlineData(float.NaN, 60, 12)]
    public void A_list_has_a_value_at_every_beat(float beat, float expectedScale, float expectedBeat)
    {
        using var array = new Native1DArray<ScaleState>(Scales, Allocator.Scratch);

        var value = Lerp.NativeLerp(array, beat);

        Assert.Equal((expectedScale, expectedBeat), (value.EndScale, value.BeatPosition));
        // The managed list must agree with the native array in the whole state, not just in the
        // two values above.
        Assert.Equal(value, Lerp.ListLerp(Scales.AsReadOnly(), beat));
    }

    [Fact]
    public void A_list_that_was_never_made_gives_zeros_and_a_lone_keyframe_holds_for_ever()
    {
        Assert.Equal(default, Lerp.NativeLerp(default(Native1DArray<ScaleState>), 3));
        // Its start value of 20 is not used, although the beat is exactly its own.
        Assert.Equal(Scales[2], Lerp.ListLerp([Scales[2]], 8));
    }

    /// <summary>
    /// Start and end values differ from field to field, so a mixed-up pair shows. Fields left out
    /// are zero: a StartAnchor of (2, 4) moves towards an EndAnchor of zero and is at (1, 2)
    /// halfway.
    /// </summary>
    [Fact]
    public void Each_kind_moves_from_its_start_values_to_its_values()
    {
        AssertHalfway(
            new RangeState { StartBeginProgress = 1, BeginProgress = 3, StartEndProgress = 10, EndProgress = 30 },
            new RangeState { BeginProgress = 2, EndProgress = 20 });
        AssertHalfway(
            new CircleShapeState { StartRadius = 1, Radius = 3, StartRate = 10, Rate = 30 },
            new CircleShapeState { Radius = 2, Rate = 20 });
        AssertHalfway(
            new DegreeState
            {
                StartBeginDegree = 1,
                BeginDegree = 3,
                StartEndDegree = 10,
                EndDegree = 30,
                StartDeltaDegree = 5,
                DeltaDegree = 7,
            },
            new DegreeState { BeginDegree = 2, EndDegree = 20, DeltaDegree = 6 });
        AssertHalfway(
            new GlobalOffsetState { StartOffset = new(1, 2, 3), Offset = new(3, 6, 9) },
            new GlobalOffsetState { Offset = new(2, 4, 6) });
        AssertHalfway(
            new RotationState { StartAngle = 10, EndAngle = 30, StartAnchor = new(2, 4), IsAnchorInLine = true },
            new RotationState { EndAngle = 20, EndAnchor = new(1, 2) });
        AssertHalfway(
            new HorizonPositionState { StartPosition = 1, Position = 3 }, new HorizonPositionState { Position = 2 });
        AssertHalfway(
            new ColorState { StartColor = Color.White, StartAlpha = 1, Alpha = 3, StartIntensity = 10, Intensity = 30 },
            new ColorState { Color = new(0.5f, 0.5f, 0.5f, 0.5f), Alpha = 2, Intensity = 20 });
        AssertHalfway(
            new ColorStateForEcs { StartColor = new(2, 4, 6, 8), StartIntensity = 10, Intensity = 30 },
            new ColorStateForEcs { Color = new(1, 2, 3, 4), Intensity = 20 });
    }

    /// <summary>
    /// Beat 1 is a quarter of the way from 0 to 4, so a straight path is at 0.25.
    /// </summary>
    [Fact]
    public void A_path_without_easings_is_straight_between_its_points()
    {
        BasicHorizonPositionState[] path =
        [
            PbToEcs.FromPB(new SlimHorizonPosition { Beat = 0, Position = 0 }),
            PbToEcs.FromPB(new SlimHorizonPosition { Beat = 4, Position = 1 }),
        ];

        Assert.Equal(0.25f, Lerp.ListLerp(path, 1).EndPositionInLine);
    }

    [Fact]
    public void Control_points_move_within_the_array_they_are_given_and_spare_ones_stay_put()
    {
        // Two points here against one in the target. The first goes a quarter of the way from 0 to
        // 100, which is 25; the second has no partner and keeps its 7.
        using var from = PbToEcs.FromPB(new ControlPoint { Points = { new Float3(), new Float3 { Y = 7 } } });
        using var to = PbToEcs.FromPB(new ControlPoint { Points = { new Float3 { X = 100 } } });
        // Passed by ref below, which C# forbids for a using variable, so it is disposed by hand.
        var points = new Native1DArray<Vector3>(2, Allocator.Persistent);
        // A copy of the handle, not of the points. It sees the results only if LerpInto writes to
        // the given memory instead of swapping in a new array.
        var sameBlock = points;

        to.LerpInto(ref points, from, 0.25f);

        Assert.Equal([new(25, 0, 0), new(0, 7, 0)], sameBlock);
        points.Dispose();
    }

    [Fact]
    public void Evaluating_allocates_nothing()
    {
        // Both arrays are made before the measured function, so their own cost is not counted. The
        // beats tried run from -1 to 15.75 and so reach before, between and past the keyframes.
        using var scales = new Native1DArray<ScaleState>(Scales, Allocator.Scratch);
        using var colors = new Native1DArray<ColorStateForEcs>(
            new ColorStateForEcs[] { new(), new() { BeatPosition = 8, IsStartStateAvailable = true } },
            Allocator.Scratch);

        Allocations.AssertNone(beat => Lerp.NativeLerp(scales, beat).EndScale + Lerp.NativeLerp(colors, beat).Color.X);
    }

    /// <summary>
    /// StartStateRawData supplies the start fields as a state of the same type, and DoLerp goes
    /// from it to the keyframe: 1 and 3 give 2. The result's own start fields are expected to be
    /// zero.
    /// </summary>
    private static void AssertHalfway<T>(T keyframe, T expected) where T : ILerp<T> =>
        Assert.Equal(expected, keyframe.DoLerp(keyframe.StartStateRawData, 0.5f));
}
