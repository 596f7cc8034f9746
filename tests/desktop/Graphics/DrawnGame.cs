using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrin.Desktop.Graphics;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Rendering;
using Tavrin.Headless;
using Tavrin.Support;
using static SDL.SDL3;

namespace Tavrin.Desktop.Tests.Graphics;

/// <summary>The play stage on a hand-driven clock, drawn by the real device into a real window.</summary>
public sealed class DrawnGame : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;
    private readonly DesktopHost _desktop;

    public DrawnGame(int width = 1000, int height = 600)
    {
        // The runtime's own variables are a copy, which the X library never sees.
        SDL_setenv_unsafe("DISPLAY", _display.Name, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        _window = new GameWindow(new PixelSize(width, height));

        var host = new HeadlessHost(screenSize: _window.Size);
        _desktop = new DesktopHost(_window, host.Clock, host.SoundCard, host.DataFolder, host.ContentFolder);
        Play = ShownPlay.On(host);
    }

    public Play Play { get; }

    public GlUsage Usage => _desktop.Device.Usage;

    /// <summary>Draws one frame. Those run through <see cref="Play"/> are not drawn, to save time.</summary>
    public void Draw(double? seconds = 0)
    {
        Play.Host.Graphics = _desktop.Device;
        Play.Step(seconds);
        Play.Host.Graphics = null;
    }

    /// <summary>Draws a frame in which no time passes, and reads it back.</summary>
    /// <param name="overlay">Something to paint over the whole window, as a widget would.</param>
    public Snapshot Look(Engine.Rendering.Texture? overlay = null)
    {
        Draw();
        var canvas = _desktop.BeginOverlay();
        if (overlay?.Image is { } image)
            canvas.DrawImage(image, SKRect.Create(Screen.Width, Screen.Height), SKSamplingOptions.Default);
        canvas.Flush();

        var (gl, pixels) = (_desktop.Context.Gl, new byte[Screen.Width * Screen.Height * 4]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(
            0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Assert.Equal(GLEnum.NoError, gl.GetError());
        return new Snapshot(Screen.Size, pixels);
    }

    public void Dispose()
    {
        using (_display)
        using (_window)
        using (_desktop)
            Play.Dispose();
        Assert.Equal((0, 0), (Usage.LiveObjects, Usage.LiveBytes));
    }
}
