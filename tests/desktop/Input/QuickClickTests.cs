using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Input;

/// <summary>Real clicks, under a window manager that takes them first, pumped into a headless game.</summary>
public sealed class QuickClickTests : IDisposable
{
    private static readonly PixelSize WindowSize = new(640, 360);

    private readonly PumpedWindow _real = new(WindowSize);
    private readonly List<Touch> _touches = [];

    public QuickClickTests() => PlayerInput.Touched += _touches.Add;

    private VirtualDisplay Display => _real.Display;

    public void Dispose() => _real.Dispose();

    [Theory]
    [InlineData("click 1", 1)]
    [InlineData("click --repeat 3 --delay 30 1", 3)]
    [InlineData("mousedown 1 sleep 0.02 mouseup 1", 1)]
    public void Each_click_is_one_press_however_quick_and_however_soon_after_the_last(string clicks, int presses)
    {
        // Sent as automation sends them: each press and its release in one go.
        Display.Xdotool($"mousemove --window {Display.Window} 100 100 {clicks}");

        // A click elsewhere, held so long that a copy of an earlier one would have come by its lift.
        Display.Xdotool($"mousemove --window {Display.Window} 500 300 mousedown 1 sleep 0.1 mouseup 1");
        var elsewhere = new Vector2(500, WindowSize.Height - 300);
        _real.PumpUntil(() => _touches.Any(touch => touch.Position == elsewhere && touch.Phase == TouchPhase.Ended));

        TouchPhase[] click = [TouchPhase.Began, TouchPhase.Ended];
        Assert.Equal(
            [.. Enumerable.Repeat(click, presses).SelectMany(phases => phases)],
            [.. _touches.TakeWhile(touch => touch.Position != elsewhere).Select(touch => touch.Phase)]);
    }
}
