using Tavrin.Audio.Bridge;
using Tavrin.Engine.Sound;
using Tavrin.Framework.Singletons;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Audio.Music;

/// <summary>Plays the song of the chart, and is the clock that the chart follows for as long as it lives.</summary>
[OnlyOneInstance]
public sealed partial class ChartMusicPlayer : SceneSingleton<ChartMusicPlayer>
{
    private readonly NativeAudioPlayer _player = NativeAudioManager.Live.GetNewPlayer();
    private readonly PlayingTimeSource _timeSource;

    public ChartMusicPlayer() => _timeSource = new PlayingTimeSource(_player);

    /// <summary>The song time at this frame, in seconds, for display.</summary>
    public float time { get; private set; }

    /// <summary>Binds the song, to be played from its beginning; null unbinds.</summary>
    public static void SetBuffer(NativeAudioBuffer? buffer) =>
        Instance._player.SetBuffer(buffer, NativeAudioBuffer.SampleRate);

    public static void StartPlaying()
    {
        Instance._player.Start();
        Instance._timeSource.Run();
    }

    public static void Pause()
    {
        Instance._player.Pause();
        Instance._timeSource.Halt();
    }

    public static void Resume()
    {
        Instance._player.Resume();
        Instance._timeSource.Run();
    }

    public static void Stop()
    {
        Instance._player.Stop();
        Instance._timeSource.Halt();
    }

    public static bool HasNormalEnd() => Instance._player.HasNormalEnd();

    public static bool IsPlaying() => Instance._player.IsPlaying();

    /// <summary>Where the mixer reads the song next, in seconds: a block or more ahead of what is heard.</summary>
    public static double ReadPosition() => Instance._player.GetPosition();

    /// <summary>Copies the clip into a new buffer, which the caller owns.</summary>
    public static Task<NativeAudioBuffer> LoadToBuffer(AudioClip? clip, string name) =>
        NativeAudioBuffer.Load(clip, name, NativeAudioBuffer.UsualSliceCount);

    public void OnSettingModify() => _player.SetGain(GameplaySetting.Settings.GameplayBasicSetting.musicVolume);

    protected override void OnCreated()
    {
        TimeSource.SetTimeSource(_timeSource);
        OnSettingModify();
    }

    protected override void OnFrame()
    {
        time = _timeSource.Time;
        _timeSource.KeepInStep();
        OnSettingModify();
    }

    protected override void OnDestroyed() => TimeSource.ResetTimeSource();
}
