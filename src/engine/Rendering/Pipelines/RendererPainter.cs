/*
 * Walks the sorted renderers once, skipping those of another queue, and gathers neighbours into
 * one shared batch that is drawn before the next begins. Painting order therefore survives
 * batching: shaders A, A, B, A make three batches, not two.
 */
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>
/// Draws visible renderers in their order, with one call for each stretch of them that shares a shader.
/// </summary>
internal sealed class RendererPainter
{
    private readonly QuadBatch _batch = new();

    public void Paint(IGraphicsDevice device, IDeviceImage target, VisibleRenderers renderers, DrawSettings settings)
    {
        // Projects for the size of the image drawn into, which may differ from the one the view
        // was culled with.
        var view = renderers.View with { Target = target.Size };
        for (var next = 0; next < renderers.Count;)
        {
            var shader = renderers[next].Material.Shader;
            if (shader.Queue != settings.Queue)
            {
                next++;
                continue;
            }

            _batch.Begin(target.Size);
            // Takes at least one renderer, so the outer loop always advances; without batching it
            // takes exactly one.
            do
                renderers[next++].AddQuads(_batch, view);
            while (RenderContext.BatchesRenderers && next < renderers.Count &&
                renderers[next].Material.Shader == shader);

            if (!_batch.Corners.IsEmpty)
                DrawBatch(device, target, shader, settings.PassTags);
        }
    }

    /// <summary>
    /// Tags lead and passes follow, so the order of the tags decides which pass is painted first.
    /// Each match is a draw call over the same corners.
    /// </summary>
    private void DrawBatch(IGraphicsDevice device, IDeviceImage target, Shader shader, string[] tags)
    {
        foreach (var tag in tags)
        {
            foreach (var pass in shader.Passes)
            {
                if (pass.Tag == tag)
                    device.DrawQuads(target, pass, _batch.Corners);
            }
        }
    }
}
