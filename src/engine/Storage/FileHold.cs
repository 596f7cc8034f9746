namespace Tavrin.Engine.Storage;

/// <summary>
/// A hold on a file by what it is, whatever name it is reached by: every hard link to it leads to the one hold. Only
/// one process takes it, and that process's own reads of the file go on as before. Like every lock of the runtime's
/// outside Windows, it keeps out only those who ask for it.
/// </summary>
public static class FileHold
{
    /// <returns>
    /// The file, held open until it is disposed. Null where no such hold can be taken: on Windows, whose locks would
    /// also keep the holder's own reads out, and where the runtime lacks the call.
    /// </returns>
    /// <exception cref="IOException">
    /// Another process holds it, which shows as the runtime's sharing violation; or it cannot be opened.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream? Take(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;

        // Opened without sharing, the file is locked for this handle alone, which fails if anyone holds it. The lock
        // is then shared: each other open of the file by the runtime takes a shared lock too, so the game's reads pass
        // and the next taker's exclusive one fails.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 0);
        try
        {
            if (Posix.TryShareLock(file.SafeFileHandle))
                return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }

        file.Dispose();
        return null;
    }
}
