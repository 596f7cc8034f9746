using Tavrin.Engine.Scenes;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Tests;

/// <summary>Gives each test a run of the game of its own, with empty content and data folders.</summary>
public abstract class HostedTests : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected string DataPath(string fileName) => Path.Combine(Host.DataFolder, fileName);

    protected string ContentPath(string fileName) => Path.Combine(Host.ContentFolder, fileName);

    protected void LoadEmptyScene()
    {
        Scene.Register("Empty", () => { });
        Scene.Load("Empty");
        Host.Step();
    }

    /// <summary>Installs a sink, and returns the live list of what reaches it.</summary>
    protected static List<string> ListenToLog()
    {
        var sink = new ListSink();
        Log.Logger = sink;
        return sink.Lines;
    }

    private sealed class ListSink : ILogger
    {
        public List<string> Lines { get; } = [];

        public void Log(string message, LogLevel level) => Lines.Add($"{level}: {message}");
    }
}
