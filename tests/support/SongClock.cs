using Tavrin.Engine.Timing;
using Tavrin.Gameplay.Clock;

namespace Tavrin.Support;

/// <summary>The clock of a song without sound or end: it follows the host's clock while it plays.</summary>
public sealed class SongClock : ITimeSource
{
    private double _secondsAtAnchor;
    private double _anchor;

    public double Seconds
    {
        get => SecondsAt(RealTime.Now);
        set => (_secondsAtAnchor, _anchor) = (value, RealTime.Now);
    }

    public bool IsPlaying
    {
        get;
        set
        {
            (_secondsAtAnchor, _anchor) = (Seconds, RealTime.Now);
            field = value;
        }
    }

    public float Time => (float)Seconds;

    public float Progress => 0;

    public float GetTimeFromMusicStart(double realTimeSinceStartUp) => (float)SecondsAt(realTimeSinceStartUp);

    private double SecondsAt(double realTime) => _secondsAtAnchor + (IsPlaying ? realTime - _anchor : 0);
}
