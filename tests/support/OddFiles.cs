using System.Diagnostics;

namespace Tavrin.Support;

/// <summary>What an unlucky or hostile player may leave where the game keeps one of its files.</summary>
public static class OddFiles
{
    public const long HugeBytes = 300L << 20;

    /// <param name="kind">pipe, device, folder or huge.</param>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                Pipe(path);
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "huge":
                // Sparse, so it takes no room on the disk.
                using (var huge = File.Create(path))
                    huge.SetLength(HugeBytes);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such odd file.");
        }
    }

    /// <summary>A named pipe, which nothing writes to.</summary>
    private static void Pipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
            throw new IOException($"No pipe could be made at {path}.");
    }
}
