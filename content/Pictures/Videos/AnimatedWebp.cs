using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tavrin.Content.Pictures.Videos;

/// <summary>
/// Strings still WebP pictures together into an animation. Skia's own animation encoder skips the blocks that change
/// only a little from one frame to the next, which breaks every slow fade into patches, and it uses a single core.
/// </summary>
public static class AnimatedWebp
{
    private const int Quality = 85;
    private const int FileHeaderLength = 12;
    private const byte HasAnimation = 2;
    private const byte ReplacesPreviousFrame = 2;

    /// <summary>Compresses one frame, without its opacity, to the chunk that holds its pixels.</summary>
    public static byte[] EncodeFrame(SKBitmap frame)
    {
        using var pixels = frame.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var still = opaque.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("Cannot encode a frame.");
        return still.ToArray()[FileHeaderLength..];
    }

    public static void Write(Stream stream, SKSizeI size, int framesPerSecond, IEnumerable<byte[]> frames)
    {
        // The format counts whole milliseconds; rounding each frame's start keeps the errors from adding up.
        int Start(int index) => index * 1000 / framesPerSecond;

        byte[] extent = [.. Number(size.Width - 1, 3), .. Number(size.Height - 1, 3)];
        byte[] topLeft = [.. Number(0, 3), .. Number(0, 3)];
        byte[] blackAndPlayedOnce = [0, 0, 0, 255, .. Number(1, 2)];
        stream.Write(Chunk("RIFF",
        [
            .. "WEBP"u8,
            .. Chunk("VP8X", [.. Number(HasAnimation, 4), .. extent]),
            .. Chunk("ANIM", blackAndPlayedOnce),
            .. frames.SelectMany((frame, i) => Chunk("ANMF",
                [.. topLeft, .. extent, .. Number(Start(i + 1) - Start(i), 3), ReplacesPreviousFrame, .. frame])),
        ]));
    }

    private static byte[] Chunk(string tag, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(tag), .. Number(body.Length, 4), .. body];

    private static byte[] Number(int value, int length)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes[..length];
    }
}
