using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.Presentation.Pipeline;

/// <summary>What the game's render pipeline starts with.</summary>
public sealed class TavrinRenderPipelineAsset : IRenderPipelineAsset
{
    /// <summary>Null for no post-processing, and with it no render scale and no blurs.</summary>
    public PostFXSettings? postFXSettings;

    public bool allowHDR = true;
    public float renderScale = 1;

    public IRenderPipeline CreatePipeline()
    {
        TavrinRenderPipelineParameter.PostFXSettings = postFXSettings;
        TavrinRenderPipelineParameter.AllowHDR = allowHDR;
        TavrinRenderPipelineParameter.RenderScale = renderScale;
        return new TavrinRenderPipeline();
    }
}
