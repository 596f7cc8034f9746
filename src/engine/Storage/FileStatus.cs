namespace Tavrin.Engine.Storage;

/// <summary>
/// What is at a path, found without opening it: opening a named pipe waits until something writes to it, which may be
/// never.
/// </summary>
/// <param name="Length">In bytes; 0 unless it is a file.</param>
public readonly record struct FileStatus(FileKind Kind, long Length)
{
    public static FileStatus Of(string path) =>
        OperatingSystem.IsWindows() || !Posix.CanTellStatus ? OfBaseLibrary(path) : Posix.Status(path);

    /// <summary>
    /// What the base library can tell, which is all on Windows: it keeps pipes and devices out of the folders that the
    /// game uses. Elsewhere it is what is left when the runtime's stat call is gone, and it shows a pipe, a device or a
    /// socket as an empty file.
    /// </summary>
    public static FileStatus OfBaseLibrary(string path)
    {
        try
        {
            var target = new FileInfo(path);
            if (target.LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } final)
                target = new FileInfo(final.FullName);

            if (target.Exists)
                return new(FileKind.File, target.Length);

            return Directory.Exists(target.FullName) ? new(FileKind.Folder, 0) : new(FileKind.Missing, 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(FileKind.Unknown, 0);
        }
    }
}
