using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Drawing steps, recorded for a <see cref="RenderContext"/> to execute.</summary>
public sealed class RenderCommandBuffer(string name)
{
    internal List<RenderCommand> Commands { get; } = [];

    /// <summary>Borrows an image with any contents, to be named by the id until it is released.</summary>
    public void TakeTemporary(int id, PixelSize size, ImageFormat format) =>
        Commands.Add(new(RenderCommandKind.TakeTemporary) { Id = id, Size = size, Format = format });

    public void ReleaseTemporary(int id) => Commands.Add(new(RenderCommandKind.ReleaseTemporary) { Id = id });

    /// <summary>Sets a value for all blits that follow.</summary>
    public void SetGlobal(int property, Vector4 value) =>
        Commands.Add(new(RenderCommandKind.SetValue) { Id = property, Value = value });

    /// <inheritdoc cref="SetGlobal(int, Vector4)"/>
    public void SetGlobal(int property, float value) => SetGlobal(property, new Vector4(value));

    /// <summary>Sets a <see cref="ShaderPass.SecondImage"/>. A temporary target reads as black once released.</summary>
    public void SetGlobalImage(int property, RenderTarget image) =>
        Commands.Add(new(RenderCommandKind.SetImage) { Id = property, Source = image });

    /// <summary>Where clears and renderers go from here on.</summary>
    public void SetTarget(RenderTarget target) => Commands.Add(new(RenderCommandKind.SetTarget) { Target = target });

    public void ClearTarget(Vector4 linearColor) => Commands.Add(new(RenderCommandKind.Clear) { Value = linearColor });

    /// <summary>Stretches one image over another through a pass of the material's shader.</summary>
    public void Blit(RenderTarget from, RenderTarget to, Material material, int pass) =>
        Commands.Add(new(RenderCommandKind.Blit) { Source = from, Target = to, Pass = material.Shader.Passes[pass] });

    /// <summary>Forgets the recorded steps.</summary>
    public void Clear() => Commands.Clear();

    public override string ToString() => name;
}
