/*
 * Puts several notes under a touch at second 2 in the centre of the screen and reads from Levels
 * which one it took. Levels gives one grade per note in baked order, so in a mixed pair the tap
 * comes first. TouchCentreAtTwo runs the plain cases, while the others script lines or touches of
 * their own. The touch is late for a note before 2 and early for one after it.
 */
using Google.Protobuf;

namespace Tavrin.Gameplay.Tests.Judging;

/// <summary>Which note one touch takes when several are in reach. Taps are baked before slides and holds.</summary>
public sealed class ChoiceTests
{
    /// <summary>
    /// At 1.90 the second tap is 0.10 late and still good, so it goes before the first. At 1.82 it
    /// is 0.18 late, merely bad, and the first is taken. In the last row the second is the later
    /// one, so the first is taken even at LateBad. Distance does not decide: the second lies nearer
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(2.00f, 2.00f, "Perfect, Miss")]
    [InlineData(2.05f, 1.90f, "Miss, LateGood")]
    [InlineData(2.05f, 1.82f, "Perfect, Miss")]
    [InlineData(1.82f, 2.00f, "LateBad, Miss")]
    public void The_first_tap_baked_is_taken_unless_an_earlier_one_is_still_good(
        float first, float second, string expected) =>
        Assert.Equal(expected, TouchCentreAtTwo(TapAt(first, 0.55f), TapAt(second)));

    /// <summary>
    /// The second hold is dead centre, but at 2.24 the touch is 0.24 early for it, so the first one
    /// gets it.
    /// </summary>
    [Theory]
    [InlineData(2.00f, "Miss, Perfect")]
    [InlineData(2.24f, "Perfect, Miss")]
    public void Of_two_holds_the_nearer_is_taken_unless_it_is_far_off_in_time(float nearer, string expected) =>
        Assert.Equal(expected, TouchCentreAtTwo(HoldOver([2, 3], 0.55f), HoldOver([nearer, 3])));

    /// <summary>
    /// An equal distance goes to the tap. A nearer hold beats a tap 0.09 before the touch and loses
    /// to one 0.11 before it.
    /// </summary>
    [Theory]
    [InlineData(2.00f, 0.50f, 0.55f, "Perfect, Miss")]
    [InlineData(2.00f, 0.55f, 0.55f, "Perfect, Miss")]
    [InlineData(2.00f, 0.55f, 0.50f, "Miss, Perfect")]
    [InlineData(1.91f, 0.55f, 0.50f, "Miss, Perfect")]
    [InlineData(1.89f, 0.55f, 0.50f, "LateGood, Miss")]
    public void Between_a_tap_and_a_hold_the_nearer_wins_unless_the_tap_is_well_before(
        float tapTime, float tapPosition, float holdPosition, string expected) =>
        Assert.Equal(expected, TouchCentreAtTwo(TapAt(tapTime, tapPosition), HoldOver([2, 3], holdPosition)));

    /// <summary>
    /// A slide under the finger keeps the touch from a tap 0.108 away, but not from one 0.10 away.
    /// A slide out of reach at 0.9 does so as well, and both are missed, when the tap is at 2.12
    /// and the slide 0.05 before it. With 0.12 between them, or the tap at 2.108, the tap is taken.
    /// </summary>
    [Theory]
    [InlineData(2.12f, 2.07f, 0.5f, "Miss, Perfect")]
    [InlineData(2.12f, 2.07f, 0.9f, "Miss, Miss")]
    [InlineData(2.108f, 2.00f, 0.5f, "Miss, Perfect")]
    [InlineData(2.12f, 2.00f, 0.9f, "EarlyGood, Miss")]
    [InlineData(2.108f, 2.07f, 0.9f, "EarlyGood, Miss")]
    [InlineData(2.10f, 2.00f, 0.5f, "EarlyGood, Perfect")]
    public void A_touch_well_early_for_a_tap_is_left_to_a_slide_before_it(
        float tapTime, float slideTime, float slidePosition, string expected) =>
        Assert.Equal(expected, TouchCentreAtTwo(TapAt(tapTime), SlideAt(slideTime, slidePosition)));

    [Fact]
    public void A_slide_just_before_on_a_crossing_line_does_not_shield_a_tap()
    {
        // The slide lies at (800, 0), which is also position 0.9 on the flat line, and has the
        // times of the case above that gave two misses. What differs is the line it belongs to.
        using var play = Play.Of(Of(
            Line((-1000, 0), (1000, 0)).With(TapAt(2.12f)),
            Line((800, -500), (800, 500)).With(SlideAt(2.07f))));

        Assert.Equal("EarlyGood, Miss", play.Tap(2, Centre).RunToEnd().Levels());
    }

    [Fact]
    public void A_touch_down_marks_the_slides_that_are_past_and_only_the_next_to_come()
    {
        // The slide at 2.15 is within the window too, but 2.1 comes sooner and is the one marked
        // ahead.
        using var play = Play.Of(Flat(SlideAt(2.15f), SlideAt(2.1f), SlideAt(1.95f), SlideAt(1.9f)));

        // It lifts out of reach, since a lift would mark them all.
        play.Down(2, Centre).Up(2, Vector2.Zero).RunToEnd();

        Assert.Equal("Miss, Perfect, Perfect, Perfect", play.Levels());
    }

    [Fact]
    public void Fingers_that_land_in_one_frame_take_a_tap_each()
    {
        using var play = Play.Of(Flat(TapAt(2), TapAt(2), TapAt(2)));

        Assert.Equal("Perfect, Perfect, Miss", play.Tap(2, Centre).Tap(2, Centre).RunToEnd().Levels());
    }

    [Fact]
    public void There_may_be_any_number_of_candidates()
    {
        // The earlier tap at 2 is baked last, so the search has to get past all 300 to find it.
        var crowd = Enumerable.Range(0, 300).Select(_ => TapAt(2.05f));

        Assert.EndsWith("Miss, Perfect", TouchCentreAtTwo([.. crowd, TapAt(2)]));
    }

    private static string TouchCentreAtTwo(params IMessage[] notes)
    {
        using var play = Play.Of(Flat(notes));
        // The finger rests until 3.1 so that its lift does not break a hold that ends at 3.
        return play.Hold(2, 3.1, Centre).RunToEnd().Levels();
    }
}
