using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Presentation.Pipeline.Shaders;

/// <summary>
/// Draws with every shader, unseen, in the first frame of its scene. Drivers compile a shader when it is first used,
/// which would otherwise stall the first line and the first hit of a song.
/// </summary>
internal sealed class ShaderRehearsal : Component
{
    private static readonly Color Unseen = Color.White.WithAlpha(1e-6f);

    /// <summary>For a child of the camera.</summary>
    public static Template Template { get; } = new(nameof(ShaderRehearsal), rehearsal =>
    {
        rehearsal.Position = new Vector3(0, 0, CoordTranslator.ChartDepth);
        foreach (var shader in (Shader[])[TavrinShaders.Line, TavrinShaders.Marker, TavrinShaders.Ring])
            rehearsal.Add(new SpriteRenderer(shader)).Material.Set(shader.Tints[0], Unseen);
        rehearsal.Add<ShaderRehearsal>();
    });

    protected override void OnStarted() => Object.Destroy();
}
