using Tavrin.Audio.Bridge;
using Tavrin.Audio.Music;
using Tavrin.Engine.Sound;
using Tavrin.Framework.Assets;
using Tavrin.Gameplay.Touches;

namespace Tavrin.App.Settings.Calibration;

// Entering and leaving the page, and the track that plays on it.
public sealed partial class LatencyCalibrator
{
    private const string TrackAddress = "CalibrateMusic";

    private Task<AudioClip> _calibrateMusic = null!;
    private NativeAudioBuffer? _cacheCalibrateMusic;
    private Task? _buffering;
    private bool _inView;
    private bool _playing;

    /// <summary>Listens for taps as soon as the track has loaded, unless the page has been left by then.</summary>
    public void Enter()
    {
        Exit();
        StartRoutine(ListenWhenLoaded);
    }

    public void Exit()
    {
        StopRoutines();
        StopTrack();
        TouchManager.OnTouched -= OnPointerClick;
        _inView = false;
    }

    protected override void OnStarted() => _calibrateMusic = ResourceManager.LoadAsync<AudioClip>(TrackAddress);

    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && _inView)
            StopTrack();
    }

    protected override void OnDestroyed()
    {
        TouchManager.OnTouched -= OnPointerClick;
        _cacheCalibrateMusic?.Dispose();
    }

    private async Task ListenWhenLoaded(CancellationToken left)
    {
        // Every visit waits for the same load, so that coming back in the middle of it makes no second buffer.
        if (_buffering is null or { IsFaulted: true })
            _buffering = FillBuffer();
        await _buffering;
        left.ThrowIfCancellationRequested();

        ChartMusicPlayer.SetBuffer(_cacheCalibrateMusic);
        TouchManager.OnTouched += OnPointerClick;
        calibratePointer.Object.StopTweens().Rotation = musicTimePointer.Object.Rotation = 0;
        latencyTimes.Clear();
        _inView = true;
    }

    private async Task FillBuffer()
    {
        _cacheCalibrateMusic = await ChartMusicPlayer.LoadToBuffer(await _calibrateMusic, TrackAddress);
        if (IsDestroyed)
            _cacheCalibrateMusic.Dispose();
    }

    private void StartTrack()
    {
        ChartMusicPlayer.StartPlaying();
        _playing = true;
    }

    private void StopTrack()
    {
        ChartMusicPlayer.Stop();
        _playing = false;
    }
}
