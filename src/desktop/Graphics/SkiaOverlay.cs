using SkiaSharp;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Graphics;

/// <summary>Lets Skia paint the canvases straight into the window's frame buffer, on the game's GL context.</summary>
internal sealed class SkiaOverlay : IDisposable
{
    public const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private PixelSize _size;

    public SkiaOverlay()
    {
        // Under GLX every name resolves to something, and Skia would call the EGL functions that it believes it found.
        _functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlContext.FindFunction(name));
        Context = GRContext.CreateGl(_functions) ?? throw new StartupException("The graphics driver cannot draw text.");
    }

    public GRContext Context { get; }

    public SKCanvas Begin(PixelSize size)
    {
        // Skia remembers the GL state that it left, and the cameras have changed it since.
        Context.ResetContext();
        if (_canvas is null || size != _size)
            _canvas = WrapFrameBuffer(size);
        return _canvas;
    }

    public void End() => Context.Flush();

    public void Dispose()
    {
        _surface?.Dispose();
        Context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas WrapFrameBuffer(PixelSize size)
    {
        _surface?.Dispose();
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
        _surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _size = size;
        return _surface.Canvas;
    }
}
