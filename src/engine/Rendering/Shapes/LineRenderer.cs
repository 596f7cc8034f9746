using System.Buffers;
using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// A line through points of the world, with round ends and joins. It breaks at a point that cannot be shown.
/// </summary>
public sealed class LineRenderer(Shader shader) : Renderer(shader)
{
    // Shared, because a pooled renderer draws a short note now and a long line next.
    private static readonly ArrayPool<Vector3> Buffers =
        ArrayPool<Vector3>.Create(maxArrayLength: 1 << 16, maxArraysPerBucket: 1024);

    private Vector3[] _buffer = [];
    private int _count;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Setting it copies the points.</summary>
    public ReadOnlySpan<Vector3> Points
    {
        get => _buffer.AsSpan(0, _count);
        set
        {
            if (value.Length > _buffer.Length || value.IsEmpty)
            {
                Buffers.Return(_buffer);
                _buffer = Buffers.Rent(value.Length);
            }

            value.CopyTo(_buffer);
            _count = value.Length;
        }
    }

    internal override bool TryGetBounds(out Vector3 min, out Vector3 max)
    {
        (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in Points)
            (min, max) = (Vector3.MinNumber(min, point), Vector3.MaxNumber(max, point));

        var rim = new Vector3(Width, Width, 0) / 2;
        (min, max) = (min - rim, max + rim);
        return _count >= 2;
    }

    internal override void AddQuads(QuadBatch batch, in CameraView view)
    {
        var tint = Material.Tint;
        if (tint.W <= 0)
            return;

        batch.Paint(tint, Material.Numbers);
        foreach (var point in Points)
            AddPoint(batch, view, point);
        if (Loop)
            AddPoint(batch, view, _buffer[0]);
        batch.Polyline.Finish(batch);
    }

    protected override void OnDestroyed() => Points = [];

    private void AddPoint(QuadBatch batch, in CameraView view, Vector3 point)
    {
        if (view.TryProject(point, Width / 2, out var disc))
            batch.Polyline.Add(disc);
        else
            batch.Polyline.Finish(batch);
    }
}
