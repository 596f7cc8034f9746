using System.Globalization;
using Tavrin.Audio.Bridge;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Tweening;
using Tavrin.Framework.Logging;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Audio.Music;

/// <summary>Plays all music outside the chart, fading from one piece to the next on a pool of players.</summary>
[OnlyOneInstance]
public sealed class AudioPool : SceneSingleton<AudioPool>
{
    /// <summary>The end of a range that runs to the end of its sound.</summary>
    public const float EndlessSeconds = 1_000_000;

    private const float FadeSeconds = 1;
    private const int SourcesMadeAhead = 3;

    // A source that is fading out is in neither collection.
    private readonly List<RangeAudioSource> _activeSource = [];
    private readonly Queue<RangeAudioSource> _idleSource = new();
    private readonly List<(RangeAudioSource Source, NativeAudioBuffer Buffer)> _removeSource = [];
    private float _musicVolume;

    private string? _lastPath;
    private float _lastStart;
    private float _lastEnd;
    private bool _lastLoop;

    // A request plays only if nothing has stopped the music while it was loading.
    private int _stopCount;

    public float CurrentVolume => GameplaySetting.Settings.GameplayBasicSetting.musicVolume;

    public RangeAudioSource RangeAudioSourceInstance =>
        _idleSource.TryDequeue(out var idle) ? idle : RangeAudioSourceFromFactory;

    public RangeAudioSource RangeAudioSourceFromFactory => new(NativeAudioManager.Live.GetNewPlayer(), 1);

    /// <summary>Fades the music out, and this range of the sound at that address in as soon as it has loaded.</summary>
    public void SwitchToNewMusic(string path, float start, float end, bool loop)
    {
        (_lastPath, _lastStart, _lastEnd, _lastLoop) = (path, start, end, loop);
        StopAndPlay(path, start, end, loop).Forget();
    }

    /// <summary>Repeats the last <see cref="SwitchToNewMusic"/>, if there was one.</summary>
    public void ResumeLast()
    {
        if (_lastPath is not null)
            SwitchToNewMusic(_lastPath, _lastStart, _lastEnd, _lastLoop);
    }

    /// <summary>Fades out what is playing and drops what is loading.</summary>
    public void StopAll()
    {
        _stopCount++;
        foreach (var source in _activeSource)
            source.FadeTo(0, FadeSeconds).Then(() => Retire(source));
        _activeSource.Clear();
    }

    public void Play(NativeAudioBuffer buffer, float start, float end, bool loop)
    {
        LogRequest($"Buffer:{buffer.Index}", start, end, loop);
        FadeIn(buffer, start, end, loop);
    }

    public void SetVolume(float volume)
    {
        foreach (var source in _activeSource)
            source.Volume = volume;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < SourcesMadeAhead; i++)
            _idleSource.Enqueue(RangeAudioSourceFromFactory);
        ApplyVolumeSetting();
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(CurrentVolume - _musicVolume) > NativeAudioPlayer.GainTolerance)
            ApplyVolumeSetting();
        CheckEndAndLoop();
    }

    protected override void OnFocusChanged(bool hasFocus) => SetPaused(!hasFocus);

    protected override void OnPauseChanged(bool isPaused) => SetPaused(isPaused);

    // The players outlive the scene, and nobody would be left to stop them.
    protected override void OnDestroyed() => StopAll();

    private static void LogRequest(string piece, float start, float end, bool loop) => Log.Critical(
        string.Create(CultureInfo.InvariantCulture, $"Play {piece} with start:{start},end:{end},loop:{loop}"));

    private async Task StopAndPlay(string path, float start, float end, bool loop)
    {
        LogRequest(path, start, end, loop);
        StopAll();
        var stopCount = _stopCount;
        var buffer = await NativeAudioBuffer.LoadWithCache(path)
            ?? throw new AssetException("Cannot get buffer:Null");
        if (stopCount == _stopCount)
            FadeIn(buffer, start, end, loop);
    }

    private void FadeIn(NativeAudioBuffer buffer, float start, float end, bool loop)
    {
        var source = RangeAudioSourceInstance;
        try
        {
            source.SetRange(start, end, loop);
            source.ClipBuffer = buffer;
        }
        catch
        {
            Retire(source);
            throw;
        }

        _activeSource.Add(source);
        source.Volume = 0;
        source.Play();
        source.FadeTo(CurrentVolume, FadeSeconds);
    }

    private void Retire(RangeAudioSource source)
    {
        source.StopTweens().Stop();
        source.ClipBuffer = null;
        _idleSource.Enqueue(source);
    }

    private void ApplyVolumeSetting()
    {
        _musicVolume = CurrentVolume;
        SetVolume(_musicVolume);
        foreach (var source in _idleSource)
            source.Volume = _musicVolume;
    }

    private void CheckEndAndLoop()
    {
        _removeSource.Clear();
        foreach (var source in _activeSource)
        {
            // The cache may have taken the buffer away.
            if (source.ClipBuffer is { } buffer && source.IsNewLoopNeed())
                _removeSource.Add((source, buffer));
        }

        foreach (var (source, buffer) in _removeSource)
        {
            _activeSource.Remove(source);
            Retire(source);
            Play(buffer, source.StartTime, source.EndTime, source.Loop);
        }
    }

    private void SetPaused(bool isPaused)
    {
        foreach (var source in _activeSource)
        {
            if (isPaused)
                source.Source.Pause();
            else
                source.Source.Resume();
        }
    }
}
