namespace Tavrin.Engine.Logging;

/// <summary>How bad the news in a log entry is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One message of the engine's log.</summary>
/// <param name="Exception">Set when the message reports an exception that nobody handled.</param>
/// <param name="Title">Set when the message is a long text to be kept rather than read, which this names.</param>
public readonly record struct LogEntry(
    Severity Severity, string Message, Exception? Exception = null, string? Title = null);
