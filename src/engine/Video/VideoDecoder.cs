using SkiaSharp;

namespace Tavrin.Engine.Video;

/// <summary>Decodes the frames of one clip, most of which are painted over the frame before.</summary>
internal sealed class VideoDecoder : IDisposable
{
    private const int NoFrame = -1;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKBitmap _picture;
    private int _decoded = NoFrame;

    public VideoDecoder(VideoClip clip)
    {
        _codec = clip.OpenCodec();
        _frames = _codec.FrameInfo;
        _picture = new SKBitmap(_codec.Info.Width, _codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <exception cref="InvalidDataException">The frame, or one that it is painted over, is damaged.</exception>
    public SKImage Decode(int frame)
    {
        // Frames that were not shown are still needed, back to the last one decoded or one that stands alone.
        var first = frame;
        while (first != _decoded + 1 && !StandsAlone(first))
            first--;

        for (_decoded = first - 1; _decoded < frame; _decoded++)
        {
            var options = new SKCodecOptions(_decoded + 1, StandsAlone(_decoded + 1) ? NoFrame : _decoded);
            if (_codec.GetPixels(_picture.Info, _picture.GetPixels(), options) != SKCodecResult.Success)
                throw new InvalidDataException($"Frame {_decoded + 1} is damaged.");
        }

        return SKImage.FromPixelCopy(_picture.Info, _picture.GetPixels());
    }

    public void Dispose()
    {
        _picture.Dispose();
        _codec.Dispose();
    }

    private bool StandsAlone(int frame) => _frames[frame].RequiredFrame == NoFrame;
}
