namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Turns the frame's cameras into the picture under the canvases.</summary>
public interface IRenderPipeline
{
    void Render(RenderContext context, IReadOnlyList<Camera> cameras);
}

/// <summary>The settings from which a pipeline is made.</summary>
public interface IRenderPipelineAsset
{
    IRenderPipeline CreatePipeline();
}
