using Tavrin.Engine.Logging;

namespace Tavrin.Framework.Logging;

/// <summary>A sink that passes everything on to the engine's log.</summary>
public sealed class EngineLogger : ILogger
{
    public void Log(string message, LogLevel level)
    {
        if (level == LogLevel.Error)
            EngineLog.Error(message);
        else if (level == LogLevel.Warning)
            EngineLog.Warning(message);
        else
            EngineLog.Info(message);
    }
}
