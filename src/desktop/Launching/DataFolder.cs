using Tavrin.App.Progress;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Storage;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// This run's hold on the data folder and on the player's record, and the log that it writes there. Two games on one
/// record would each rewrite it without the other's plays, so the second is turned away; two data folders may lead to
/// one record by links, symbolic or hard.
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
    private readonly FileStream? _recordHold;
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
            (_recordClaim, _recordHold) = ClaimRecord(out recordTrouble);
            _logFile = StartLog();
        }
        catch (Exception exception)
        {
            _recordHold?.Dispose();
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
        if (recordTrouble is null)
            return;

        // The hold on the record itself lasts only until the first save puts another file in its place, after which
        // a second copy holds that one: the player is told either way.
        RecordTrouble = recordTrouble;
        EngineLog.Warning(_recordHold is null
            ? $"The player record cannot be kept from other copies of Tavrin: {recordTrouble}"
            : "The player record is kept from other copies of Tavrin only until this run's first save replaces " +
                $"it: {recordTrouble}");
    }

    public string Path { get; }

    /// <summary>
    /// Why the lock beside the player record could not be taken; null when other copies are kept off for the whole run.
    /// </summary>
    public string? RecordTrouble { get; }

    public void Dispose()
    {
        _log.Dispose();
        _logFile.Dispose();
        _recordHold?.Dispose();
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
            return OpenToLock(lockPath);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(whenHeldElsewhere, exception);
        }
    }

    // Nothing is ever written to a lock, so one that was left read-only, or by another account, locks all the same.
    private static FileStream OpenToLock(string lockPath)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath))
        {
            return new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    // Beside the file at the end of the links, which also holds while nothing is there yet; and on that file itself,
    // which a hard link reaches under another name, with a lock of its own beside it. Every save replaces the file
    // with another, so the lock beside it is what keeps a later start off.
    private (FileStream? ByPath, FileStream? ByFile) ClaimRecord(out string? trouble)
    {
        trouble = null;
        string record;
        try
        {
            record = AtomicFile.Destination(PathOf(ScoreManager.PlayerInfoFileName));
        }
        catch (IOException exception)
        {
            // Where the record is out of reach no score can be saved either, and the game says so when it tries.
            trouble = exception.Message;
            return (null, null);
        }

        var whenHeldElsewhere = $"another copy of Tavrin is already using the player record '{record}'.";
        FileStream? byPath = null;
        try
        {
            byPath = Claim($"{record}.lock", whenHeldElsewhere);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            trouble = exception.Message;
        }

        try
        {
            return (byPath, Hold(record, whenHeldElsewhere));
        }
        catch
        {
            byPath?.Dispose();
            throw;
        }
    }

    private static FileStream? Hold(string record, string whenHeldElsewhere)
    {
        // A record that is not there yet is begun by this run; a pipe or a folder holds none.
        if (FileStatus.Of(record).Kind != FileKind.File)
            return null;

        try
        {
            return FileHold.Take(record);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new StartupException(whenHeldElsewhere, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // One that may not be read is left as it is, and no score is saved to it: there is nothing to guard.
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
