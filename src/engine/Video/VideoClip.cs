using System.Buffers.Binary;
using SkiaSharp;
using Tavrin.Engine.Assets;

namespace Tavrin.Engine.Video;

/// <summary>An animated WebP file. It stays compressed; its frames are decoded as they are played.</summary>
public sealed class VideoClip : IAsset<VideoClip>
{
    // The header ends with the number of bytes that follow it.
    private const int HeaderSize = 8;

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
    }

    public static IReadOnlyList<string> Extensions { get; } = [".webp"];

    public string Name { get; }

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
