using Tavrin.Engine;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.Presentation.Pipeline;

/// <summary>The pipeline's live parameters, which it reads every frame.</summary>
public static class TavrinRenderPipelineParameter
{
    private static readonly PerRun<(PostFXSettings? PostFX, bool AllowHDR, float RenderScale)> Current = new();

    public static PostFXSettings? PostFXSettings { get => Current.Value.PostFX; set => Current.Value.PostFX = value; }

    public static bool AllowHDR { get => Current.Value.AllowHDR; set => Current.Value.AllowHDR = value; }

    /// <summary>
    /// The size of the main camera's picture as a multiple of the screen's. Canvases are not affected.
    /// </summary>
    public static float RenderScale { get => Current.Value.RenderScale; set => Current.Value.RenderScale = value; }
}
