namespace Tavrin.Engine.Rendering.Pipelines;

/// <summary>Names an image in a command: the screen, a temporary target or a texture. The default names none.</summary>
public readonly record struct RenderTarget
{
    /// <summary>The cameras' final target.</summary>
    public static RenderTarget Screen => new() { IsScreen = true };

    internal bool IsScreen { get; private init; }

    internal int? TemporaryId { get; private init; }

    internal Texture? Texture { get; private init; }

    public static implicit operator RenderTarget(int temporaryId) => new() { TemporaryId = temporaryId };

    public static implicit operator RenderTarget(Texture? texture) => new() { Texture = texture };
}
