using System.Diagnostics;
using Tavrin.Desktop.Input;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Timing;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;

namespace Tavrin.Desktop.Tests.Input;

/// <summary>Real events, under a real window manager, pumped into a headless game.</summary>
public sealed class RealKeyboardTests : IDisposable
{
    private static readonly PixelSize WindowSize = new(640, 360);

    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _host = new(screenSize: WindowSize);
    private readonly Listener _heard = new SceneObject("Listener").Add<Listener>();
    private readonly GameWindow _window;
    private readonly EventPump _pump;

    public RealKeyboardTests()
    {
        _display.StartWindowManager();
        _window = _display.OpenWindow(WindowSize);
        _pump = new EventPump(_window, new SystemClock(), _host.Input);
        PumpUntil(() => _heard.HasFocus);
    }

    public void Dispose()
    {
        using (_display)
        using (_window)
            _host.Dispose();
    }

    [Fact]
    public void Ten_keys_are_ten_fingers_and_of_keys_held_down_only_those_that_edit_repeat()
    {
        const string Chord = "q w e r t a s d f slash";

        // Only the key pressed last repeats, after 0.66 s.
        _display.Xdotool($"keydown {Chord} sleep 1 keydown Escape sleep 1 keydown BackSpace");
        PumpUntil(() => _heard.Keys.Count(key => key == Key.Backspace) > 1);
        Assert.Equal(
            "QWERTASDF/".Select(key => (TouchPhase.Began, KeyGrid.Centre(KeyGrid.Labels.IndexOf(key), WindowSize))),
            _heard.Touches.Select(touch => (touch.Phase, touch.Position)));

        _display.Xdotool($"keyup {Chord} Escape BackSpace key Home");
        PumpUntil(() => _heard.Keys.Contains(Key.Home));
        Assert.Empty(_heard.FingersDown);
        Assert.Single(_heard.Keys, Key.Escape);
    }

    [Fact]
    public void Minimising_lifts_every_finger_and_pauses_until_the_window_is_back()
    {
        _display.Xdotool($"keydown j mousemove --window {_display.Window} 50 50 mousedown 1");
        PumpUntil(() => _heard.FingersDown.Count == 2);

        _display.Xdotool($"windowminimize {_display.Window}");
        PumpUntil(() => _heard is { IsPaused: true, HasFocus: false });
        Assert.Empty(_heard.FingersDown);

        _display.Xdotool($"keyup j mouseup 1 windowactivate {_display.Window}");
        PumpUntil(() => _heard is { IsPaused: false, HasFocus: true });
    }

    [Fact]
    public void F11_fills_the_screen_and_gives_it_back()
    {
        foreach (var size in new[] { VirtualDisplay.Size, WindowSize })
        {
            _display.Xdotool("key F11");
            PumpUntil(() => _window.Size == size);
        }
    }

    private void PumpUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); _host.Step())
        {
            Assert.True(waited.Elapsed < GameProcess.Patience, "The window never got there.");
            _pump.Pump();
        }
    }

    private sealed class Listener : Component
    {
        public List<Touch> Touches { get; } = [];

        public List<Key> Keys { get; } = [];

        public bool HasFocus { get; private set; }

        public bool IsPaused { get; private set; }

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
