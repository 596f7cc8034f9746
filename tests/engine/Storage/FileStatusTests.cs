/*
 * Compares two ways of asking what is at a path, FileStatus.Of and FileStatus.OfBaseLibrary, for
 * files, folders, pipes, devices and links. Each case names a thing, Make builds it in a temporary
 * folder and returns its path, and the test asks both ways.
 */
using System.Diagnostics;
using Tavrin.Engine.Storage;

namespace Tavrin.Engine.Tests.Storage;

// The runtime's stat call is no promise of the runtime's, so these show that it still answers as it did (the base
// library could not tell a pipe or a device), and what the base library tells in its place.
public sealed class FileStatusTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public FileStatusTests() =>
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has the base library's answers only.");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first kind and length are the runtime's, the second the base library's. They differ for
    /// the pipe and the device, which the base library takes for files of length 0.
    /// </summary>
    [Theory]
    [InlineData("a file of 5 bytes", FileKind.File, 5, FileKind.File, 5)]
    [InlineData("a folder", FileKind.Folder, 0, FileKind.Folder, 0)]
    [InlineData("a named pipe", FileKind.NamedPipe, 0, FileKind.File, 0)]
    [InlineData("a link to a device", FileKind.Device, 0, FileKind.File, 0)]
    [InlineData("a link to a file", FileKind.File, 5, FileKind.File, 5)]
    [InlineData("a link to a folder", FileKind.Folder, 0, FileKind.Folder, 0)]
    [InlineData("a dangling link", FileKind.Missing, 0, FileKind.Missing, 0)]
    [InlineData("a loop of links", FileKind.Unknown, 0, FileKind.Unknown, 0)]
    [InlineData("nothing", FileKind.Missing, 0, FileKind.Missing, 0)]
    public void The_runtime_tells_what_is_at_a_path_and_the_base_library_as_much_as_it_can(
        string thing, FileKind kind, long length, FileKind baseKind, long baseLength)
    {
        var path = Make(thing);

        // Compared as one pair, so that a failure shows both answers.
        Assert.Equal(
            (new FileStatus(kind, length), new FileStatus(baseKind, baseLength)),
            (FileStatus.Of(path), FileStatus.OfBaseLibrary(path)));
    }

    /// <summary>
    /// Writes a file of 5 bytes in every case, as the target of a link or the thing itself, and
    /// otherwise works at the path "thing".
    /// </summary>
    private string Make(string thing)
    {
        var path = _folder.PathOf("thing");
        var file = _folder.PathOf("file");
        _folder.Write("file", "12345");
        switch (thing)
        {
            case "a file of 5 bytes":
                return file;
            case "a folder":
                return _folder.Path;
            case "a named pipe":
                // Waits for the command to end, so that the pipe exists before its path is asked
                // about.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "a link to a file":
                File.CreateSymbolicLink(path, file);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, _folder.Path);
                break;
            case "a dangling link":
                // Nothing is ever made at "gone", so following the link finds nothing, and the
                // answer is the same as for an empty path.
                File.CreateSymbolicLink(path, _folder.PathOf("gone"));
                break;
            case "a loop of links":
                // Two links that point at each other. The first can be made before its target
                // exists, and following them never arrives, which is told as Unknown and not as
                // Missing.
                File.CreateSymbolicLink(path, _folder.PathOf("other"));
                File.CreateSymbolicLink(_folder.PathOf("other"), path);
                break;
            case "nothing":
                break;
            default:
                // A misspelt case fails here and is not taken for a path with nothing at it.
                throw new ArgumentOutOfRangeException(nameof(thing), thing, null);
        }

        return path;
    }
}
