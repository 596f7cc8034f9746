using SkiaSharp;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Video;

/// <summary>
/// Plays a clip into a texture, decoding on a worker. It follows real time and drops frames when it falls behind, so
/// that it stays with a sound that was started with it.
/// </summary>
public sealed class VideoPlayer : Component
{
    private readonly FrameTexture _texture = new();

    public VideoClip? Clip { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The frame that is due. The last one stays when the clip ends, until <see cref="Stop"/>.</summary>
    public Texture Texture => _texture;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { } clip)
            StartRoutine(stop => PlayThrough(clip, stop));
    }

    public void Stop()
    {
        StopRoutines();
        IsPlaying = false;
        _texture.Show(null);
    }

    protected override void OnDestroyed() => Stop();

    private async Task PlayThrough(VideoClip clip, CancellationToken stop)
    {
        IsPlaying = true;
        try
        {
            await ShowFrames(clip, stop);
        }
        catch (InvalidDataException error)
        {
            EngineLog.Error($"Cannot play {clip.Name}: {error.Message}");
        }

        if (!stop.IsCancellationRequested)
            IsPlaying = false;
    }

    private async Task ShowFrames(VideoClip clip, CancellationToken stop)
    {
        var start = RealTime.Now;
        using var decoder = await Background.Run(() => new VideoDecoder(clip));
        var due = 0;
        var shown = -1;
        var decodeDue = () => decoder.Decode(due);
        while (!stop.IsCancellationRequested && RealTime.Now - start is var time && (IsLooping || time < clip.Seconds))
        {
            due = clip.FrameAt(time % clip.Seconds);
            if (due == shown)
            {
                await Wait.NextFrame(stop);
                continue;
            }

            var image = await Background.Run(decodeDue);
            shown = due;
            if (stop.IsCancellationRequested)
                image.Dispose();
            else
                _texture.Show(image);
        }
    }

    private sealed class FrameTexture : Texture
    {
        private SKImage? _image;

        public override PixelSize Size => _image is null ? default : new PixelSize(_image.Width, _image.Height);

        public override SKImage? Image => _image;

        public void Show(SKImage? image)
        {
            _image?.Dispose();
            _image = image;
        }
    }
}
