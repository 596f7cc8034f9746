/*
 * Checks which widget hears a press, drag, tap or key. Gestures go in through the host, and
 * buttons and the drag list append to the shared _heard, whose order the tests compare; the look
 * test reads what its callback was given. xUnit builds a new instance for each case, so the host,
 * the canvas and _heard start fresh. Field initialisers run before the constructor body, so the
 * host exists by the time the canvas is created.
 */
using Tavrin.Engine.Input;
using Tavrin.Engine.Widgets.Pointers;

namespace Tavrin.Engine.Tests.Widgets;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of a screen of 1920 by 1080, where a button from AddButton lies unless a test
    /// moves it.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly Canvas _canvas;

    public PointerTests() => _canvas = Canvas.Create("Screen");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The button reaches 100 to either side of the middle, so a slip of 90 ends over it and one of
    /// 110 beside it. With no drag handler above the button, even a long slip still clicks.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(90, true)]
    [InlineData(110, false)]
    public void A_click_bubbles_up_to_the_button_if_the_finger_is_lifted_over_it(float slip, bool clicks)
    {
        // The image covers the button and is what the finger meets, so the click has to travel up
        // to the parent.
        AddButton(_canvas, "click").AddImage(Color.White);

        _host.Drag(Middle, Middle + new Vector2(slip, 0));

        Assert.Equal(clicks ? ["click"] : [], _heard);
    }

    /// <summary>
    /// Both distances end over the card, which reaches 100 up and down. It is therefore the drag
    /// begun by the list, somewhere between 5 and 60, that takes the click away.
    /// </summary>
    [Theory]
    [InlineData(5, "click")]
    [InlineData(60, "begin end")]
    public void A_drag_from_a_card_goes_to_its_list_and_cancels_the_click(float distance, string expected)
    {
        var card = AddButton(_canvas.AddChild(new List(_heard)), "click");

        _host.Drag(Middle, Middle + new Vector2(0, distance));

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.False(card.IsPressed);
    }

    [Fact]
    public void A_list_follows_one_finger_and_lets_go_when_the_focus_is_lost()
    {
        var list = _canvas.AddChild(new List(_heard));
        list.AddImage(Color.Clear);

        _host.Press(Middle, finger: 0);
        _host.Press(Middle, finger: 1);
        _host.Move(new Vector2(960, 600), finger: 0);
        // The second finger moves further than the first, yet it may neither begin a drag of its
        // own nor change LastPosition.
        _host.Move(new Vector2(960, 100), finger: 1);
        // No finger is lifted in this test, so the "end" can come from the lost focus alone.
        _host.Input.FocusChanged(false);
        _host.Step();

        Assert.Equal(["begin", "end"], _heard);
        Assert.Equal(new Vector2(960, 600), list.LastPosition);
    }

    [Fact]
    public void Two_fingers_click_two_buttons_but_keys_and_cancelled_touches_click_none()
    {
        var left = AddButton(_canvas, "left").Fill(right: 960);
        var right = AddButton(_canvas, "right").Fill(left: 960);

        // Neither a grid key pressed and released nor a touch cut off by the lost focus may leave
        // a click behind. Fingers 1 and 2 are then lifted in reverse order, which is why "right"
        // is heard first.
        _host.Input.GridKeyDown(12, 0);
        _host.Input.GridKeyUp(12);
        _host.Press(left.ScreenCentre());
        _host.Input.FocusChanged(false);
        _host.Press(left.ScreenCentre(), finger: 1);
        _host.Press(right.ScreenCentre(), finger: 2);
        _host.Lift(finger: 2);
        _host.Lift(finger: 1);
        _host.Step();

        Assert.Equal(["right", "left"], _heard);
    }

    /// <summary>
    /// An empty result means that the front blocks the way without answering: a clear image still
    /// catches the tap, and a button that is not interactive still hides the one behind it. A label
    /// lets both the tap and the key through.
    /// </summary>
    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("canvas disabled", "back")]
    [InlineData("outer canvas disabled", "back")]
    [InlineData("canvas takes no input", "back")]
    [InlineData("group takes no input", "back")]
    [InlineData("group faded out", "back")]
    [InlineData("sorted lower", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("under a label", "front")]
    [InlineData("under an image", "")]
    [InlineData("not interactive", "")]
    public void A_tap_and_Escape_go_to_the_topmost_button_in_reach(string change, string expected)
    {
        var outer = Canvas.Create("Dialogue", sortOrder: 1);
        var inner = outer.AddCanvas();
        var group = inner.AddGroup();
        var front = AddButton(group, "front").OnEscape();
        // This canvas is made last but has no sort order given, so the front button wins by its
        // order of 1 and not by age.
        AddButton(Canvas.Create("Made later"), "back").OnEscape();
        // The arms are assignments used for their effect. The cast in the last one gives the
        // switch a common type, and that arm also takes any name not listed, so a misspelt case
        // would run as "nothing".
        _ = change switch
        {
            "canvas disabled" => inner.Enabled = false,
            "outer canvas disabled" => outer.Enabled = false,
            "canvas takes no input" => outer.TakesInput = false,
            "group takes no input" => group.TakesInput = false,
            "group faded out" => group.Alpha = 0,
            "sorted lower" => inner.SortOrder = -1,
            "scaled to nothing" => group.Object.Scale = Vector2.Zero,
            "under a label" => outer.AddChild(new Label()),
            "under an image" => outer.AddImage(Color.Clear),
            "not interactive" => front.Interactive = false,
            _ => (object?)null,
        };

        _host.Tap(Middle);
        _host.PressKeys(Key.Escape);

        // The name is expected twice, once for the tap and once for Escape.
        Assert.Equal(expected is "" ? [] : [expected, expected], _heard);
    }

    [Fact]
    public void The_corners_of_a_circle_let_touches_through()
    {
        AddButton(_canvas, "click");
        _canvas.AddCircle(Color.White, 200);

        // The circle has a radius of 100. (65, 65) is about 92 from its centre and is caught; (75,
        // 75) is about 106 away and reaches the square button beneath.
        _host.Tap(Middle + new Vector2(65, 65));
        Assert.Empty(_heard);

        _host.Tap(Middle + new Vector2(75, 75));
        Assert.Single(_heard);
    }

    [Fact]
    public void A_look_follows_the_mouse_and_the_finger()
    {
        ControlLook shown = default;
        AddButton(_canvas, "click").AddLook(look => shown = look);

        _host.Input.MouseMoved(Middle);
        _host.Press(Middle);
        // Half a second gives the look time to reach its end values, which are then compared
        // exactly.
        _host.Run(0.5);
        Assert.Equal(new ControlLook(Hover: 1, Press: 1, On: 0), shown);

        _host.Input.MouseMoved(null);
        _host.Lift();
        _host.Run(0.5);
        Assert.Equal(default, shown);
    }

    private Button AddButton(Component parent, string name)
    {
        var button = parent.AddButton().Sized(200, 200);
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    /// <summary>
    /// Stands in for a scrolling list: it notes the start and end of a drag in the shared list, but
    /// keeps just the latest position, so that the number of moves doesn't matter to a test.
    /// </summary>
    private sealed class List(List<string> heard) : Component, IDragHandler
    {
        public Vector2 LastPosition { get; private set; }

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => LastPosition = pointer.Position;

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
