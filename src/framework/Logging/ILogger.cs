namespace Tavrin.Framework.Logging;

/// <summary>How much a message matters. <see cref="Critical"/> marks milestones and ranks below a warning.</summary>
public enum LogLevel
{
    Verbose,
    Notice,
    Critical,
    Warning,
    Error,
}

/// <summary>Where the messages of <see cref="Logging.Log"/> end up.</summary>
public interface ILogger
{
    void Log(string message, LogLevel level);
}
