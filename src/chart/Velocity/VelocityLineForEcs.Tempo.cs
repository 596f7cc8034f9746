using Tavrin.Engine.Logging;

namespace Tavrin.Chart.Velocity;

// The tempo reading: every segment, whatever its type, keeps a steady tempo of `a` beats per minute.
public partial struct VelocityLineForEcs
{
    private const float SecondsPerMinute = 60;
    private const float BeatTolerance = 1e-4f;
    private const int MaxHalvings = 256;

    /// <summary>The beat at a time in seconds. From the end of the line on it is 0, not the last beat.</summary>
    public readonly float TimeToBeat(float time)
    {
        var ends = _endSeconds.AsSpan();
        var segment = FirstReaching(time, ends, _secondsAscend);
        return segment == ends.Length || time >= ends[^1] ? 0 : BeatIn(segment, time);
    }

    /// <summary>The time in seconds of a beat, never negative. Past the line's end the last tempo goes on.</summary>
    public readonly float BeatToTime(float beat)
    {
        if (beat < BeatTolerance || _parameters.Length == 0)
            return 0;

        // A beat on a boundary belongs to the segment that begins there.
        var segment = FirstReaching(MathF.BitIncrement(beat), _timePoints.AsSpan(), _beatsAscend);
        if (segment < _parameters.Length)
            return TimeIn(segment, beat);

        var last = segment - 1;
        return _endSeconds[last] + (beat - _timePoints[last]) / _parameters[last].a * SecondsPerMinute;
    }

    private readonly float BeatIn(int segment, float time) =>
        StartOf(segment, _timePoints)
            + (time - StartOf(segment, _endSeconds)) * _parameters[segment].a / SecondsPerMinute;

    // Searches with the clock's own formula, so that rounding cannot set a judge time apart from its beat.
    private readonly float TimeIn(int segment, float beat)
    {
        var early = StartOf(segment, _endSeconds);
        var late = _endSeconds[segment];
        for (var i = 0; i < MaxHalvings; i++)
        {
            var time = (early + late) * 0.5f;
            var reached = BeatIn(segment, time);
            if (reached == 0)
                return 0;
            if (MathF.Abs(beat - reached) <= BeatTolerance)
                return time;

            if (reached < beat)
                early = time;
            else if (reached > beat)
                late = time;
        }

        EngineLog.Info("Too many iteration on BeatToTime");
        return (early + late) * 0.5f;
    }
}
