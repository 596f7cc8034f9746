namespace Tavrin.Engine.Storage;

/// <summary>
/// Keeps a file that the game could not read beside it, as <c>NAME.unreadable-1</c>, <c>-2</c> and so on, before a new
/// one is written in its place: the player may want what it held.
/// </summary>
public static class UnreadableFile
{
    /// <returns>Where it is kept now.</returns>
    /// <exception cref="IOException">It can be neither kept nor moved aside.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static string KeepAside(string path)
    {
        var (aside, isKeptAlready) = AsideName(path);
        if (!isKeptAlready)
            KeepAs(path, aside);

        return aside;
    }

    private static void KeepAs(string path, string aside)
    {
        // A pipe, a device or a folder holds nothing of the player's, so it can make way at once.
        switch (FileStatus.Of(path).Kind)
        {
            case FileKind.File:
                SpareCopy.Make(path, aside);
                break;
            case FileKind.Folder:
                Directory.Move(path, aside);
                break;
            default:
                File.Move(path, aside, overwrite: false);
                break;
        }
    }

    // A file that was found unreadable at an earlier start too, and not replaced since, was kept then.
    private static (string Name, bool IsKeptAlready) AsideName(string path)
    {
        var number = 1;
        while (Path.Exists(AsideName(path, number)))
            number++;

        var last = AsideName(path, number - 1);
        return number > 1 && HoldTheSame(path, last) ? (last, true) : (AsideName(path, number), false);
    }

    private static string AsideName(string path, int number) => $"{path}.unreadable-{number}";

    private static bool HoldTheSame(string path, string otherPath)
    {
        try
        {
            return SmallFile.ReadAllBytes(path).AsSpan().SequenceEqual(SmallFile.ReadAllBytes(otherPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
