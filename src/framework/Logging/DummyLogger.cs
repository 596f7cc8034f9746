/*
 * Accepts every log call and does nothing with it, so callers can log at any time without checking
 * whether a sink exists.
 */
namespace Tavrin.Framework.Logging;

/// <summary>The sink that discards everything.</summary>
public sealed class DummyLogger : ILogger
{
    public void Log(string message, LogLevel level)
    {
    }

    public void Log<T1>(string message, LogLevel level, T1 obj1)
    {
    }

    public void Log<T1, T2>(string message, LogLevel level, T1 obj1, T2 obj2)
    {
    }

    public void Log<T1, T2, T3>(string message, LogLevel level, T1 obj1, T2 obj2, T3 obj3)
    {
    }
}
