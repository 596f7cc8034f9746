using Tavrin.Audio.Bridge;
using Tavrin.Engine.Sound;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Audio.Tests;

/// <summary>A fresh headless game for each test, with ways to give it sounds and to hear them.</summary>
public abstract class SoundTest : IDisposable
{
    // Made by the test itself, so that the game's main thread is the test's.
    protected HeadlessHost Host => field ??= new HeadlessHost();

    protected NativeAudioManager Manager
    {
        get
        {
            _ = Host;
            return NativeAudioManager.Live;
        }
    }

    public void Dispose() => Host.Dispose();

    protected void AddFile(string name, byte[] bytes) => File.WriteAllBytes(Path.Join(Host.ContentFolder, name), bytes);

    protected void AddSound(string address, float[] stereo) => AddFile($"{address}.wav", Sounds.Wave(stereo));

    protected void SetMusicVolume(float volume)
    {
        _ = Host;
        GameplaySetting.Settings.GameplayBasicSetting.musicVolume = volume;
    }

    protected NativeAudioBuffer Buffer(float[] stereo) => Buffer(Sounds.Clip(stereo));

    protected NativeAudioBuffer Buffer(AudioClip clip) => Host.Finish(NativeAudioBuffer.Load(clip, null, 16));

    protected NativeAudioBuffer? Cached(string address) => Host.Finish(NativeAudioBuffer.LoadWithCache(address));

    protected NativeAudioPlayer PlayerOf(NativeAudioBuffer buffer)
    {
        var player = Manager.GetNewPlayer();
        player.SetBuffer(buffer, Sounds.Rate);
        return player;
    }

    /// <summary>Runs the game and returns what the card played meanwhile.</summary>
    protected float[] Hear(double seconds)
    {
        var recording = Host.SoundCard.Recording = [];
        Host.Run(seconds);
        Host.SoundCard.Recording = null;
        return [.. recording];
    }
}
