using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// The quads of one draw call. They only bound the shapes, whose edges the shader finds for each pixel.
/// </summary>
internal sealed class QuadBatch
{
    // Pixels beyond a shape's edge that its soft rim may reach.
    private const float Margin = 0.7f;
    private const float JoinOverlap = 0.5f;
    private const float ShortestSegment = 0.01f;
    private const int RingSides = 8;

    // The product of two of these still fits a half float.
    private const float LargestValue = 250;

    private static readonly float RingCornerFactor = 1 / MathF.Cos(MathF.PI / RingSides);
    private static readonly Vector2[] RingCorners = [.. Enumerable.Range(0, RingSides).Select(RingDirection)];

    private readonly List<QuadCorner> _corners = new(capacity: 1 << 14);
    private QuadCorner _next;
    private Vector2 _targetSize;

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    public Polyline Polyline { get; } = new();

    public void Begin(PixelSize target)
    {
        _corners.Clear();
        _targetSize = target.ToVector();
    }

    /// <summary>Sets what the shader gets for the shapes that follow.</summary>
    public void Paint(Vector4 tint, Vector3 numbers) =>
        (_next.Tint, _next.Numbers) = (Tamed(tint), Tamed(numbers.AsVector4()).AsVector3());

    /// <summary>A piece of a line. The points carry half the line's width as z.</summary>
    public void AddSegment(Vector3 before, Vector3 start, Vector3 end, Vector3 after)
    {
        var (from, to) = (start.AsVector2(), end.AsVector2());
        var length = Vector2.Distance(from, to);
        var reach = Math.Max(start.Z, end.Z) + Margin;
        if (length < ShortestSegment || IsOffTarget(Vector2.Min(from, to), Vector2.Max(from, to), reach))
            return;

        var along = (to - from) / length;
        var across = new Vector2(-along.Y, along.X);

        // The outside of a bend belongs to the segment that leads into it.
        var back = from - along * (before == start ? reach : JoinOverlap);
        var front = to + along * (reach * Overhang(along, after.AsVector2() - to) + JoinOverlap);

        _next.Ends = new Vector4(from, to.X, to.Y);
        _next.Neighbours = new Vector4(before.X, before.Y, after.X, after.Y);
        Add(back - across * reach, start.Z);
        Add(front - across * reach, end.Z);
        Add(front + across * reach, end.Z);
        Add(back + across * reach, start.Z);
    }

    /// <summary>The part of a sprite between two fractions of its radius, which is the disc's z.</summary>
    public void AddSprite(Vector3 disc, float innerFraction, float outerFraction)
    {
        var centre = disc.AsVector2();
        var inner = disc.Z * innerFraction - Margin;
        var outer = disc.Z * outerFraction + Margin;
        _next.Ends = _next.Neighbours = new Vector4(centre, centre.X, centre.Y);
        if (inner < outer / 2)
            AddSquare(centre, outer, disc.Z);
        else
            AddRing(centre, inner, outer * RingCornerFactor, disc.Z);
    }

    /// <summary>A quad with its last two corners in one. The corners carry half the segment's width as z.</summary>
    public void AddTriangle(ReadOnlySpan<Vector3> corners, Vector2 start, Vector2 end)
    {
        _next.Ends = _next.Neighbours = new Vector4(start, end.X, end.Y);
        foreach (var corner in corners)
            Add(corner.AsVector2(), corner.Z);
        _corners.Add(_next);
    }

    // One pixel that is infinite or not a number would be spread over the whole picture by a blur.
    private static Vector4 Tamed(Vector4 values) =>
        Vector4.Min(Vector4.MaxNumber(values, Vector4.Zero), new Vector4(LargestValue));

    /// <summary>How far the round outside of a bend lies beyond the segment's end, in radii.</summary>
    private static float Overhang(Vector2 along, Vector2 onward) =>
        Vector2.Dot(along, onward) > 0 ? Math.Abs(Vector2.Cross(along, onward)) / onward.Length() : 1;

    private static Vector2 RingDirection(int side)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / RingSides);
        return new Vector2(cos, sin);
    }

    private bool IsOffTarget(Vector2 min, Vector2 max, float reach) =>
        max.X < -reach || max.Y < -reach || min.X > _targetSize.X + reach || min.Y > _targetSize.Y + reach;

    private void AddSquare(Vector2 centre, float reach, float radius)
    {
        Add(centre + new Vector2(-reach, -reach), radius);
        Add(centre + new Vector2(reach, -reach), radius);
        Add(centre + new Vector2(reach, reach), radius);
        Add(centre + new Vector2(-reach, reach), radius);
    }

    private void AddRing(Vector2 centre, float inner, float outer, float radius)
    {
        for (var side = 0; side < RingSides; side++)
        {
            var (first, second) = (RingCorners[side], RingCorners[(side + 1) % RingSides]);
            Add(centre + first * inner, radius);
            Add(centre + first * outer, radius);
            Add(centre + second * outer, radius);
            Add(centre + second * inner, radius);
        }
    }

    private void Add(Vector2 position, float radius)
    {
        _next.Position = new Vector3(position, radius);
        _corners.Add(_next);
    }
}
