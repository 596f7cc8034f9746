/*
 * Joins the window, its OpenGL context, the drawing device and the Skia overlay into one host for
 * the game loop. A frame's overlay is opened by BeginOverlay and closed by Present, which then
 * swaps the buffers. The window belongs to the caller, but the sound card passed in is closed
 * here.
 */
using SkiaSharp;
using Tavrin.Desktop.Graphics;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Timing;

namespace Tavrin.Desktop;

/// <summary>A window as the frame loop sees it. Made, used and disposed on the game's thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow _window;
    private readonly SkiaOverlay _overlay;

    public DesktopHost(GameWindow window, IClock clock, ISoundCard soundCard, string dataFolder, string contentFolder)
    {
        (_window, Clock, DataFolder, ContentFolder) = (window, clock, dataFolder, contentFolder);
        // Comes first, because creating the context also makes it current on this thread. The
        // device below needs both its functions and the overlay's Skia context.
        Context = new GlContext(window);
        _overlay = new SkiaOverlay();
        SoundCard = soundCard;
        Device = new OpenGlDevice(Context.Gl, _overlay.Context);
    }

    public GlContext Context { get; }

    public OpenGlDevice Device { get; }

    /// <summary>What Skia keeps on the graphics card, beside the <see cref="Device"/>'s own.</summary>
    public long OverlayBytes
    {
        get
        {
            // The discarded first result is the number of cached resources.
            _overlay.Context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public IGraphicsDevice Graphics => Device;

    public IClock Clock { get; }

    public ISoundCard SoundCard { get; }

    public string DataFolder { get; }

    public string ContentFolder { get; }

    public PixelSize ScreenSize => _window.Size;

    public SKCanvas BeginOverlay()
    {
        Device.ClearStencil();
        return _overlay.Begin(Screen.Size);
    }

    public void Present()
    {
        // Ended before the swap, so that the overlay belongs to the frame being shown.
        _overlay.End();
        Context.Swap();
    }

    public void Dispose()
    {
        // The context goes last, since the device and Skia release their graphics objects through
        // it.
        SoundCard.Close();
        Device.Dispose();
        _overlay.Dispose();
        Context.Dispose();
    }
}
