using NAudio.Wave;
using Tavrin.Engine.Sound;
using Tavrin.Headless;
using Tavrin.Presentation;
using Tavrin.Presentation.DataStruct;
using Tavrin.Presentation.Effects;

namespace Tavrin.Support;

/// <summary>
/// A <see cref="Play"/> on the real stage. Its two hit sounds are steady levels, easy to tell apart in a mix.
/// </summary>
public static class ShownPlay
{
    public const float TapLevel = 0.1f;
    public const float SlideLevel = 0.01f;
    public const double SoundSeconds = 0.25;

    /// <param name="waitsForSounds">Whether to run until the hit sounds have loaded.</param>
    public static Play On(HeadlessHost host, bool waitsForSounds = true)
    {
        AddSound(host, HitEffectManager.TapAndHoldSoundName, TapLevel);
        AddSound(host, HitEffectManager.SlideAndDragSoundName, SlideLevel);
        var presenter = ChartPresenter.Prepare();
        LineRendererPool.AutoInit();
        PlayStage.Build();

        var play = new Play(host, presenter);
        host.RunUntil(() => !waitsForSounds || host.Log.Messages.Contains("Load hit sound success"));
        return play;
    }

    private static void AddSound(HeadlessHost host, string address, float level)
    {
        var format = WaveFormat.CreateIeeeFloatWaveFormat(AudioClip.StandardFrequency, channels: 1);
        using var file = new WaveFileWriter(Path.Join(host.ContentFolder, $"{address}.wav"), format);
        for (var i = 0; i < SoundSeconds * format.SampleRate; i++)
            file.WriteSample(level);
    }
}
