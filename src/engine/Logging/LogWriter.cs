using System.Collections.Concurrent;
using System.Globalization;

namespace Tavrin.Engine.Logging;

/// <summary>
/// Copies the log to a terminal and a file on its own thread, so that no frame waits for either. The terminal may be
/// given only the entries that matter to whoever is at it. An attached text goes whole to the file only, and the terminal
/// is told where it is.
/// </summary>
public sealed class LogWriter : IDisposable
{
    // A fault that logs in every frame must not fill the memory while a terminal is not being read.
    private const int MostWaitingEntries = 10_000;

    private readonly BlockingCollection<(DateTime Time, LogEntry Entry)?> _waiting = new(MostWaitingEntries);
    private readonly TextWriter _terminal;
    private readonly TextWriter _file;
    private readonly string _filePath;
    private readonly Severity _leastForTerminal;
    private readonly Thread _thread;

    /// <param name="filePath">Where the file is, for the terminal's lines about attached texts.</param>
    /// <param name="leastForTerminal">The mildest entries that the terminal is given too.</param>
    public LogWriter(TextWriter terminal, TextWriter file, string filePath, Severity leastForTerminal = Severity.Info)
    {
        (_terminal, _file, _filePath, _leastForTerminal) = (terminal, file, filePath, leastForTerminal);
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
            var start = string.Create(CultureInfo.InvariantCulture, $"{time:HH:mm:ss.fff} {entry.Severity,-7} ");
            var whole = entry.Title is null ? start + entry.Message : $"{start}{entry.Title}: {entry.Message}";
            if (entry.Severity >= _leastForTerminal)
            {
                TryWrite(_terminal, entry.Title is null ? whole : string.Create(
                    CultureInfo.InvariantCulture,
                    $"{start}{entry.Title}: {entry.Message.Length:N0} characters, whole in {_filePath}"));
            }

            TryWrite(_file, whole);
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
