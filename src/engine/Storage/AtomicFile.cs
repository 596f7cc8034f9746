namespace Tavrin.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old one or the new one, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes to one path must not overlap: they share the temporary file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        try
        {
            // Unbuffered, so that a full disk fails the write here and not again as the file is closed.
            using (var file = new FileStream(
                temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What was written of it would only take room on a disk that may be full.
            Files.TryDelete(temporary);
            throw;
        }
    }
}
