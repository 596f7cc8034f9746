using Tavrin.Chart.Conversion;
using Tavrin.Engine.Memory;
using Tavrin.Framework.Copying;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Chart.Velocity;

/// <summary>
/// A velocity line in unmanaged memory, which jobs may read. It has two readings: as the chart's tempo, between seconds
/// and beats, and as the speed at which notes approach their line. The default value is a line without segments.
/// </summary>
public partial struct VelocityLineForEcs : IDisposable, IDeepCopy<VelocityLineForEcs>
{
    /// <summary>Whether notes read the line on the chart's beats, not on beats counted from their own start.</summary>
    public readonly bool IsGlobal;

    // Where each segment ends: in beats, and in seconds when the line is read as a tempo.
    private Native1DArray<float> _timePoints;
    private Native1DArray<float> _endSeconds;
    private Native1DArray<VelocityParameter> _parameters;

    // Negative lengths or tempos put the ends out of order, and halving would then find the wrong segment.
    private readonly bool _beatsAscend;
    private readonly bool _secondsAscend;

    public VelocityLineForEcs(TavrinProto.VelocityLine line)
    {
        IsGlobal = line.IsGlobal;
        _parameters = new(ToEcs(line.Parameters), Allocator.Persistent);
        _timePoints = RunningSum(segment => segment.t, out _beatsAscend);
        _endSeconds = RunningSum(segment => segment.t / segment.a * SecondsPerMinute, out _secondsAscend);
    }

    /// <summary>A copy with arrays of its own.</summary>
    public VelocityLineForEcs(VelocityLineForEcs other)
    {
        this = other;
        _parameters = new(other._parameters, Allocator.Persistent);
        _timePoints = new(other._timePoints, Allocator.Persistent);
        _endSeconds = new(other._endSeconds, Allocator.Persistent);
    }

    public static List<VelocityParameter> ToEcs(IEnumerable<TavrinProto.VelocityParameter> parameters) =>
        [.. PbToEcs.FromPB(parameters)];

    public readonly VelocityLineForEcs Clone() => new(this);

    public void Dispose()
    {
        _parameters.Dispose();
        _timePoints.Dispose();
        _endSeconds.Dispose();
    }

    private readonly Native1DArray<float> RunningSum(Func<VelocityParameter, float> lengthOf, out bool ascends)
    {
        var ends = new Native1DArray<float>(_parameters.Length, Allocator.Persistent);
        ascends = true;
        for (var i = 0; i < ends.Length; i++)
        {
            ends[i] = StartOf(i, ends) + lengthOf(_parameters[i]);
            ascends &= ends[i] >= StartOf(i, ends);
        }

        return ends;
    }

    private static float StartOf(int segment, in Native1DArray<float> ends) => segment == 0 ? 0 : ends[segment - 1];

    /// <summary>The first segment that ends at or after a position; the number of segments if none does.</summary>
    private static int FirstReaching(float position, ReadOnlySpan<float> ends, bool ascends)
    {
        var low = 0;
        var high = ends.Length;
        while (low < high)
        {
            var probe = ascends ? (low + high) / 2 : low;
            if (ends[probe] >= position)
                high = probe;
            else
                low = probe + 1;
        }

        return low;
    }
}
