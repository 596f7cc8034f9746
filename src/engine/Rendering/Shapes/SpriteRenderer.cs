using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>A round patch at its object's position, facing the camera, for a shader to paint.</summary>
public sealed class SpriteRenderer(Shader shader) : Renderer(shader)
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>
    /// The fractions of the radius between which the shader paints. No time is spent on other pixels.
    /// </summary>
    public (float Inner, float Outer) PaintedBand { get; set; } = (0, 1);

    internal override bool TryGetBounds(out Vector3 min, out Vector3 max)
    {
        var (centre, rim) = (Object.WorldPosition, new Vector3(Radius, Radius, 0));
        (min, max) = (centre - rim, centre + rim);
        return PaintedBand.Outer > PaintedBand.Inner;
    }

    internal override void AddQuads(QuadBatch batch, in CameraView view)
    {
        var tint = Material.Tint;
        if (tint.W <= 0 || !view.TryProject(Object.WorldPosition, Radius, out var disc))
            return;

        batch.Paint(tint, Material.Numbers);
        batch.AddSprite(disc, PaintedBand.Inner, PaintedBand.Outer);
    }
}
