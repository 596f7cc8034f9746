namespace Tavrin.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old one or the new one, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes to one path must not overlap: they share the temporary file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
