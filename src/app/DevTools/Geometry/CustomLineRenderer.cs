using Tavrin.Engine.Memory;
using Tavrin.Engine.Rendering.Shapes;
using Tavrin.Framework.Pooling;
using Tavrin.Framework.UnsafeContainer;
using static Tavrin.App.DevTools.Geometry.FillVertexData;

namespace Tavrin.App.DevTools.Geometry;

/// <summary>
/// The prototype of a line drawn as flat quads, on the <see cref="MeshRenderer"/> of its object. It shows a circle.
/// </summary>
public sealed class CustomLineRenderer : Component, IPoolObject
{
    private const int CirclePoints = 360;
    private const float CircleRadius = 10;
    private const int PointsPerVertex = 3;

    private static readonly ushort[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private MeshRenderer _meshRenderer = null!;
    private Native1DArray<Vector3> _points;
    private Native1DArray<Vertex> _vertices;

    /// <summary>With <see cref="tangent"/>, spans the plane in which the quads lie.</summary>
    public Vector3 normal { get; set; } = Vector3.UnitY;

    public Vector3 tangent { get; set; } = Vector3.UnitX;

    /// <summary>From the middle of the line to its edge.</summary>
    public float width { get; set; } = 0.5f;

    public Mesh mesh { get; } = new("Procedural Mesh");

    /// <summary>Whether the mesh's layout has been built.</summary>
    public bool flag => mesh.VertexCount > 0;

    /// <summary>A call that has to build the layout, as the first does, leaves the vertices to the next.</summary>
    /// <param name="count">0 or less for all the points.</param>
    public void SetPoints(ReadOnlySpan<Vector3> points, int count = 0)
    {
        count = count > 0 ? count : points.Length;
        var segments = Math.Max(count - 1, 0);
        if (flag && mesh.VertexCount == segments * VerticesPerSegment)
            SetDataDirectly(points, count);
        else
            mesh.SetLayout(PointsPerVertex, segments * VerticesPerSegment, FillIndexBuffer(segments));
    }

    public void ClearPoint() => mesh.Clear();

    public void OnTake()
    {
        ClearPoint();
        Object.Active = true;
    }

    public void OnReturn()
    {
        ClearPoint();
        Object.Active = false;
    }

    public void OnDestroy() => OnReturn();

    protected override void OnCreated()
    {
        _meshRenderer = Object.Get<MeshRenderer>();
        _meshRenderer.Mesh = mesh;
        _points = new Native1DArray<Vector3>(CirclePoints, Allocator.Persistent);
        for (var degrees = 0; degrees < CirclePoints; degrees++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            _points[degrees] = new Vector3(cos, sin, 0) * CircleRadius;
        }
    }

    protected override void OnFrame() => SetPoints(_points.AsSpan(), _points.Length);

    protected override void OnDestroyed()
    {
        _points.Dispose();
        _vertices.Dispose();
    }

    private static ushort[] FillIndexBuffer(int segments)
    {
        var indices = new ushort[segments * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (segment, corner) = Math.DivRem(i, QuadIndices.Length);
            indices[i] = (ushort)(segment * VerticesPerSegment + QuadIndices[corner]);
        }

        return indices;
    }

    private void SetDataDirectly(ReadOnlySpan<Vector3> points, int count)
    {
        if (_vertices.Length != mesh.VertexCount)
            _vertices.Resize(mesh.VertexCount, Allocator.Persistent);

        new FillVertexData
        {
            points = points[..count],
            vertices = _vertices.AsSpan(),
            normal = normal,
            tangent = tangent,
            width = width,
        }.Execute();
        mesh.SetVertices<Vertex>(_vertices.AsSpan());
        _meshRenderer.Radius = width;
    }
}
