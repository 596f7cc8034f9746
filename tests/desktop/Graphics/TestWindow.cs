using Silk.NET.OpenGL;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Windowing;

namespace Tavrin.Desktop.Tests.Graphics;

/// <summary>A real window with the real device, for a headless host to draw into. Dispose the host first.</summary>
public sealed class TestWindow : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;

    public TestWindow(HeadlessHost host)
    {
        _window = _display.OpenWindow(host.ScreenSize);
        Desktop = new DesktopHost(_window, host.Clock, host.SoundCard, host.DataFolder, host.ContentFolder);
    }

    public DesktopHost Desktop { get; }

    /// <summary>What has been drawn so far, which must have raised no error.</summary>
    public Snapshot Read()
    {
        var (gl, size) = (Desktop.Context.Gl, _window.Size);
        var pixels = new byte[size.Width * size.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(
            0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Assert.Equal(GLEnum.NoError, gl.GetError());
        return new Snapshot(size, pixels);
    }

    public void Dispose()
    {
        using (_display)
        using (_window)
            Desktop.Dispose();
        Assert.Equal((0, 0), (Desktop.Device.Usage.LiveObjects, Desktop.Device.Usage.LiveBytes));
    }
}
