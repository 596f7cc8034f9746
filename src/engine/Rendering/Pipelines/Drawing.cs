using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>
/// The run's drawing under the canvases. On a host without a device everything runs and nothing is drawn.
/// </summary>
public static class Drawing
{
    private static readonly PerRun<IRenderPipeline?> Pipeline = new();
    private static readonly PerRun<RenderContext> SharedContext = new(() => new RenderContext());
    private static readonly PerRun<RenderCommandBuffer> Immediate = new(() => new RenderCommandBuffer("Immediate"));

    private static RenderContext Context
    {
        get
        {
            SharedContext.Value.Device = Game.Host.Graphics;
            return SharedContext.Value;
        }
    }

    /// <summary>Makes the pipeline that draws from now on.</summary>
    public static void Use(IRenderPipelineAsset asset) => Pipeline.Value = asset.CreatePipeline();

    /// <summary>Stretches one texture over another, now, through a pass of the material's shader.</summary>
    public static void Blit(Texture? from, RenderTexture to, Material material, int pass)
    {
        var buffer = Immediate.Value;
        buffer.Blit(from, to, material, pass);
        Context.Execute(buffer);
        buffer.Clear();
        Context.Submit();
    }

    internal static void RenderCameras()
    {
        TemporaryTextures.FreeStale();
        if (Pipeline.Value is { } pipeline && Camera.All.Count > 0)
            EngineLog.Catching(pipeline, static self => self.Render(Context, Camera.All));
        else if (Game.Host.Graphics is { } device)
            device.Clear(device.Screen, Color.White.ToLinear());
    }
}
