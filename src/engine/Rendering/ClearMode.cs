namespace Tavrin.Engine.Rendering;

/// <summary>What a camera's picture starts from.</summary>
public enum ClearMode
{
    Skybox,
    SolidColor,

    /// <summary>What the cameras before it drew.</summary>
    Nothing,
}
