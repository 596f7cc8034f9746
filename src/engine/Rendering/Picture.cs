using SkiaSharp;
using Tavrin.Engine.Assets;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// A decoded image whose pixels never change. It is not disposable: a screen may go on showing it while it fades out
/// after the release, so the pixels go when the last reference does.
/// </summary>
public sealed class Picture : Texture, IAsset<Picture>
{
    private readonly long _byteCount;

    public Picture(SKImage image)
    {
        Image = image;
        Size = new PixelSize(image.Width, image.Height);
        _byteCount = image.Info.BytesSize64;
        GC.AddMemoryPressure(_byteCount);
    }

    ~Picture() => GC.RemoveMemoryPressure(_byteCount);

    public static IReadOnlyList<string> Extensions { get; } = [".png", ".jpg"];

    public override PixelSize Size { get; }

    public override SKImage Image { get; }

    public static Picture Decode(AssetFile file) => Decode(File.ReadAllBytes(file.Path));

    /// <summary>Decodes the bytes of a PNG or JPEG file into 8-bit RGBA with alpha multiplied in.</summary>
    public static Picture Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not a picture.");

        // A picture known to be opaque is painted without blending, and spares the painting of what it covers.
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        using var bitmap = new SKBitmap(format);
        if (codec.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>A smaller copy of that height, or the picture itself if it is no higher. Safe on any thread.</summary>
    public Picture ReducedTo(int height)
    {
        if (Height <= height)
            return this;

        using var bitmap = new SKBitmap(Image.Info.WithSize(Math.Max(Width * height / Height, 1), height));
        using var pixels = bitmap.PeekPixels();
        Image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap));
    }
}
