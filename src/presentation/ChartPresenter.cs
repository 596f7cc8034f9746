using Tavrin.Engine.Assets;
using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Gameplay;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using Tavrin.Gameplay.Output;
using Tavrin.Gameplay.Settings;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.Pipeline;
using Tavrin.Presentation.Pipeline.PostProcessing;
using Tavrin.Presentation.Pipeline.Shaders;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.Presentation;

/// <summary>Makes the running chart seen and heard, on the <see cref="PlayStage"/>.</summary>
public sealed class ChartPresenter : IChartPresenter
{
    private const float TenthsInOne = 10;

    private static readonly PostFXSettings.BloomSettings Bloom = new()
    {
        maxIterations = 5,
        downscaleLimit = 2,
        threshold = 1,
        thresholdKnee = 0.5f,
        intensity = 0.8f,
    };

    /// <summary>
    /// Gives the run its templates, its render pipeline and the simulation that draws through them. Call it once,
    /// before the start-up sequence, which must be given <see cref="LineRendererPool"/>.
    /// </summary>
    public static void Install() => Simulation.Install(Prepare());

    /// <summary>The templates and the pipeline alone, for a caller that installs the simulation itself.</summary>
    public static ChartPresenter Prepare()
    {
        AssetCatalogue.AddTemplate(LineTemplate.Template);
        AssetCatalogue.AddTemplate(LittleDot.Template);
        AssetCatalogue.AddTemplate(EffectTemplates.Hit);
        AssetCatalogue.AddTemplate(EffectTemplates.Hold);

        Drawing.Use(new TavrinRenderPipelineAsset
        {
            postFXSettings = new PostFXSettings(Bloom)
            {
                shader = TavrinShaders.PostFX,
                toneMappingMode = PostFXSettings.ToneMappingMode.ACES,
            },
            renderScale = GameplaySetting.Settings.GameplayBasicSetting.renderScale10X / TenthsInOne,
        });

        return new ChartPresenter();
    }

    public IRenderObjects NewRenderObjects() => new ManagedRenderComponent();

    public void PlayHitEffect(Vector2 screenPosition, JudgeLevel judgeLevel, EntityType type, bool playSound) =>
        HitEffectManager.Instance.PlayHitEffect(screenPosition, judgeLevel, type, playSound);

    public void StopAll() => RenderTables.LineRendererPool.StopAll();
}
