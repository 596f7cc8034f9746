namespace Tavrin.Engine.Storage;

/// <summary>Keeps what a file holds under a second name, and leaves the file where it is.</summary>
public static class SpareCopy
{
    /// <summary>
    /// A hard link, which takes no room on the disk, or a copy where the file system refuses one. Through a symbolic
    /// link, it is the file at its end that is kept, since that is what a later write replaces.
    /// </summary>
    /// <exception cref="UnreadableFileException">It is not a file.</exception>
    /// <exception cref="IOException">The name is taken, or there is no room for a copy.</exception>
    public static void Make(string path, string sparePath)
    {
        if (Path.Exists(sparePath))
            throw new IOException($"{sparePath} already exists.");

        var file = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        if (FileStatus.Of(file).Kind is not FileKind.File and var kind)
            throw UnreadableFileException.NotAFile(kind);

        if (OperatingSystem.IsWindows() || !Posix.TryLink(file, sparePath))
            Copy(file, sparePath);

        // The file is about to be replaced, and the spare must outlast a power cut that the replacement survives.
        if (!OperatingSystem.IsWindows())
            Posix.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(sparePath))!);
    }

    private static void Copy(string file, string sparePath)
    {
        try
        {
            File.Copy(file, sparePath, overwrite: false);
            using var copy = new FileStream(sparePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            copy.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a copy is no copy, and it takes room.
            Files.TryDelete(sparePath);
            throw;
        }
    }
}
