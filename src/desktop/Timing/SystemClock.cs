using System.Diagnostics;
using Tavrin.Engine.Timing;
using static SDL.SDL3;

namespace Tavrin.Desktop.Timing;

/// <summary>The machine's steady clock, counted from the making of this object.</summary>
public sealed class SystemClock : IClock
{
    private const double NanosecondsPerSecond = 1e9;
    private const int SpinsBetweenReadings = 20;

    private readonly long _start = Stopwatch.GetTimestamp();

    public double Now => (double)(Stopwatch.GetTimestamp() - _start) / Stopwatch.Frequency;

    /// <summary>The moment that SDL stamped on an event, on this clock.</summary>
    internal double TimeOf(ulong eventNanoseconds) =>
        Now - Math.Max(0, (long)(SDL_GetTicksNS() - eventNanoseconds)) / NanosecondsPerSecond;

    /// <summary>Finer than <see cref="Thread.Sleep(int)"/>, which knows only whole milliseconds.</summary>
    internal void SleepUntil(double time)
    {
        if (time - Now is > 0 and var seconds)
            SDL_DelayNS((ulong)(seconds * NanosecondsPerSecond));
    }

    internal void SpinUntil(double time)
    {
        while (Now < time)
            Thread.SpinWait(SpinsBetweenReadings);
    }
}
