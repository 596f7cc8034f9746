using System.Runtime.InteropServices;
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Diagnostics;

namespace Tavrin.Framework.Blurring;

/// <summary>
/// Makes blurred copies of images on the calling thread, which is too slow for use within a frame.
/// A texture here is the bare image, and a sprite the picture that a widget can show.
/// </summary>
public static class LinearTextureBlur
{
    private const int ShorterSidePerRadius = 20;

    public static SKImage Blur(SKImage texture)
    {
        using var scope = new StopwatchProfiler("Blur Texture");

        // With alpha multiplied in, so that the colour of clear pixels does not bleed into their neighbours.
        var floats = new SKImageInfo(texture.Width, texture.Height, SKColorType.RgbaF32, SKAlphaType.Premul);
        using var pixels = new SKBitmap(floats);
        if (!texture.ReadPixels(floats, pixels.GetPixels()))
            throw new InvalidOperationException("LinearTextureBlur:The texture's pixels cannot be read");

        var colors = MemoryMarshal.Cast<byte, Color>(pixels.GetPixelSpan());
        var radius = Math.Min(texture.Width, texture.Height) / ShorterSidePerRadius;
        var job = new LinearBlurJob(colors, texture.Width, texture.Height, radius, iterations: 1);
        job.Execute();
        job.GetResultsAndClose().CopyTo(colors);

        using var blurred = pixels.Copy(SKColorType.Rgba8888);
        return SKImage.FromBitmap(blurred);
    }

    public static Picture Blur(Picture sprite) => ToSprite(Blur(ToTexture(sprite)));

    public static SKImage ToTexture(Picture sprite)
    {
        using var scope = new StopwatchProfiler(nameof(ToTexture));
        return sprite.Image;
    }

    public static Picture ToSprite(SKImage texture)
    {
        using var scope = new StopwatchProfiler(nameof(ToSprite));
        return new Picture(texture);
    }
}
