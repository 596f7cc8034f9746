using Tavrin.App.Progress;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// This run's hold on the data folder and on the player's record, and the log that it writes there. Two games on one
/// record would each rewrite it without the other's plays, so the second is turned away; two data folders may lead to
/// one record by links.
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
    private readonly FileStream? _recordClaim;
    private readonly FileStream _logFile;
    private readonly LogWriter _log;

    /// <param name="leastForTerminal">The mildest entries of the log that the terminal is given too.</param>
    public DataFolder(string folder, Severity leastForTerminal)
    {
        string? recordTrouble;
        try
        {
            Path = Directory.CreateDirectory(folder).FullName;
            _claim = Claim(
                PathOf("tavrin.lock"), $"another copy of Tavrin is already running with the data folder '{Path}'.");
            _recordClaim = ClaimRecord(out recordTrouble);
            _logFile = StartLog();
        }
        catch (Exception exception)
        {
            _recordClaim?.Dispose();
            _claim?.Dispose();
            if (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw new StartupException(
                    $"The data folder '{folder}' cannot be written: {exception.Message}", exception);
            }

            throw;
        }

        _log = new LogWriter(Console.Out, new StreamWriter(_logFile), LogPath, leastForTerminal);
        if (recordTrouble is not null)
            EngineLog.Warning($"The player record cannot be kept from other copies of Tavrin: {recordTrouble}");
    }

    public string Path { get; }

    public void Dispose()
    {
        _log.Dispose();
        _logFile.Dispose();
        _recordClaim?.Dispose();
        _claim.Dispose();
    }

    private static FileStream Claim(string lockPath, string whenHeldElsewhere)
    {
        // Opening a pipe would wait for a writer that never comes.
        if (FileStatus.Of(lockPath).Kind is not (FileKind.File or FileKind.Missing))
            throw new StartupException($"'{lockPath}' is in the way of a lock of the game's, and is not a file.");

        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(whenHeldElsewhere, exception);
        }
    }

    // Beside the file at the end of the links, and not on it: every save replaces that file with another.
    private FileStream? ClaimRecord(out string? trouble)
    {
        trouble = null;
        try
        {
            var record = AtomicFile.Destination(PathOf(ScoreManager.PlayerInfoFileName));
            return Claim(
                $"{record}.lock", $"another copy of Tavrin is already using the player record '{record}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where the record is out of reach no score can be saved either, and the game says so when it tries.
            trouble = exception.Message;
            return null;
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
