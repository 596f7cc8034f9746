/*
 * Xdotool sends key and mouse events to a real window, and PumpUntil passes them to a headless
 * game until the Listener component has heard what a test waits for. The listener records touches,
 * keys, focus and pause, and the tests compare these records with the key grid's positions. Events
 * arrive some time after they are sent, so a test must wait for a sign of them before it asserts.
 */
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;

namespace Tavrin.Desktop.Tests.Input;

/// <summary>Real events, under a real window manager, pumped into a headless game.</summary>
public sealed class RealKeyboardTests : IDisposable
{
    private static readonly PixelSize WindowSize = new(640, 360);

    private readonly PumpedWindow _real = new(WindowSize);
    private readonly Listener _heard = new SceneObject("Listener").Add<Listener>();

    /// <summary>
    /// Keys go to the window that has the focus, so no test may send any before this one has it.
    /// </summary>
    public RealKeyboardTests() => PumpUntil(() => _heard.HasFocus);

    private VirtualDisplay Display => _real.Display;

    public void Dispose() => _real.Dispose();

    [Fact]
    public void Ten_keys_are_ten_fingers_and_of_keys_held_down_only_those_that_edit_repeat()
    {
        const string Chord = "q w e r t a s d f slash";

        // Only the key pressed last repeats, after 0.66 s.
        Display.Xdotool($"keydown {Chord} sleep 1 keydown Escape sleep 1 keydown BackSpace");
        // A second Backspace can only be a repeat, as it is pressed once.
        PumpUntil(() => _heard.Keys.Count(key => key == Key.Backspace) > 1);
        // Ten touches that began, in the order pressed and with nothing after them, show that held
        // letters neither repeat nor move.
        Assert.Equal(
            "QWERTASDF/".Select(key => (TouchPhase.Began, KeyGrid.Centre(KeyGrid.Labels.IndexOf(key), WindowSize))),
            _heard.Touches.Select(touch => (touch.Phase, touch.Position)));

        // Home is sent last, so once it is heard the releases before it have been handled too.
        Display.Xdotool($"keyup {Chord} Escape BackSpace key Home");
        PumpUntil(() => _heard.Keys.Contains(Key.Home));
        Assert.Empty(_heard.FingersDown);
        // Escape was the last key pressed for a whole second, longer than the repeat delay, yet
        // counts once.
        Assert.Single(_heard.Keys, Key.Escape);
    }

    [Fact]
    public void While_nobody_types_a_key_with_ctrl_held_is_a_finger_too()
    {
        Display.Xdotool("keydown ctrl+a");
        // Waits for either kind, so that a wrong key press fails the asserts below and not the
        // wait.
        PumpUntil(() => _heard.Touches.Count + _heard.Keys.Count > 0);
        Display.Xdotool("keyup ctrl+a");

        Assert.Equal(KeyGrid.Centre(KeyGrid.Labels.IndexOf('A'), WindowSize), _heard.Touches.Single().Position);
        Assert.Empty(_heard.Keys);
    }

    [Fact]
    public void Minimising_lifts_every_finger_and_pauses_until_the_window_is_back()
    {
        Display.Xdotool($"keydown j mousemove --window {Display.Window} 50 50 mousedown 1");
        PumpUntil(() => _heard.FingersDown.Count == 2);

        Display.Xdotool($"windowminimize {Display.Window}");
        PumpUntil(() => _heard is { IsPaused: true, HasFocus: false });
        // The key and the button are still held down here; only the minimising can have lifted
        // them.
        Assert.Empty(_heard.FingersDown);

        Display.Xdotool($"keyup j mouseup 1 windowactivate {Display.Window}");
        PumpUntil(() => _heard is { IsPaused: false, HasFocus: true });
    }

    [Fact]
    public void F11_fills_the_screen_and_gives_it_back()
    {
        // The first press must give the display's size and the second the window's own again.
        foreach (var size in new[] { VirtualDisplay.Size, WindowSize })
        {
            Display.Xdotool("key F11");
            PumpUntil(() => _real.Window.Size == size);
        }
    }

    private void PumpUntil(Func<bool> condition) => _real.PumpUntil(condition);

    private sealed class Listener : Component
    {
        public List<Touch> Touches { get; } = [];

        public List<Key> Keys { get; } = [];

        public bool HasFocus { get; private set; }

        public bool IsPaused { get; private set; }

        /// <summary>
        /// Takes the last change of each touch id, and keeps those that are not over. An id with
        /// Began, Moved and Ended is left out.
        /// </summary>
        public List<Touch> FingersDown =>
        [
            .. Touches.GroupBy(touch => touch.Id, (_, changes) => changes.Last())
                .Where(touch => touch.Phase is TouchPhase.Began or TouchPhase.Moved),
        ];

        protected override void OnCreated()
        {
            PlayerInput.Touched += Touches.Add;
            PlayerInput.KeyPressed += Keys.Add;
        }

        protected override void OnFocusChanged(bool hasFocus) => HasFocus = hasFocus;

        protected override void OnPauseChanged(bool isPaused) => IsPaused = isPaused;
    }
}
