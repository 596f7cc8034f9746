using Tavrin.Chart.Keyframes;

namespace Tavrin.Chart.Velocity;

// The velocity reading: distances are integrals of the velocity over beats.
public partial struct VelocityLineForEcs
{
    /// <summary>
    /// How far from its line, at the music's beat, is the point of a note that lands at <paramref name="endBeat"/>.
    /// </summary>
    public readonly float NoteHeightIntegral(float startBeat, float endBeat, float musicBeat)
    {
        var origin = IsGlobal ? 0 : startBeat;
        var from = MathF.Max(musicBeat - origin, 0);
        return IntegralVelocityLine(from, MathF.Max(endBeat - origin, from));
    }

    /// <summary>The distance covered between two beats. Past the line's end the last velocity goes on.</summary>
    public readonly float IntegralVelocityLine(float start, float end)
    {
        var ends = _timePoints.AsSpan();
        if (start == end || ends.IsEmpty)
            return 0;

        var remaining = end - start;
        if (start > ends[^1])
            return MathF.Max(0, float.MinNumber(remaining, float.MaxValue)) * GetEndValue();

        var sum = 0f;
        for (var i = FirstReaching(start, ends, _beatsAscend); i < ends.Length; i++)
        {
            var segment = _parameters[i];
            var offset = StartOf(i, _timePoints);
            if (ends[i] > end)
                return sum + IntegralParameter(segment, start - offset, end - offset);

            sum += IntegralParameter(segment, start - offset, segment.t);
            remaining -= ends[i] - start;
            start = ends[i];
        }

        return remaining > 0 ? sum + remaining * GetEndValue() : sum;
    }

    /// <summary>The velocity after the last segment.</summary>
    public readonly float GetEndValue() => _parameters.AsSpan() switch
    {
        [] => 0,
        [.., { type: VelocityType.Constant } last] => last.a,
        [.., { type: VelocityType.Linear } last] => last.b,
        [.., { type: VelocityType.Pow }] => throw new NotImplementedException("A Pow segment has no end velocity"),
        [.., var last] => throw CannotIntegrate(last),
    };

    /// <summary>The distance covered in one segment, between two beats counted from its start.</summary>
    public static float IntegralParameter(VelocityParameter segment, float left, float right) => segment.type switch
    {
        VelocityType.Constant => Constant(segment.a, segment.t, left, right),
        VelocityType.Linear => Linear(segment.a, segment.b, segment.t, left, right),
        _ => throw CannotIntegrate(segment),
    };

    public static float Constant(float a, float t, float start, float end) => end > start ? (end - start) * a : 0;

    /// <summary>The area under a ramp from a at beat 0 to b at beat t, which stays at b afterwards.</summary>
    public static float Linear(float a, float b, float t, float start, float end)
    {
        if (end <= start)
            return 0;
        if (start >= t)
            return (end - start) * b;

        var startVelocity = Lerp.LinearLerp(a, b, start / t);
        return end > t
            ? (end - t) * b + (t - start) * (startVelocity + b) * 0.5f
            : (end - start) * (startVelocity + Lerp.LinearLerp(a, b, end / t)) * 0.5f;
    }

    private static ArgumentOutOfRangeException CannotIntegrate(VelocityParameter segment) =>
        new(nameof(segment), segment.type, "Only constant and linear segments can be integrated");
}
