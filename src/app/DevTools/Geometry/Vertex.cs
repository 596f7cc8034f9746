namespace Tavrin.App.DevTools.Geometry;

/// <summary>A corner of the quad around the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
public readonly record struct Vertex(Vector3 position, Vector3 a, Vector3 b);
