namespace Tavrin.Chart.Velocity;

/// <summary>The form of a velocity segment.</summary>
public enum VelocityType
{
    Constant,
    Linear,

    /// <summary>Reserved: it cannot be integrated.</summary>
    Pow,
}

/// <summary>One segment of a velocity line. The fields' names are keys of the legacy chart format.</summary>
[Serializable]
public struct VelocityParameter
{
    private const float Tolerance = 1e-7f;

    public VelocityType type;

    /// <summary>The velocity at the start; on the tempo line, beats per minute.</summary>
    public float a;

    /// <summary>The velocity at the end of a linear segment.</summary>
    public float b;

    public float c;

    /// <summary>The length in beats.</summary>
    public float t;

    public readonly bool IsEqual(VelocityParameter other) =>
        IsNear(a, other.a) && IsNear(b, other.b) && IsNear(c, other.c) && IsNear(t, other.t) && type == other.type;

    private static bool IsNear(float x, float y) => MathF.Abs(x - y) < Tolerance;
}
