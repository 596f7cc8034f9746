namespace Tavrin.Engine.Rendering.Shading;

/// <summary>
/// Ways to colour pixels. A renderer's material values travel in its quads' corners, as <see cref="Tints"/> and
/// <see cref="Numbers"/> say, so that all renderers with one shader can be drawn in one call.
/// </summary>
public sealed class Shader(params ShaderPass[] passes)
{
    internal ShaderPass[] Passes => passes;

    public RenderQueue Queue { get; init; } = RenderQueue.Transparent;

    /// <summary>The colour properties whose product the passes get.</summary>
    public int[] Tints { get; init; } = [];

    /// <summary>Up to three float properties that the passes get.</summary>
    public int[] Numbers { get; init; } = [];
}

/// <summary>The step of a camera's drawing that a shader belongs to.</summary>
public enum RenderQueue
{
    Opaque,
    Transparent,
}
