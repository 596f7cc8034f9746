using System.Diagnostics;
using System.Globalization;
using Tavrin.Engine.Logging;

namespace Tavrin.Framework.Diagnostics;

/// <summary>Times a <c>using</c> scope and writes the milliseconds it took to the engine's log.</summary>
public sealed class StopwatchProfiler(string message) : IDisposable
{
    private readonly long _startTime = Stopwatch.GetTimestamp();

    public void Dispose()
    {
        var milliseconds = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"{message}:{milliseconds:0.0###}ms"));
    }
}
