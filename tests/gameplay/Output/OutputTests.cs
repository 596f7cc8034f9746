/*
 * Checks what reaches the screen and when, through a RecordingPresenter handed to the play. Its
 * entities keep the current look and hold effect, and its list keeps the hit effects in the order
 * they were played. Entities come in the order of baking, with the line at 0 and the first note at
 * 1. xUnit creates the class anew for each test case, so a recording starts empty.
 */
using Tavrin.Chart;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Colors;
using TavrinProto;

namespace Tavrin.Gameplay.Tests.Output;

public sealed class OutputTests
{
    private readonly RecordingPresenter _screen = new();

    private RecordingPresenter.Shown Note => _screen.Entities[1];

    [Theory]
    [InlineData(0.999, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(5.001, false)]
    public void A_note_is_drawn_from_its_start_beat_to_its_end_beat(double time, bool isDrawn)
    {
        // The jump to 3 draws the note first, so the cases outside its beats show that it is taken
        // off again.
        using var play = Play.Of(Flat(TapAt(5)), presenter: _screen).JumpTo(3).JumpTo(time);

        Assert.Equal(isDrawn, Note.Look is not null);
    }

    [Fact]
    public void A_hit_shows_in_the_frame_of_the_touch_and_a_miss_after_the_note_has_gone()
    {
        using var play = Play.Of(Flat(TapAt(2), TapAt(3, 0.25f)), presenter: _screen);

        play.Tap(1.95, OffCentre(50)).RunTo(1.95);
        // The touch was at 1010, but the effect appears at 960, where the note lands.
        Assert.Equal(["Perfect Tap at 960"], _screen.Effects);
        Assert.Null(Note.Look);

        play.RunToEnd();
        Assert.Equal(["Perfect Tap at 960", "Miss Tap at 480"], _screen.Effects);
    }

    [Fact]
    public void An_effect_follows_a_held_hold_whose_last_point_is_silent()
    {
        using var play = Play.Of(Flat(HoldOver([2, 3, 4], 0.5f, 0.6f)), presenter: _screen);

        play.Down(2, Centre).RunTo(3.5);
        // Three quarters of the way from position 0.5 to 0.6 is 150 local units, or 144 pixels.
        AssertNear((960 + 144, 540), Note.HoldEffect.GetValueOrDefault());

        play.RunToEnd();
        Assert.Equal([false, false, true], _screen.Effects.Select(effect => effect.EndsWith("silent")));
        Assert.Equal((null, null), (Note.Look, Note.HoldEffect));
    }

    [Fact]
    public void A_missed_hold_is_dimmed_to_its_end_and_goes_half_a_second_later()
    {
        using var play = Play.Of(Flat(HoldOver([2, 4])), presenter: _screen);

        // The head is a tenth of a second late here and not yet missed, so the hold keeps its full
        // look.
        Assert.Equal((1, 1), LookAt(2.1));
        Assert.Equal((0.3f, 0.3f), LookAt(3.9));
        Assert.NotNull(LookAt(4.45));
        Assert.Null(LookAt(4.55));

        (float, float)? LookAt(double time)
        {
            // This moves the play forward, so the calls must come in order of time.
            play.RunTo(time);
            return Note.Look;
        }
    }

    [Fact]
    public void What_is_transparent_or_cleared_is_not_drawn()
    {
        var tap = TapAt(2);
        tap.Colors[0].Alpha = 0.009f;
        using var play = Play.Of(Flat(tap), presenter: _screen).Step();
        // The line stays visible, which shows that only the tap is held back by its alpha.
        Assert.Equal([true, false], _screen.Entities.Select(entity => entity.Look is not null));

        ChartContainer.ClearAll();
        play.Step();
        Assert.Null(_screen.Entities[0].Look);
    }

    [Fact]
    public void The_colours_of_the_first_global_control_are_published_until_the_clear()
    {
        var red = new PColor { Color = "FF0000", Alpha = 1 };
        var blue = new PColor { Color = "0000FF", Alpha = 1, Beat = 4, LerpType = PLerp.Linear };
        using var play = Play.Of(Of(new GlobalControl { FrontColors = { red, blue } }, new GlobalControl())).JumpTo(1);

        var colors = Blackboard<GlobalControlRuntimeData>.Get();
        // Beat 1 is a quarter of the way from red at 0 to blue at 4. The second, empty control
        // does not replace these colours.
        Assert.Equal(new Vector4(0.75f, 0, 0.25f, 1), colors.FrontColor.Color);
        Assert.Equal(new Vector4(new Vector3(0.8980392f), 1), colors.BackgroundColor.Color);

        play.Load(Flat()).Step();
        Assert.False(Blackboard<GlobalControlRuntimeData>.Valid());
    }
}
