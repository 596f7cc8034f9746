namespace Tavrin.Gameplay.Clock;

/// <summary>A music clock, before any latency correction.</summary>
public interface ITimeSource
{
    /// <summary>Seconds of music played.</summary>
    float Time { get; }

    /// <summary>0 at the start of the music and 1 at its end.</summary>
    float Progress { get; }

    bool IsPlaying { get; }

    /// <summary>The music time at a moment on the real-time clock, which is the clock that touches carry.</summary>
    float GetTimeFromMusicStart(double realTimeSinceStartUp);
}
