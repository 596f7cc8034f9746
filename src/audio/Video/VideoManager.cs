using Tavrin.Audio.Bridge;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Tweening;
using Tavrin.Engine.Video;
using Tavrin.Engine.Widgets;
using Tavrin.Framework.Singletons;

namespace Tavrin.Audio.Video;

/// <summary>Plays a video with its sound on a layer that fades in over the screen, and out again at the end.</summary>
public sealed class VideoManager : SceneSingleton<VideoManager>
{
    private const float Gain = 0.7f;
    private const float FadeSeconds = 1;
    private const double ShortestShowSeconds = 1;

    private static readonly PerRun<int> PlayCount = new();

    private NativeAudioPlayer _audioSource = null!;
    private VideoWithSound? _current;

    public CanvasGroup group { get; set; } = null!;

    public VideoPlayer videoPlayer { get; set; } = null!;

    public VideoClip? CurrentVideoClip => _current?.Video;

    public AudioClip? CurrentAudioClip => _current?.Audio;

    public NativeAudioBuffer? CurrentAudioBuffer => _current?.Buffer;

    /// <param name="onPlayEndCallback">
    /// Called when the video has ended or has failed to load; not when it loops or is overtaken while loading.
    /// </param>
    public void Play(string videoPath, string audioPath, bool loop, Action? onPlayEndCallback) =>
        StartRoutine(stop => PlayRequest(videoPath, audioPath, loop, onPlayEndCallback, stop));

    protected override void OnStarted()
    {
        _audioSource = NativeAudioManager.Live.GetNewPlayer();
        _audioSource.SetGain(Gain);
        group.Alpha = 0;
    }

    protected override void OnDestroyed() => ReplaceCurrent(null);

    private static void CallBack(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            EngineLog.Error("Callback exception");
        }
    }

    private async Task PlayRequest(string videoPath, string audioPath, bool loop, Action? onEnd, CancellationToken stop)
    {
        // The last picture of an earlier video must not show while this one loads.
        if (_current is null)
            videoPlayer.Stop();
        FadeTo(1);
        var number = ++PlayCount.Value;
        var video = await VideoWithSound.TryLoad(videoPath, audioPath);
        if (number != PlayCount.Value || stop.IsCancellationRequested)
        {
            video?.Dispose();
            return;
        }

        ReplaceCurrent(video);
        videoPlayer.Stop();
        if (video is not null)
        {
            Show(video, loop, $"{videoPath},{audioPath}");
            if (loop)
                return;

            await Wait.Seconds(ShortestShowSeconds, stop);
            await Wait.Until(() => !videoPlayer.IsPlaying, stop);
            EngineLog.Info("Video play end");
        }

        // The layer and the players may belong to a newer request by now.
        if (number == PlayCount.Value)
            FadeTo(0);
        if (_current == video)
            ReplaceCurrent(null);
        CallBack(onEnd);
    }

    private void Show(VideoWithSound video, bool loop, string description)
    {
        videoPlayer.Clip = video.Video;
        videoPlayer.IsLooping = loop;
        _audioSource.Stop();
        _audioSource.SetBuffer(video.Buffer, NativeAudioBuffer.SampleRate);
        _audioSource.Loop = loop;
        EngineLog.Info($"Start play video:{description}");
        videoPlayer.Play();
        _audioSource.Start();
    }

    // Disposing the old buffer stops the sound and unbinds it.
    private void ReplaceCurrent(VideoWithSound? video)
    {
        _current?.Dispose();
        _current = video;
    }

    private void FadeTo(float alpha) => group.StopTweens().FadeTo(alpha, FadeSeconds);
}
