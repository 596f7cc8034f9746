/*
 * Loads a video clip, then its audio clip, then a native buffer made from that audio, and holds
 * the three as one unit. TryLoad fills the properties in that order, so a load that fails part way
 * leaves the later ones null. Whoever receives the object has to dispose it.
 */
using Tavrin.Audio.Bridge;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Video;
using Tavrin.Framework.Assets;

namespace Tavrin.Audio.Video;

/// <summary>What is loaded for one video, held until it is disposed.</summary>
internal sealed class VideoWithSound : IDisposable
{
    public VideoClip? Video { get; private set; }

    public AudioClip? Audio { get; private set; }

    public NativeAudioBuffer? Buffer { get; private set; }

    /// <summary>Null, with a logged error and nothing held, when any of it cannot be loaded.</summary>
    public static async Task<VideoWithSound?> TryLoad(string videoPath, string audioPath)
    {
        var loaded = new VideoWithSound();
        try
        {
            loaded.Video = await ResourceManager.LoadAsync<VideoClip>(videoPath);
            loaded.Audio = await ResourceManager.LoadAsync<AudioClip>(audioPath);
            loaded.Buffer = await NativeAudioBuffer.Load(loaded.Audio, "Video", NativeAudioBuffer.UsualSliceCount);
            return loaded;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            EngineLog.Error($"Cannot play video {videoPath},{audioPath}: {error.Message}");
            loaded.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        // The buffer goes before the clip it was made from. After a failed load, whatever was not
        // reached is still null here.
        Buffer?.Dispose();
        ResourceManager.Release(Audio);
        ResourceManager.Release(Video);
    }
}
