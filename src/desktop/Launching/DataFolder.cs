using Tavrin.Engine;
using Tavrin.Engine.Logging;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// This run's hold on the data folder, and the log that it writes there. Two games on one folder would each rewrite
/// the player's record without the other's plays, so the second is turned away.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;
    private readonly FileStream _logFile;
    private readonly LogWriter _log;

    public DataFolder(string folder)
    {
        try
        {
            Path = Directory.CreateDirectory(folder).FullName;
            _claim = new FileStream(PathOf("tavrin.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            _logFile = StartLog();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _claim?.Dispose();
            throw new StartupException($"The data folder '{folder}' cannot be written: {exception.Message}", exception);
        }

        _log = new LogWriter(Console.Out, new StreamWriter(_logFile));
    }

    public string Path { get; }

    public void Dispose()
    {
        _log.Dispose();
        _logFile.Dispose();
        _claim.Dispose();
    }

    private FileStream StartLog()
    {
        var path = PathOf("tavrin.log");
        if (File.Exists(path))
            File.Move(path, PathOf("tavrin.previous.log"), overwrite: true);

        // Unbuffered, so that on a full disk closing it has nothing left to fail on.
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);
}
