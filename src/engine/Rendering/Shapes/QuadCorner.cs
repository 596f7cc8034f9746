namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// A corner of the quad around a segment of a line, or around a sprite. Lengths are pixels of the target.
/// </summary>
public struct QuadCorner
{
    /// <summary>The corner's x and y, and as z half the line's width or the sprite's size there.</summary>
    public Vector3 Position;

    /// <summary>The segment's start and end; a sprite's centre twice.</summary>
    public Vector4 Ends;

    /// <summary>The points before and after the segment; at an end of the line, that end again.</summary>
    public Vector4 Neighbours;

    /// <summary>In linear light, alpha not multiplied in.</summary>
    public Vector4 Tint;

    public Vector3 Numbers;
}
