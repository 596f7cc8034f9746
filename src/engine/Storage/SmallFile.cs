using System.Text;

namespace Tavrin.Engine.Storage;

/// <summary>
/// Reads a file that the game keeps for itself, such as the player record or the settings: only a regular file,
/// through any links, and only one of a size that no such file reaches. A pipe, a device or a huge file at the path is
/// unreadable, so that it can neither hold up the start nor fill the memory.
/// </summary>
public static class SmallFile
{
    /// <summary>
    /// Far above any record or settings file: a record takes some tens of bytes a play, and settings a few kilobytes.
    /// Reading one costs many times its size.
    /// </summary>
    public const int MostBytes = 16 << 20;

    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">It is not a file, or too large a one.</exception>
    public static byte[] ReadAllBytes(string path, int mostBytes = MostBytes)
    {
        var status = FileStatus.Of(path);
        switch (status.Kind)
        {
            case FileKind.Missing:
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            case FileKind.File or FileKind.Unknown:
                break;
            default:
                throw UnreadableFileException.NotAFile(status.Kind);
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // Measured again on what was opened, which may have been replaced since.
        var length = file.Length;
        if (length > mostBytes)
            throw UnreadableFileException.TooLarge(length, mostBytes);

        var bytes = new byte[length];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>UTF-8, unless the text begins with the byte-order mark of another encoding.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadAllBytes(path)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
