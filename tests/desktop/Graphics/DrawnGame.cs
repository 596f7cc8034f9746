using SkiaSharp;
using Tavrin.Desktop.Graphics;
using Tavrin.Engine.Rendering;
using Tavrin.Support;

namespace Tavrin.Desktop.Tests.Graphics;

/// <summary>The play stage on a hand-driven clock, drawn by the real device into a real window.</summary>
public sealed class DrawnGame : IDisposable
{
    private readonly TestWindow _window;

    public DrawnGame(int width = 1000, int height = 600)
    {
        var host = new HeadlessHost(screenSize: new PixelSize(width, height));
        _window = new TestWindow(host);
        Play = ShownPlay.On(host);
    }

    public Play Play { get; }

    public GlUsage Usage => _window.Desktop.Device.Usage;

    /// <summary>Draws one frame. Those run through <see cref="Play"/> are not drawn, to save time.</summary>
    public void Draw(double? seconds = 0)
    {
        Play.Host.Graphics = _window.Desktop.Device;
        Play.Step(seconds);
        Play.Host.Graphics = null;
    }

    /// <summary>Draws a frame in which no time passes, and reads it back.</summary>
    /// <param name="overlay">Something to paint over the whole window, as a widget would.</param>
    public Snapshot Look(Engine.Rendering.Texture? overlay = null)
    {
        Draw();
        var canvas = _window.Desktop.BeginOverlay();
        if (overlay?.Image is { } image)
            canvas.DrawImage(image, SKRect.Create(Screen.Width, Screen.Height), SKSamplingOptions.Default);
        canvas.Flush();
        return _window.Read();
    }

    public void Dispose()
    {
        using (_window)
            Play.Dispose();
    }
}
