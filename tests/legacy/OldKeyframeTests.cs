/*
 * Pins down the arithmetic of the old keyframe types: how values are rounded for storage, how
 * colours become text and back, how a keyframe is interpolated, mirrored, sorted and copied.
 * Storage rounding shows through in the other tests, since an interpolated value is rounded again
 * when it is put into the resulting keyframe.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Engine.Rendering;
using Tavrin.Legacy.Keyframes;
using TavrinProto;
using Convert = Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Tests;

public sealed class OldKeyframeTests
{
    /// <summary>
    /// The value is multiplied by the rate and rounded: 2.5 gives 2 and 3.5 gives 4. 0.35f lies
    /// just below 0.35, and its exact product 3.49999994 would round to 3, so multiplying in double
    /// would break that row. Too large a finite value gives int.MaxValue, but infinity gives
    /// int.MinValue and NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 10, 2)]
    [InlineData(0.35f, 10, 4)]
    [InlineData(-0.25f, 10, -2)]
    [InlineData(0.0025f, 1000, 2)]
    [InlineData(0.00015f, 10000, 2)]
    [InlineData(1e20f, 10, int.MaxValue)]
    [InlineData(float.PositiveInfinity, 10, int.MinValue)]
    [InlineData(float.NaN, 10, 0)]
    public void Fixed_point_rounds_ties_to_even(float value, int rate, int stored) =>
        Assert.Equal(stored, Convert.ToInt(value, rate));

    [Fact]
    public void The_two_colours_of_a_keyframe_are_rounded_differently_and_leave_alpha_alone()
    {
        var orange = new Color(1, 0.5f, 0);
        // Half of 255 is 127.5, which the end colour cuts to 7F and the start colour rounds to 80.
        // Neither assignment touches Alpha, which stays 0.
        var keyframe = new OldColorState { Color = orange, StartColor = orange };

        Assert.Equal(("FF7F00", "FF8000", 0), (keyframe.EndColorText, keyframe.StartColorText, keyframe.Alpha));
        // At so low an alpha the text is black, whatever red and green the colour has.
        Assert.Equal("000000", OldColorState.ColorToHex(orange.WithAlpha(0.005f)));
    }

    /// <summary>
    /// A leading # is skipped, and then exactly six characters must remain. The pair GG is not
    /// hexadecimal and counts as 0. On failure the colour handed out equals that of 0.
    /// </summary>
    [Theory]
    [InlineData("#1A2B3C", true, 0x1A2B3C)]
    [InlineData("GG00ff", true, 0x0000FF)]
    [InlineData("12345", false, 0)]
    [InlineData("x123456", false, 0)]
    public void Any_six_characters_are_a_colour(string text, bool isReadable, int rgb)
    {
        Assert.Equal(isReadable, OldColorState.TryParseColor(text, out var color));
        Assert.Equal(Color.FromHex(rgb), color);
    }

    [Fact]
    public void Each_kind_moves_from_its_start_values_to_its_values()
    {
        var range = Halfway(new OldRangeState { StartBeginProgress = 1, StartEndProgress = 2, EndProgress = 4 });
        // Halfway from 0.5 to 0 is 0.25, which is kept in tenths and so becomes 0.2, the tie going
        // to the even digit.
        var shape = Halfway(new OldCircleShapeState { StartRadius = 100, StartRate = 0.5f });
        var arc = Halfway(new OldDegreeState { StartBeginDegree = 10, StartEndDegree = 20, DeltaDegree = 5 });
        var turn = Halfway(new OldRotationState { StartAngle = 90, StartAnchor = new(2, 4) });
        var color = Halfway(new OldColorState { StartColorText = "804020", StartAlpha = 1, StartIntensity = 4 });
        // The third start point has no partner in Position, so the result has two points.
        var curve = Halfway(new OldControlPointPositionState
        {
            StartPosition = [new(2, 4, 0.002f), default, default],
            Position = [default, new(0.5f, 0, 0)],
        });

        Assert.Equal((0.5f, 3), (range.BeginProgress, range.EndProgress));
        Assert.Equal((50, 0.2f), (shape.Radius, shape.Rate));
        Assert.Equal((5, 10, 3), (arc.BeginDegree, arc.EndDegree, arc.DeltaDegree));
        Assert.Equal((45, new Vector2(1, 2)), (turn.EndAngle, turn.EndAnchor));
        Assert.Equal(("402010", 0.5f, 2), (color.EndColorText, color.Alpha, color.Intensity));
        Assert.Equal([new(1, 2, 0.001f), new(0.2f, 0, 0)], curve.Position);
        Assert.Equal(new(1, 2, 3), Halfway(new OldGlobalOffsetState { StartOffset = new(2, 4, 6) }).Offset);
        Assert.Equal(2, Halfway(new OldScaleState { StartScale = 1, EndScale = 3 }).EndScale);
        Assert.Equal(0.5f, Halfway(new OldHorizonPositionState { StartPosition = 1 }).EndPosition);
    }

    [Fact]
    public void A_path_is_evaluated_without_asking_for_the_start_values_it_lacks()
    {
        List<OldBasicHorizonPositionState> path = [new(), new() { BeatPosition = 4, EndPositionInLine = 1 }];

        // This type has no start values, and asking for them throws, so the evaluation must work
        // from the previous keyframe: a quarter of the way from 0 to 1.
        Assert.Equal(0.25f, Lerp.ListLerp(path, 1).EndPositionInLine);
        Assert.Throws<AccessViolationException>(() => path[1].StartStateRawData);
    }

    [Fact]
    public void Mirroring_flips_values_in_place_and_leaves_start_values()
    {
        List<OldHorizonPositionState> places = [new() { EndPosition = 0.25f, StartPosition = 0.1f }];
        List<OldRangeState> ranges = [new() { BeginProgress = 0.2f, EndProgress = 1.5f }];
        List<OldColorState> colors = [new() { EndColorText = "#1A2B3C", Alpha = 1 }, new() { EndColorText = "1A2B3C" }];

        IHorizonReversible.ReverseAll(places);
        // The type given here does not match the list, so nothing may change; a second mirroring
        // would bring 0.75 back to 0.25.
        IHorizonReversible.ReverseAll(places, typeof(OldRangeState));
        IHorizonReversible.ReverseAll(ranges, typeof(OldRangeState));
        IHorizonReversible.ReverseAll(colors);

        Assert.Equal((0.75f, 0.1f), (places[0].EndPosition, places[0].StartPosition));
        // The two ends change places: the new end is 1 - 0.2 = 0.8, and the new beginning is 1 -
        // 1.5 = -0.5, raised to 0.
        Assert.Equal((0, 0.8f), (ranges[0].BeginProgress, ranges[0].EndProgress));
        // Each channel is taken from FF, so 1A gives E5. The second colour has an alpha of 0 and
        // therefore turns into black.
        Assert.Equal(["E5D4C3", "000000"], colors.Select(color => color.EndColorText));
    }

    [Fact]
    public void A_sorted_copy_keeps_jumps_in_order_and_gives_every_keyframe_an_identifier()
    {
        // Enough of them that an unstable sort would show.
        var jumps = Enumerable.Range(1, 40).Select(i => new OldControlPointPositionState { BeatPosition = 1, UID = i });
        List<OldControlPointPositionState> list = [new() { BeatPosition = 2, Type = PLerp.Linear }, .. jumps];

        var copy = list.SortCloneList();

        Assert.Equal(Enumerable.Range(1, 40), copy[..^1].Select(keyframe => keyframe.UID));
        Assert.NotEqual(0, copy[^1].UID);
        // The list that was copied keeps its order, and its first keyframe still has no
        // identifier.
        Assert.Equal((2, 0), (list[0].BeatPosition, list[0].UID));
    }

    /// <summary>
    /// Evaluates a keyframe midway between its own start values and its values; whatever the caller
    /// leaves unset takes part with its default.
    /// </summary>
    private static T Halfway<T>(T keyframe) where T : ILerp<T> => keyframe.DoLerp(keyframe.StartStateRawData, 0.5f);
}
