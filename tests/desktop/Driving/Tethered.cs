using System.Diagnostics;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>
/// A program that ends with the test host, however the host ends: a shell starts it and waits on a pipe that only the
/// host holds, which the system closes when the host is gone, even killed or ended by a library. It ends the program
/// then, or when disposed.
/// </summary>
internal sealed class Tethered : IDisposable
{
    // The watch reads from the tether, which the shell keeps apart from what the program reads; it holds none of the
    // program's output, which would otherwise stay open after the program.
    private const string Watch = """
        exec 3<&0 </dev/null
        "$@" &
        program=$!
        { read -r _ <&3; kill -TERM "$program"; } >/dev/null 2>&1 &
        wait "$program"
        """;

    private readonly Process _shell;

    public Tethered(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo("sh", ["-c", Watch, "sh", program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        _shell = Process.Start(start)!;
        _shell.BeginErrorReadLine();
    }

    public StreamReader Output => _shell.StandardOutput;

    /// <summary>The program's own, once the shell has started it: of the shell's children, the one that is no shell.</summary>
    public int ProgramId => File.ReadAllText($"/proc/{_shell.Id}/task/{_shell.Id}/children")
        .Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
        .First(child => File.ReadAllText($"/proc/{child}/comm").Trim() != "sh");

    /// <summary>What the system does when the host ends.</summary>
    public void Cut() => _shell.StandardInput.Close();

    public void Dispose()
    {
        Cut();
        _shell.WaitForExit();
        _shell.Dispose();
    }
}
