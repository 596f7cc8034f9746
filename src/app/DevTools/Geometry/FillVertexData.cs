/*
 * Turns a line of n points into (n - 1) * 4 vertices, written into a span that the caller owns and
 * sizes. Neighbouring quads share no corners, because each vertex also carries the two ends of its
 * own segment.
 */
namespace Tavrin.App.DevTools.Geometry;

/// <summary>Lays a flat quad around each segment of a line, reaching <see cref="width"/> beyond it all round.</summary>
public readonly ref struct FillVertexData
{
    public const int VerticesPerSegment = 4;

    public required ReadOnlySpan<Vector3> points { get; init; }

    public required Span<Vertex> vertices { get; init; }

    public required Vector3 normal { get; init; }

    public required Vector3 tangent { get; init; }

    public required float width { get; init; }

    public void Execute()
    {
        // Tangent and normal must not be parallel, or there is no axis to normalise.
        var axis = Vector3.Normalize(Vector3.Cross(tangent, normal));
        for (var segment = 0; segment < points.Length - 1; segment++)
        {
            var (start, end) = (points[segment], points[segment + 1]);
            var direction = Vector3.Normalize(end - start);
            // From (0, 0, 0) to (10, 0, 0) with axis Z and width 0.5, the corners span -0.5 to
            // 10.5 in x and -0.5 to 0.5 in y.
            var (side, overhang) = (Vector3.Cross(direction, axis) * width, direction * width);

            var quad = vertices[(segment * VerticesPerSegment)..];
            quad[0] = new Vertex(start + side - overhang, start, end);
            quad[1] = new Vertex(start - side - overhang, start, end);
            quad[2] = new Vertex(end - side + overhang, start, end);
            quad[3] = new Vertex(end + side + overhang, start, end);
        }
    }
}
