using SkiaSharp;
using Tavrin.Engine.Assets;

namespace Tavrin.Engine.Video;

/// <summary>An animated WebP file. It stays compressed; its frames are decoded as they are played.</summary>
public sealed class VideoClip : IAsset<VideoClip>
{
    private readonly byte[] _file;
    private readonly double[] _frameEnds;

    private VideoClip(string name, byte[] file)
    {
        (Name, _file) = (name, file);
        using var codec = OpenCodec();
        var frames = codec.FrameInfo;
        var milliseconds = 0L;
        _frameEnds = [.. frames.Select(frame => (milliseconds += frame.Duration) / 1000.0)];
        if (milliseconds == 0 || !frames[^1].FullyRecieved)
            throw new InvalidDataException("It is not a whole animation.");
    }

    public static IReadOnlyList<string> Extensions { get; } = [".webp"];

    public string Name { get; }

    public double Seconds => _frameEnds[^1];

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
