/*
 * Subscribes to the engine's log and queues each entry for reading back, while a second queue
 * holds the logged exceptions until ThrowLoggedException rethrows the first and drops the rest.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Tavrin.Engine.Logging;

namespace Tavrin.Headless;

/// <summary>Keeps what the engine logs, from its making to its disposal.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly ConcurrentQueue<Exception> _unreported = new();

    public LogRecorder() => EngineLog.Written += Record;

    public IEnumerable<LogEntry> Entries => _entries;

    public IEnumerable<string> Messages => _entries.Select(entry => entry.Message);

    public IEnumerable<string> Warnings => MessagesOf(Severity.Warning);

    public IEnumerable<string> Errors => MessagesOf(Severity.Error);

    public IEnumerable<Exception> Exceptions => _entries.Select(entry => entry.Exception).OfType<Exception>();

    /// <summary>
    /// Leaves _unreported alone, so an exception logged before this call is still thrown by the
    /// next ThrowLoggedException.
    /// </summary>
    public void Clear() => _entries.Clear();

    /// <summary>
    /// The static event would otherwise keep this recorder alive and recording.
    /// </summary>
    public void Dispose() => EngineLog.Written -= Record;

    /// <summary>Throws the first exception logged since the last call, with its own stack.</summary>
    internal void ThrowLoggedException()
    {
        if (!_unreported.TryDequeue(out var first))
            return;

        // If three exceptions were waiting, the first is thrown and the other two remain only in
        // _entries, so the next call does not throw them.
        _unreported.Clear();
        ExceptionDispatchInfo.Throw(first);
    }

    private IEnumerable<string> MessagesOf(Severity severity) =>
        _entries.Where(entry => entry.Severity == severity).Select(entry => entry.Message);

    private void Record(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Exception is not null)
            _unreported.Enqueue(entry.Exception);
    }
}
