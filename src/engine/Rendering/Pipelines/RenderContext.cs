using System.Runtime.InteropServices;
using Tavrin.Engine.Rendering.Devices;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>A pipeline's way to the device. What it is given waits, in order, for <see cref="Submit"/>.</summary>
public sealed class RenderContext
{
    private readonly List<RenderCommand> _waiting = [];
    private readonly VisibleRenderers _visible = new();
    private readonly CommandPlayer _player = new();

    /// <summary>Whether neighbours in the painting order that share a shader share a draw call.</summary>
    public static bool BatchesRenderers { get; set; }

    internal IGraphicsDevice? Device { get; set; }

    public VisibleRenderers Cull(in CameraView view)
    {
        _visible.Collect(view);
        return _visible;
    }

    /// <summary>Copies the buffer's steps, so it may be cleared and used again.</summary>
    public void Execute(RenderCommandBuffer buffer) => _waiting.AddRange(CollectionsMarshal.AsSpan(buffer.Commands));

    public void DrawRenderers(VisibleRenderers renderers, DrawSettings settings) =>
        _waiting.Add(new(RenderCommandKind.DrawRenderers) { Renderers = renderers, Settings = settings });

    public void DrawSkybox(Camera camera)
    {
        if (camera is { ClearMode: ClearMode.Skybox, Skybox: { } skybox })
            _waiting.Add(new(RenderCommandKind.DrawSkybox) { Pass = skybox });
    }

    public void Submit()
    {
        try
        {
            if (Device is not null)
                _player.Play(Device, CollectionsMarshal.AsSpan(_waiting));
        }
        finally
        {
            _waiting.Clear();
        }
    }
}
