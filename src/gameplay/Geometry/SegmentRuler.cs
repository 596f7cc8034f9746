using System.Runtime.CompilerServices;
using Lanes = System.Numerics.Vector<float>;

namespace Tavrin.Gameplay.Geometry;

/// <summary>
/// Measures lengths along one segment of a curve, at as many places at once as the processor has lanes. The body
/// of one long note asks for hundreds of places in every frame.
/// </summary>
internal readonly struct SegmentRuler
{
    private const int NewtonSteps = 4;

    // The five-point Gauss-Legendre rule on [-1, 1].
    private const float CentreWeight = 0.5688889f;
    private const float InnerWeight = 0.4786287f;
    private const float InnerNode = 0.5384693f;
    private const float OuterWeight = 0.2369269f;
    private const float OuterNode = 0.9061798f;

    // The segment's derivative is a t² + b t + c.
    private readonly Vector3 _a;
    private readonly Vector3 _b;
    private readonly Vector3 _c;

    public SegmentRuler(in CurveHelper.CurveParam segment)
    {
        var chord = segment.P1 - segment.P0;
        _a = 1.5f * (segment.M0 + segment.M1) - 6 * chord;
        _b = 6 * chord - 2 * segment.M0 - segment.M1;
        _c = 0.5f * segment.M0;
    }

    public Vector3 Derivative(float t) => (_a * t + _b) * t + _c;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Lanes Speed(Lanes t)
    {
        var x = (_a.X * t + new Lanes(_b.X)) * t + new Lanes(_c.X);
        var y = (_a.Y * t + new Lanes(_b.Y)) * t + new Lanes(_c.Y);
        var z = (_a.Z * t + new Lanes(_b.Z)) * t + new Lanes(_c.Z);
        return Vector.SquareRoot(x * x + y * y + z * z);
    }

    /// <summary>The arc length from the segment's start to each parameter.</summary>
    public Lanes Length(Lanes t)
    {
        var half = t * 0.5f;
        return half * (CentreWeight * Speed(half)
            + InnerWeight * Speed(half - InnerNode * half) + InnerWeight * Speed(half + InnerNode * half)
            + OuterWeight * Speed(half - OuterNode * half) + OuterWeight * Speed(half + OuterNode * half));
    }

    /// <summary>The parameter at each fraction of the segment's length. It is neither clamped nor checked.</summary>
    public Lanes ParameterAt(Lanes progress)
    {
        var wanted = Length(Lanes.One) * progress;
        var t = progress;
        for (var step = 0; step < NewtonSteps; step++)
            t -= (Length(t) - wanted) / Speed(t);
        return t;
    }
}
