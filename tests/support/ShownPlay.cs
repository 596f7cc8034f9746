using Tavrin.Headless;
using Tavrin.Presentation;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.RenderObjects;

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
        SteadySound.Write(host.ContentFolder, HitEffectManager.TapAndHoldSoundName, SoundSeconds, TapLevel);
        SteadySound.Write(host.ContentFolder, HitEffectManager.SlideAndDragSoundName, SoundSeconds, SlideLevel);
        var presenter = ChartPresenter.Prepare();
        LineRendererPool.AutoInit();
        PlayStage.Build();

        var play = new Play(host, presenter);
        host.RunUntil(() => !waitsForSounds || host.Log.Messages.Contains("Load hit sound success"));
        return play;
    }
}
