/*
 * Makes seeded random input for the tests that look for ways to upset the game. Each frame of
 * Fumble may send one keyboard or window event and one finger event, then steps the host. Fingers
 * aim mostly at buttons in reach, so that the input gets somewhere. The finger states kept here
 * must match what the host was sent, which is why Fumble lifts and clears them all at its end.
 */
namespace Tavrin.WholeGame.Tests.Rig;

/// <summary>Three fingers and a keyboard with no plan, at a window that is resized, minimised and left.</summary>
internal sealed class Fumbler(Player player, int seed)
{
    private const int Fingers = 3;

    /// <summary>
    /// Includes markup, a blank, a tab and a character that takes two UTF-16 units, as typed text
    /// can hold any of these.
    /// </summary>
    private static readonly string[] Texts = ["a", " ", "<b>", "<size=999>", "名", "😀", "\t"];

    private readonly Random _random = new(seed);
    private readonly bool[] _isDown = new bool[Fingers];

    /// <summary>The names of the buttons that a finger has come down on.</summary>
    public HashSet<string> AimedAt { get; } = [];

    private HeadlessHost Host => player.Host;

    /// <summary>Afterwards the fingers are up, the window is as it was and the screens have settled.</summary>
    public void Fumble(int frames)
    {
        // Kept because the random events may resize the window.
        var size = Host.ScreenSize;
        for (var frame = 0; frame < frames; frame++)
        {
            if (_random.Next(8) == 0)
                UseKeyboardOrWindow();
            if (_random.Next(5) < 2)
                UseFinger(_random.Next(Fingers));
            Host.Step();
        }

        for (var finger = 0; finger < Fingers; finger++)
            Host.Lift(finger: finger);
        Array.Clear(_isDown);
        Host.ScreenSize = size;
        player.SetMinimised(false).Settle();
    }

    private void UseFinger(int finger)
    {
        // A finger that is down moves one time in four and is otherwise lifted. One that is up
        // always comes down, since the assignment flips the state and then tests the new value.
        if (_isDown[finger] && _random.Next(4) == 0)
            Host.Move(Anywhere(), finger);
        else if (_isDown[finger] = !_isDown[finger])
            Host.Press(Aim(), finger);
        else
            Host.Lift(finger: finger);
    }

    private void UseKeyboardOrWindow()
    {
        var (input, cell) = (Host.Input, _random.Next(KeyGrid.Labels.Length));
        // Out of 20, the first four cases get one each, any key four (4 to 7), text six (8 to 13)
        // and a grid key the other six.
        switch (_random.Next(20))
        {
            case 0:
                input.KeyPressed(Key.Escape);
                break;
            case 1:
                input.FocusChanged(hasFocus: _random.Next(3) > 0);
                break;
            case 2:
                input.PauseChanged(_random.Next(3) == 0);
                break;
            case 3:
                // The upper limits are exclusive and the lower is 1, so a side is never zero.
                Host.ScreenSize = new PixelSize(_random.Next(1, 3000), _random.Next(1, 2000));
                break;
            case < 8:
                input.KeyPressed(OneOf(Enum.GetValues<Key>()));
                break;
            case < 14:
                input.TextTyped(OneOf(Texts));
                break;
            default:
                input.GridKeyDown(cell, Host.Clock.Now);
                input.GridKeyUp(cell);
                break;
        }
    }

    private Vector2 Aim()
    {
        // One press in four goes anywhere, as does every press while no button is in reach.
        if (_random.Next(4) == 0 || Player.ButtonsInReach() is not [_, ..] buttons)
            return Anywhere();

        var button = OneOf(buttons);
        AimedAt.Add(button.Object.Name);
        return button.ScreenCentre();
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size.ToVector();

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, which would be out of range.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
