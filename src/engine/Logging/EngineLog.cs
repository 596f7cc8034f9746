namespace Tavrin.Engine.Logging;

/// <summary>The engine's log. Any thread may write to it; the host decides where it goes.</summary>
public static class EngineLog
{
    /// <summary>Raised on the writer's thread, which a listener must not keep waiting.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(Severity.Error, message));

    /// <summary>
    /// Keeps a long text, such as the touches of a play, to be read by a program. The log file gets it whole, after its
    /// title; a terminal gets only the title and where the text is.
    /// </summary>
    public static void Attach(string title, string text) =>
        Written?.Invoke(new LogEntry(Severity.Info, text, Title: title));

    /// <summary>Reports an exception that should not have happened, with its stack. It fails a test.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(Severity.Error, exception.ToString(), exception));

    /// <summary>Calls into the game so that its failure is logged and the frame goes on.</summary>
    internal static void Catching(Action call) => Catching(call, static action => action());

    /// <inheritdoc cref="Catching(Action)"/>
    internal static void Catching<T>(T argument, Action<T>? call)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
