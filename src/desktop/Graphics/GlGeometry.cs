/*
 * Issues the device's draw calls, for passes that cover the whole target and for batches of quads.
 * The constructor stores the corner layout and the index buffer in one vertex array, so a later
 * quad draw only binds it and uploads corners. Neither draw method sets a program, frame buffer or
 * blending, so the caller has to do that first.
 */
using Silk.NET.OpenGL;
using Tavrin.Engine.Rendering.Shapes;

namespace Tavrin.Desktop.Graphics;

/// <summary>The two things that the device draws: a triangle over the whole target, and a batch of quads.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    public const int ObjectCount = 4;

    private const int CornersOfQuad = 4;
    /// <summary>
    /// 16384 quads of 4 corners use the indices 0 to 65535, just what a ushort holds; with more,
    /// the cast in the constructor would wrap.
    /// </summary>
    private const int IndexedQuads = 1 << 14;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    /// <summary>
    /// A place in this list is the attribute's location in the shader, and the sizes have to follow
    /// the fields of QuadCorner: the offsets come to 0, 12, 28, 44 and 60 bytes.
    /// </summary>
    private static readonly int[] FloatsOfCornerFields = [3, 4, 4, 4, 3];

    private readonly GL _gl;
    private readonly uint _noVertices;
    private readonly uint _quads;
    private readonly uint _corners;
    private readonly uint _indices;

    public GlGeometry(GL gl)
    {
        _gl = gl;
        (_noVertices, _quads) = (gl.GenVertexArray(), gl.GenVertexArray());
        (_corners, _indices) = (gl.GenBuffer(), gl.GenBuffer());

        gl.BindVertexArray(_quads);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        var offset = 0;
        foreach (var (location, floats) in FloatsOfCornerFields.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer(
                (uint)location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(QuadCorner), offset);
            offset += floats * sizeof(float);
        }

        var indices = Enumerable.Range(0, IndexedQuads)
            .SelectMany(quad => TwoTriangles.Select(corner => (ushort)(quad * CornersOfQuad + corner)));
        // The vertex array remembers this binding, so it has to be made while _quads is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    public void DrawOverTarget()
    {
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <returns>
    /// The number of draw calls: one, unless there are more corners than a 16-bit index can tell apart.
    /// </returns>
    public int DrawQuads(ReadOnlySpan<QuadCorner> corners)
    {
        _gl.BindVertexArray(_quads);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);

        var calls = 0;
        for (var first = 0; first < corners.Length; first += IndexedQuads * CornersOfQuad, calls++)
        {
            // Of 70000 corners the first call draws 16384 quads and the second, from corner 65536,
            // the other 1116. The base vertex shifts the same indices to each batch. An empty span
            // makes no call.
            var quads = Math.Min((corners.Length - first) / CornersOfQuad, IndexedQuads);
            _gl.DrawElementsBaseVertex(
                PrimitiveType.Triangles, (uint)(quads * TwoTriangles.Length),
                DrawElementsType.UnsignedShort, null, first);
        }

        return calls;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArrays([_noVertices, _quads]);
        _gl.DeleteBuffers([_corners, _indices]);
    }
}
