/*
 * Renders the cameras in list order through one CameraRenderer, whose fields are overwritten for
 * each camera, so they must be drawn one at a time. Constructing the pipeline also switches on the
 * static RenderContext.BatchesRenderers.
 */
using Tavrin.Engine.Rendering.Pipelines;

namespace Tavrin.Presentation.Pipeline;

/// <summary>Draws the frame's cameras one after another.</summary>
public sealed class TavrinRenderPipeline : IRenderPipeline
{
    private readonly CameraRenderer _renderer = new();

    public TavrinRenderPipeline() => RenderContext.BatchesRenderers = true;

    public void Render(RenderContext context, IReadOnlyList<Camera> cameras)
    {
        for (var i = 0; i < cameras.Count; i++)
            _renderer.Render(context, cameras[i]);
    }
}
