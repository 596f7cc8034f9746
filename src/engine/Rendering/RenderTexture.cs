using SkiaSharp;
using Tavrin.Engine.Rendering.Devices;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// An image that is drawn into. It takes the device's memory from its first use until it is released.
/// </summary>
public sealed class RenderTexture(PixelSize size, ImageFormat format = ImageFormat.Standard) : Texture
{
    private IDeviceImage? _deviceImage;

    public RenderTexture(int width, int height)
        : this(new PixelSize(width, height))
    {
    }

    /// <summary>At least one pixel each way.</summary>
    public override PixelSize Size { get; } = size.AtLeastOnePixel();

    public ImageFormat Format => format;

    public bool IsReleased { get; private set; }

    /// <summary>Ask again each frame: drawing into the texture replaces it.</summary>
    public override SKImage? Image => _deviceImage?.Paintable;

    /// <summary>Frees the memory for good: the texture shows nothing, and nothing is drawn into it any more.</summary>
    public void Release()
    {
        IsReleased = true;
        _deviceImage?.Dispose();
        _deviceImage = null;
    }

    internal IDeviceImage? On(IGraphicsDevice device) =>
        IsReleased ? null : _deviceImage ??= device.CreateImage(Size, format);
}
