using System.Globalization;

namespace Tavrin.Engine.Storage;

/// <summary>Something is at the path, but it is not a file that the game may read.</summary>
public sealed class UnreadableFileException(string message) : IOException(message)
{
    public static UnreadableFileException NotAFile(FileKind kind) => new(kind switch
    {
        FileKind.Folder => "it is a folder, not a file",
        FileKind.NamedPipe => "it is a named pipe, not a file",
        FileKind.Device => "it is a device, not a file",
        FileKind.Socket => "it is a socket, not a file",
        _ => "it is not a file",
    });

    // In bytes, since a file just over the bound would round down to the bound itself in megabytes.
    public static UnreadableFileException TooLarge(long length, long mostBytes) => new(string.Create(
        CultureInfo.InvariantCulture,
        $"it holds {length:N0} bytes, and no file of the game's own reaches {mostBytes >> 20} MB"));
}
