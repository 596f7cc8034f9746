namespace Tavrin.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or a power cut at any moment leaves the old one or the new one, whole. A player may
/// keep the file elsewhere, behind a symbolic link: the link stays, and it is the file that it leads to which is
/// replaced.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes to one path must not overlap: they share the temporary file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var target = Destination(path);
        var temporary = target + ".tmp";
        try
        {
            // Whatever is in the way goes first: written through, a link or a pipe left there would lead the file
            // elsewhere, or hold the write up for good. Unbuffered, so that a full disk fails the write here and not
            // again as the file is closed.
            File.Delete(temporary);
            using (var file = new FileStream(
                temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What was written of it would only take room on a disk that may be full.
            Files.TryDelete(temporary);
            throw;
        }

        // The rename itself is only on the disk once the folder that holds it is.
        if (!OperatingSystem.IsWindows())
            Posix.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>
    /// Where a write of the path lands: at the end of its links, unless they lead to something other than a file,
    /// which the new file then stands in for.
    /// </summary>
    /// <exception cref="IOException">The links lead where nothing can be looked at.</exception>
    public static string Destination(string path)
    {
        FileSystemInfo? target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        }
        catch (IOException)
        {
            // Nothing is there yet, or a loop of links is.
            return path;
        }

        if (target is null)
            return path;

        return FileStatus.Of(target.FullName).Kind switch
        {
            FileKind.File or FileKind.Missing => target.FullName,

            // Out of reach for a moment, perhaps on a network: writing over the link would cut it off for good.
            FileKind.Unknown => throw new IOException($"{target.FullName}, where {path} leads, cannot be looked at."),
            _ => path,
        };
    }
}
