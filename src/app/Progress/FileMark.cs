using Tavrin.Engine.Storage;

namespace Tavrin.App.Progress;

/// <summary>
/// What a file looks like from outside, to tell cheaply whether anything may have written to it since. Only two
/// writes within one tick of the file system's clock that leave the length as it was show as one mark.
/// </summary>
internal readonly record struct FileMark(FileKind Kind, long Length, DateTime WrittenAt)
{
    public static FileMark Of(string path)
    {
        var status = FileStatus.Of(path);
        if (status.Kind != FileKind.File)
            return new(status.Kind, 0, default);

        try
        {
            var file = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            return new(status.Kind, status.Length, File.GetLastWriteTimeUtc(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(FileKind.Unknown, 0, default);
        }
    }
}
