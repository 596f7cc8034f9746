using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// Draws a mesh, moved to its object's position. The last two points of a triangle's first vertex reach the shader as
/// the ends of a segment, so that the triangle can bound a piece of a line.
/// </summary>
public sealed class MeshRenderer(Shader shader) : Renderer(shader)
{
    private const int CornersOfTriangle = 3;

    public Mesh? Mesh { get; set; }

    /// <summary>Half the width of those segments, in world units.</summary>
    public float Radius { get; set; }

    internal override bool TryGetBounds(out Vector3 min, out Vector3 max)
    {
        (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        if (Mesh is not { Indices.IsEmpty: false } mesh)
            return false;

        var origin = Object.WorldPosition;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var position = origin + mesh.VertexAt(i)[0];
            (min, max) = (Vector3.MinNumber(min, position), Vector3.MaxNumber(max, position));
        }

        return true;
    }

    internal override void AddQuads(QuadBatch batch, in CameraView view)
    {
        if (Mesh is not { } mesh)
            return;

        batch.Paint(Material.Tint, Material.Numbers);
        var origin = Object.WorldPosition;
        Span<Vector3> corners = stackalloc Vector3[CornersOfTriangle];
        for (var rest = mesh.Indices; rest.Length >= CornersOfTriangle; rest = rest[CornersOfTriangle..])
        {
            var first = mesh.VertexAt(rest[0]);
            var isSeen = view.TryProject(origin + first[Math.Max(first.Length - 2, 0)], 0, out var start) &
                view.TryProject(origin + first[^1], 0, out var end);
            for (var i = 0; i < CornersOfTriangle; i++)
                isSeen &= view.TryProject(origin + mesh.VertexAt(rest[i])[0], Radius, out corners[i]);
            if (isSeen)
                batch.AddTriangle(corners, start.AsVector2(), end.AsVector2());
        }
    }
}
