using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Devices;

namespace Tavrin.Desktop.Graphics;

/// <summary>An image of the OpenGL device. As it stands it is the window's frame buffer, which is no texture.</summary>
internal class GlTarget : IDeviceImage
{
    public virtual PixelSize Size => Screen.Size;

    public virtual ImageFormat Format => ImageFormat.Standard;

    public virtual SKImage? Paintable => null;

    /// <summary>The frame buffer to bind in order to change the pixels.</summary>
    public virtual uint BeginDrawing() => 0;

    public virtual void Dispose()
    {
    }
}
