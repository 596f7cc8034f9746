namespace Tavrin.Engine.Rendering.Shading;

/// <summary>One function that gives a pixel its colour.</summary>
/// <param name="source">In the device's language.</param>
/// <param name="function">The function of the source to call.</param>
public sealed class ShaderPass(string source, string function)
{
    public string Source => source;

    public string Function => function;

    /// <summary>A pipeline draws renderers with the passes whose tags it asks for.</summary>
    public string? Tag { get; init; }

    public Blending Blending { get; init; }

    /// <summary>The global image that a blit reads beside its source.</summary>
    public int? SecondImage { get; init; }
}

/// <summary>How a pass's colour meets what the target holds.</summary>
public enum Blending
{
    Replace,
    Over,

    /// <summary>Shows where the target is still transparent, as a skybox does.</summary>
    Under,
}
