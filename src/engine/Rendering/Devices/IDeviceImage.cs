using SkiaSharp;

namespace Tavrin.Engine.Rendering.Devices;

/// <summary>Pixels in a graphics device's memory.</summary>
public interface IDeviceImage : IDisposable
{
    PixelSize Size { get; }

    ImageFormat Format { get; }

    /// <summary>The pixels as a canvas paints them. Null until something is drawn, and for an HDR image.</summary>
    SKImage? Paintable { get; }
}
