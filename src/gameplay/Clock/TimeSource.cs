using Tavrin.Chart.Velocity;
using Tavrin.Engine;
using Tavrin.Framework.Diagnostics;
using Tavrin.Framework.Logging;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Gameplay.Clock;

/// <summary>The chart clock: the installed music clock less the player's latency, in seconds and in beats.</summary>
public static class TimeSource
{
    private const float MillisecondsPerSecond = 1000;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>The tempo line of the chart baked last; without segments before the first.</summary>
    public static ref VelocityLineForEcs BpmLine => ref Run.Value.BpmLine;

    /// <summary>The latency setting in seconds.</summary>
    public static float GlobalLatency => GameplaySetting.Settings.GameplayBasicSetting.latency / MillisecondsPerSecond;

    public static float TimeWithCalibration => NotBeforeStart(Source.Time - GlobalLatency);

    public static float OriginTime => NotBeforeStart(Source.Time);

    public static float BeatWithCalibration => TimeToBeat(TimeWithCalibration);

    public static float OriginBeat => TimeToBeat(OriginTime);

    public static bool IsPlaying => Source.IsPlaying;

    public static float CurrentProgress => Source.Progress;

    private static ITimeSource Source => Run.Value.Source;

    public static void SetTimeSource(ITimeSource source)
    {
        Guard.NotNull(source);
        Run.Value.Source = source;
        Log.Verbose($"TimeSource:Set->{source.GetType().Name}");
    }

    public static void ResetTimeSource()
    {
        Run.Value.Source = new DummyTimeSource();
        Log.Verbose("TimeSource has been reset");
    }

    public static float TimeToBeat(float time) => BpmLine.TimeToBeat(time);

    public static float BeatToTime(float beat) => BpmLine.BeatToTime(beat);

    /// <summary>The chart time of a moment on the real-time clock, such as that of a touch.</summary>
    public static float GetTimeFromMusicStart(double realTimeSinceStartUp) =>
        NotBeforeStart(Source.GetTimeFromMusicStart(realTimeSinceStartUp) - GlobalLatency);

    public static float GetTimeFromMusicStartOrigin(double realTimeSinceStartUp) =>
        NotBeforeStart(Source.GetTimeFromMusicStart(realTimeSinceStartUp));

    private static float NotBeforeStart(float time) => time > 0 ? MathF.Min(time, float.MaxValue) : 0;

    /// <summary>The clock while there is no song: it stands at 0.</summary>
    public sealed class DummyTimeSource : ITimeSource
    {
        public float Time => 0;

        public float Progress => 0;

        public bool IsPlaying => false;

        public float GetTimeFromMusicStart(double realTimeSinceStartUp) => 0;
    }

    private sealed class State
    {
        public ITimeSource Source = new DummyTimeSource();
        public VelocityLineForEcs BpmLine;
    }
}
