using System.Diagnostics;
using Tavrin.Desktop.Input;
using Tavrin.Desktop.Timing;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>A real window under a window manager, whose events are pumped into a headless game.</summary>
public sealed class PumpedWindow : IDisposable
{
    private readonly EventPump _pump;

    public PumpedWindow(PixelSize size)
    {
        Display = new VirtualDisplay();
        Host = new HeadlessHost(screenSize: size);
        Display.StartWindowManager();
        Window = Display.OpenWindow(size);
        _pump = new EventPump(Window, new SystemClock(), Host.Input);
    }

    public VirtualDisplay Display { get; }

    public HeadlessHost Host { get; }

    public GameWindow Window { get; }

    /// <summary>Pumps the window's events and steps the game, a frame at a time, until the condition holds.</summary>
    public void PumpUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Host.Step())
        {
            Assert.True(waited.Elapsed < GameProcess.Patience, "The window never got there.");
            _pump.Pump();
        }
    }

    public void Dispose()
    {
        using (Display)
        using (Window)
            Host.Dispose();
    }
}
