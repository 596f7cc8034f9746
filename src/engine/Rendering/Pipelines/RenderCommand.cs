using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>One recorded step. Each kind uses the few fields that it needs.</summary>
internal readonly record struct RenderCommand(RenderCommandKind Kind)
{
    public int Id { get; init; }

    public PixelSize Size { get; init; }

    public ImageFormat Format { get; init; }

    public Vector4 Value { get; init; }

    public RenderTarget Source { get; init; }

    public RenderTarget Target { get; init; }

    public ShaderPass? Pass { get; init; }

    public VisibleRenderers? Renderers { get; init; }

    public DrawSettings Settings { get; init; }
}

/// <summary>What a <see cref="RenderCommand"/> does.</summary>
internal enum RenderCommandKind
{
    TakeTemporary,
    ReleaseTemporary,
    SetValue,
    SetImage,
    SetTarget,
    Clear,
    Blit,
    DrawRenderers,
    DrawSkybox,
}
