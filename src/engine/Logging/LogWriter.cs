using System.Collections.Concurrent;
using System.Globalization;

namespace Tavrin.Engine.Logging;

/// <summary>Copies the log to text writers on its own thread, so that no frame waits for a disk or terminal.</summary>
public sealed class LogWriter : IDisposable
{
    // A fault that logs in every frame must not fill the memory while a terminal is not being read.
    private const int MostWaitingEntries = 10_000;

    private readonly BlockingCollection<(DateTime Time, LogEntry Entry)?> _waiting = new(MostWaitingEntries);
    private readonly TextWriter[] _outputs;
    private readonly Thread _thread;

    public LogWriter(params TextWriter[] outputs)
    {
        _outputs = outputs;
        _thread = new Thread(WriteUntilEnd) { Name = "Log", IsBackground = true };
        _thread.Start();
        EngineLog.Written += Enqueue;
    }

    /// <summary>Returns once everything logged so far has been written.</summary>
    public void Dispose()
    {
        EngineLog.Written -= Enqueue;
        _waiting.Add(null);
        _thread.Join();
    }

    private void Enqueue(LogEntry entry) => _waiting.TryAdd((DateTime.Now, entry));

    private void WriteUntilEnd()
    {
        while (_waiting.Take() is var (time, entry))
        {
            var line = string.Create(
                CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
            foreach (var output in _outputs)
                TryWrite(output, line);
        }
    }

    private static void TryWrite(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
            output.Flush();
        }
        catch (IOException)
        {
            // A full disk or a closed pipe: there is nowhere left to say so, and the game can do without.
        }
    }
}
