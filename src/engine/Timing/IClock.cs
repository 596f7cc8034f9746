namespace Tavrin.Engine.Timing;

/// <summary>The host's real time.</summary>
public interface IClock
{
    /// <summary>Seconds since the program started. Never goes back, and may be read from any thread.</summary>
    double Now { get; }
}
