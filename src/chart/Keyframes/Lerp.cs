using Tavrin.Engine.Rendering;

namespace Tavrin.Chart.Keyframes;

/// <summary>
/// Turns keyframes into values: plain interpolation (never clamped), the easing curves, and the evaluation of a list
/// at a beat. Everything here is pure, so jobs may call it from any thread.
/// </summary>
public static partial class Lerp
{
    public static float LinearLerp(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LinearLerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LinearLerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector4 LinearLerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    public static Color LinearLerp(Color a, Color b, float t) =>
        Color.FromVector(LinearLerp(a.ToVector(), b.ToVector(), t));

    /// <summary>A new list, as long as the shorter of the two.</summary>
    public static List<Vector3> LinearLerp(List<Vector3> a, List<Vector3> b, float t) =>
        [.. a.Zip(b, (from, to) => LinearLerp(from, to, t))];
}
