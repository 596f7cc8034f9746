/*
 * Checks how presses, moves, lifts and grid keys handed to the host become touches. The
 * constructor collects in _touches what PlayerInput.Touched reports, and the tests compare the
 * list after stepping the host.
 */
using Tavrin.Engine.Input;

namespace Tavrin.Engine.Tests.Input;

public sealed class FingerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Touch> _touches = [];

    public FingerTests() => PlayerInput.Touched += _touches.Add;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_touch_keeps_its_id_and_the_time_at_which_it_landed_and_each_change_has_its_own()
    {
        _host.Press(new Vector2(1, 2), time: 0.004);
        _host.Move(new Vector2(3, 4), time: 0.01);
        _host.Step();
        _host.Lift();
        _host.Step();

        // A change handed in without a time happened when it was handed in.
        var began = new Touch(
            _touches[0].Id, TouchPhase.Began, new Vector2(1, 2), 0.004, TouchSource.TouchScreen, Time: 0.004);
        var moved = began with { Phase = TouchPhase.Moved, Position = new Vector2(3, 4), Time = 0.01 };
        // The move was handed in before the first step, yet it arrives as a touch of its own. A
        // step lasts 1/60 s, so the lift made after the first one bears that time.
        Assert.Equal([began, moved, moved with { Phase = TouchPhase.Ended, Time = 1 / 60.0 }], _touches);
    }

    [Fact]
    public void Ten_fingers_fit_at_once_and_losing_the_focus_lifts_them_all()
    {
        _host.Press(Screen.Centre);
        // With the press these make thirteen fingers, of which ten get a touch. The lift comes
        // after the focus is lost and finds nothing left to end.
        for (var cell = 0; cell < 12; cell++)
            _host.Input.GridKeyDown(cell, time: 0);
        _host.Input.FocusChanged(false);
        _host.Lift();
        _host.Step();

        Assert.Equal(10, IdsIn(TouchPhase.Began).Count);
        Assert.Equal(IdsIn(TouchPhase.Began), IdsIn(TouchPhase.Cancelled));
        Assert.Empty(IdsIn(TouchPhase.Ended));
    }

    /// <summary>
    /// The play area is 16:9 in the middle of the screen, in ten columns and three rows, with y
    /// growing upwards. At 1024x768 it is 1024x576 and starts at y = 96, so P, last in the top row,
    /// lies at 9.5 x 102.4 = 972.8 and 96 + 2.5 x 192 = 576.
    /// </summary>
    [Theory]
    [InlineData('Q', 1920, 1080, 96, 900)]
    [InlineData('/', 1920, 1080, 1824, 180)]
    [InlineData('P', 1024, 768, 972.8f, 576)]
    [InlineData('A', 2560, 1080, 416, 540)]
    public void A_key_is_a_finger_in_the_middle_of_its_cell_of_the_play_area(
        char key, int width, int height, float x, float y)
    {
        var cell = KeyGrid.Labels.IndexOf(key);
        _host.ScreenSize = new PixelSize(width, height);

        _host.Input.GridKeyDown(cell, time: 0);
        _host.Step();

        var position = Assert.Single(_touches).Position;
        Assert.True(Vector2.Distance(new Vector2(x, y), position) < 0.01f, $"{position}");
    }

    [Fact]
    public void Keys_make_no_touches_while_the_player_is_typing()
    {
        PlayerInput.IsTyping = true;

        _host.Input.GridKeyDown(0, time: 0);
        _host.Input.GridKeyUp(0);
        _host.Step();

        Assert.Empty(_touches);
    }

    /// <summary>
    /// A set, so that the order in which fingers begin or are cancelled does not matter.
    /// </summary>
    private HashSet<int> IdsIn(TouchPhase phase) =>
        [.. _touches.Where(touch => touch.Phase == phase).Select(touch => touch.Id)];
}
