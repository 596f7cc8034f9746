/*
 * Checks the controls of a canvas as a player uses them, through taps, drags and keys that the
 * host feeds in. Each test adds a control to _canvas, listens to its event, and compares what was
 * heard with what the control shows. Values set silently change the control but are not heard.
 */
using Tavrin.Engine.Input;

namespace Tavrin.Engine.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas;

    public ControlTests() => _canvas = Canvas.Create("Screen");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_slider_jumps_to_the_finger_and_follows_it_as_far_as_its_end()
    {
        var slider = _canvas.AddChild(new Slider { Min = 10, Max = 20 }).Sized(400, 40);
        (slider.Fill, slider.Handle) = (slider.AddBox(), slider.AddBox().Sized(20, 20));
        _host.Step();
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The slider runs from 760 to 1160 and the finger moves 200 a frame: at 860 it gives 12.5,
        // at 1060 17.5, and at 1260 the end, 20. The last move changes nothing and is not heard.
        // The finger also leaves the slider upwards and is still followed.
        _host.Drag(new Vector2(860, 540), new Vector2(1460, 900), frames: 3);
        slider.SetSilently(15);

        Assert.Equal([12.5f, 17.5f, 20], heard);
        Assert.Equal((200, 960), (slider.Fill.Width, slider.Handle.ScreenCentre().X));
    }

    // The track runs from 760.4 to 1160.4, and the knob reaches 10 past either end. A pixel is 1/400 of the way.
    [Theory]
    [InlineData(760, 10)]
    [InlineData(761, 10)]
    [InlineData(762, 10.04)]
    [InlineData(1159, 19.965)]
    [InlineData(1160, 20)]
    [InlineData(751, 10)]
    [InlineData(1170, 20)]
    [InlineData(749, 15)]
    [InlineData(1171, 15)]
    public void A_slider_gives_its_ends_to_the_pixels_in_which_they_lie_and_to_the_knob_past_them(float x, float value)
    {
        var slider = _canvas.AddChild(new Slider { Min = 10, Max = 20 }).At(Anchor.Centre, 0.4f).Sized(400, 40);
        (slider.Fill, slider.Handle) = (slider.AddBox(), slider.AddBox().Sized(20, 20));
        // Shows a miss: a tap at 749 lies outside the knob's reach, which starts at 750.4, and
        // leaves 15 as it was.
        slider.SetSilently(15);

        _host.Tap(new Vector2(x, 540));

        // At 762 the finger is 1.6 along the 400, which gives 10.04. At 761 it is 0.6 along, less
        // than a pixel, and gives the end itself.
        Assert.Equal(value, slider.Value, 1e-3);
    }

    [Fact]
    public void A_toggle_reports_taps_but_not_what_is_set_silently()
    {
        var toggle = _canvas.AddChild(new Toggle());
        List<bool> heard = [];
        toggle.Changed += heard.Add;

        toggle.SetSilently(true);
        _host.Tap(toggle);
        _host.Tap(toggle);

        Assert.Equal([false, true], heard);
    }

    /// <summary>
    /// At the top and at the bottom of the screen, where the list has room on one side only.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_drop_down_opens_on_the_screen_over_everything_and_closes_on_a_choice(float height)
    {
        var dropDown = _canvas.AddChild(new DropDown { Options = { "a", "b", "c" } });
        dropDown.At(new Vector2(0.5f, height)).Sized(300, 60).Caption = dropDown.AddChild(new Label());
        // Lies on a higher canvas, covers all but the strips where the drop-down sits, and answers
        // to Escape. The open list must take both the key and the tap before it.
        var back = Canvas.Create("Above", sortOrder: 5).AddButton().Fill(top: 60, bottom: 60).OnEscape();
        back.Clicked += () => Assert.Fail("The list lies over this button.");
        List<int> heard = [];
        dropDown.Changed += heard.Add;

        _host.Tap(dropDown);
        _host.PressKeys(Key.Escape);
        _host.Tap(dropDown);
        _host.Tap(back.ScreenCentre());
        _host.Tap(dropDown);
        _host.Tap(dropDown.Object.FindAllBelow<Button>().Single(row => row.Object.Name == "c"));

        // Closing by Escape or by a tap elsewhere reports nothing; only the choice is heard, as an
        // index.
        Assert.Equal([2], heard);
        Assert.Equal("c", dropDown.Caption?.Text);
        Assert.True(back.IsReachable());
    }

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit_and_submits_on_Enter()
    {
        var field = _canvas.AddChild(new TextField { MaxLength = 6 });
        string? submitted = null;
        field.Submitted += text => submitted = text;

        _host.Type("unheard");
        _host.Tap(field);
        // The line break is dropped, leaving a😀音b. Two steps left and Backspace remove the emoji,
        // both its UTF-16 units at once; Backspace at the start does nothing, Delete removes the
        // a, and Right goes past 音.
        _host.Type("a😀\n音b");
        _host.PressKeys(Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.Right);
        // Beside the two characters left there is room for four, so 5 and 6 are refused.
        _host.Type("123456");
        _host.PressKeys(Key.End, Key.Delete, Key.Enter);

        Assert.Equal("音1234b", submitted);
    }

    [Fact]
    public void A_text_field_gives_the_keys_back_when_it_is_left_or_hidden()
    {
        var field = _canvas.AddChild(new TextField()).Sized(300, 60);
        // Destroying the canvas must come last, as the field is gone after it. Hiding it is undone
        // at the start of the next round.
        Action[] waysOut = [() => _host.Tap(Vector2.One), () => _canvas.Enabled = false, _canvas.Object.Destroy];

        foreach (var leave in waysOut)
        {
            _canvas.Enabled = true;
            _host.Tap(field);
            Assert.True(PlayerInput.IsTyping);

            leave();
            _host.Step();
            Assert.False(PlayerInput.IsTyping);
        }
    }
}
