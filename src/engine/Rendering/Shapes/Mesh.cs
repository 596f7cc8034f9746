using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>Triangles that can be written anew each frame. A vertex is its position, then further points.</summary>
public sealed class Mesh(string name)
{
    private Vector3[] _points = [];
    private ushort[] _indices = [];

    public string Name => name;

    private int PointsPerVertex { get; set; } = 1;

    public int VertexCount => _points.Length / PointsPerVertex;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<ushort> Indices => _indices;

    public ReadOnlySpan<Vector3> VertexAt(int index) => _points.AsSpan(index * PointsPerVertex, PointsPerVertex);

    /// <summary>Replaces all that the mesh holds. The vertices are zero until they are written.</summary>
    public void SetLayout(int pointsPerVertex, int vertexCount, ReadOnlySpan<ushort> indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertexCount, ushort.MaxValue + 1);
        (PointsPerVertex, _points) = (pointsPerVertex, new Vector3[pointsPerVertex * vertexCount]);
        _indices = indices.ToArray();
    }

    /// <typeparam name="T">Nothing but the points of one vertex, in their order.</typeparam>
    public void SetVertices<T>(ReadOnlySpan<T> vertices) where T : unmanaged =>
        MemoryMarshal.Cast<T, Vector3>(vertices).CopyTo(_points);

    public void Clear() => SetLayout(pointsPerVertex: 1, vertexCount: 0, []);
}
