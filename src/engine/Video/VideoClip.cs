using System.Buffers.Binary;
using SkiaSharp;
using Tavrin.Engine.Assets;

namespace Tavrin.Engine.Video;

/// <summary>An animated WebP file. It stays compressed; its frames are decoded as they are played.</summary>
public sealed class VideoClip : IAsset<VideoClip>
{
    // The header ends with the number of bytes that follow it.
    private const int HeaderSize = 8;

    // The format has no checksum, and one wrong byte can hold a frame, and with it the screen, for hours.
    private const int LongestFrameMilliseconds = 10_000;

    private readonly byte[] _file;
    private readonly double[] _frameEnds;

    private VideoClip(string name, byte[] file)
    {
        (Name, _file) = (name, file);
        using var codec = OpenCodec();
        var milliseconds = 0L;
        _frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000.0)];

        // To the codec a file that was cut off is just a shorter animation.
        var statedSize = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(HeaderSize - sizeof(uint)));
        if (milliseconds == 0 || file.Length - HeaderSize < statedSize)
            throw new InvalidDataException("It is not a whole animation.");
        if (codec.FrameInfo.Any(frame => frame.Duration > LongestFrameMilliseconds))
            throw new InvalidDataException("A frame lasts far too long.");
    }

    public static IReadOnlyList<string> Extensions { get; } = [".webp"];

    internal string Name { get; }

    internal double Seconds => _frameEnds[^1];

    public static VideoClip Decode(AssetFile file) => new(file.Address, File.ReadAllBytes(file.Path));

    internal int FrameAt(double seconds)
    {
        var found = Array.BinarySearch(_frameEnds, seconds);
        return Math.Min(found >= 0 ? found + 1 : ~found, _frameEnds.Length - 1);
    }

    internal SKCodec OpenCodec()
    {
        using var data = SKData.CreateCopy(_file);
        return SKCodec.Create(data) ?? throw new InvalidDataException("It is not a video.");
    }
}
