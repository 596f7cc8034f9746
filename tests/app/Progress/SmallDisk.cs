using System.ComponentModel;
using System.Diagnostics;

namespace Tavrin.App.Tests.Progress;

/// <summary>
/// A real file system of a few hundred kilobytes, mounted over a folder, that a test can fill. Mounting needs root on
/// Linux; elsewhere the test is skipped.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    /// <summary>Skips the test when the machine does not allow it.</summary>
    public static SmallDisk MountOver(string folder, int kilobytes)
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess,
            "Mounting a small file system needs root on Linux.");

        var (exitCode, output) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        Assert.SkipUnless(exitCode == 0, $"A small file system could not be mounted: {output.Split('\n')[0]}");
        return new SmallDisk(folder);
    }

    /// <summary>Writes until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(
            FillerPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 * 1024];
        for (var size = block.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    filler.Write(block, 0, size);
            }
            catch (IOException)
            {
                // Full for so many bytes; fewer may still fit.
            }
        }
    }

    public void Free() => File.Delete(FillerPath);

    // Lazily, so that a test that failed with a file still open there does not leave the mount behind.
    public void Dispose() => Run("umount", "--lazy", _folder);

    private string FillerPath => Path.Combine(_folder, FillerName);

    private static (int ExitCode, string Output) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output.Trim());
        }
        catch (Win32Exception missing)
        {
            return (-1, missing.Message);
        }
    }
}
