/*
 * Routes each message, with its level, to whichever sink is installed for the current run. The
 * level methods read the sink anew on every call, so a replacement takes effect from the next
 * message. Until then a discarding sink stands in.
 */
using Tavrin.Engine;
using Tavrin.Engine.Logging;

namespace Tavrin.Framework.Logging;

/// <summary>Levelled logging through one replaceable sink. Until one is installed, everything is discarded.</summary>
public static class Log
{
    private static readonly PerRun<ILogger> Sink = new(() => new DummyLogger());

    public static ILogger Logger
    {
        get => Sink.Value;
        set
        {
            if (value is null)
            {
                // A null leaves the current sink in place. The engine's log is told first, because
                // that sink may discard the message.
                const string refusal = "Logger:ILogger is null";
                EngineLog.Error(refusal);
                Error(refusal);
                return;
            }

            EngineLog.Info($"Logger:Set logger->{value.GetType().Name}");
            Sink.Value = value;
        }
    }

    public static void Verbose(string message) => Logger.Log(message, LogLevel.Verbose);

    public static void Notice(string message) => Logger.Log(message, LogLevel.Notice);

    public static void Critical(string message) => Logger.Log(message, LogLevel.Critical);

    public static void Warning(string message) => Logger.Log(message, LogLevel.Warning);

    public static void Error(string message) => Logger.Log(message, LogLevel.Error);
}
