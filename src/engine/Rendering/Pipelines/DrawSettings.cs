using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Which renderers to draw, and with which of their passes, in order.</summary>
public readonly record struct DrawSettings(RenderQueue Queue, string[] PassTags);
