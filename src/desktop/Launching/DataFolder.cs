using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// This run's hold on the data folder, and the log that it writes there. Two games on one folder would each rewrite
/// the player's record without the other's plays, so the second is turned away.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    // How a lock that another process holds shows. Windows calls it a sharing or lock violation; elsewhere .NET takes
    // the lock with flock, which would have to wait: EWOULDBLOCK, 11 on Linux and 35 on macOS and the BSDs.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;

    private readonly FileStream _claim;
    private readonly FileStream _logFile;
    private readonly LogWriter _log;

    public DataFolder(string folder)
    {
        try
        {
            Path = Directory.CreateDirectory(folder).FullName;
            _claim = Claim(PathOf("tavrin.lock"));
            _logFile = StartLog();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _claim?.Dispose();
            throw new StartupException($"The data folder '{folder}' cannot be written: {exception.Message}", exception);
        }

        _log = new LogWriter(Console.Out, new StreamWriter(_logFile), LogPath);
    }

    public string Path { get; }

    public void Dispose()
    {
        _log.Dispose();
        _logFile.Dispose();
        _claim.Dispose();
    }

    private FileStream Claim(string lockPath)
    {
        // Opening a pipe would wait for a writer that never comes.
        if (FileStatus.Of(lockPath).Kind is not (FileKind.File or FileKind.Missing))
            throw new StartupException($"'{lockPath}' is in the way of the data folder's lock, and is not a file.");

        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(
                $"another copy of Tavrin is already running with the data folder '{Path}'.", exception);
        }
    }

    private static bool IsHeldElsewhere(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is SharingViolation or LockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere);

    private string LogPath => PathOf("tavrin.log");

    private FileStream StartLog()
    {
        if (File.Exists(LogPath))
            File.Move(LogPath, PathOf("tavrin.previous.log"), overwrite: true);

        // Unbuffered, so that on a full disk closing it has nothing left to fail on.
        return new FileStream(LogPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);
}
