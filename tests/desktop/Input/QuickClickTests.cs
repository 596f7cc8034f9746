using System.Diagnostics;
using Tavrin.Desktop.Input;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Timing;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Input;

/// <summary>Real clicks, under a window manager that takes them first, pumped into a headless game.</summary>
public sealed class QuickClickTests : IDisposable
{
    private static readonly PixelSize WindowSize = new(640, 360);

    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _host = new(screenSize: WindowSize);
    private readonly List<Touch> _touches = [];
    private readonly GameWindow _window;
    private readonly EventPump _pump;

    public QuickClickTests()
    {
        _display.StartWindowManager();
        _window = _display.OpenWindow(WindowSize);
        _pump = new EventPump(_window, new SystemClock(), _host.Input);
        PlayerInput.Touched += _touches.Add;
    }

    public void Dispose()
    {
        using (_display)
        using (_window)
            _host.Dispose();
    }

    [Theory]
    [InlineData("click 1", 1)]
    [InlineData("click --repeat 3 --delay 30 1", 3)]
    [InlineData("mousedown 1 sleep 0.02 mouseup 1", 1)]
    public void Each_click_is_one_press_however_quick_and_however_soon_after_the_last(string clicks, int presses)
    {
        // Sent as automation sends them: each press and its release in one go.
        _display.Xdotool($"mousemove --window {_display.Window} 100 100 {clicks}");

        // A click elsewhere, held so long that a copy of an earlier one would have come by its lift.
        _display.Xdotool($"mousemove --window {_display.Window} 500 300 mousedown 1 sleep 0.1 mouseup 1");
        var elsewhere = new Vector2(500, WindowSize.Height - 300);
        PumpUntil(() => _touches.Any(touch => touch.Position == elsewhere && touch.Phase == TouchPhase.Ended));

        TouchPhase[] click = [TouchPhase.Began, TouchPhase.Ended];
        Assert.Equal(
            [.. Enumerable.Repeat(click, presses).SelectMany(phases => phases)],
            [.. _touches.TakeWhile(touch => touch.Position != elsewhere).Select(touch => touch.Phase)]);
    }

    private void PumpUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); _host.Step())
        {
            Assert.True(waited.Elapsed < GameProcess.Patience, "The window never got there.");
            _pump.Pump();
        }
    }
}
