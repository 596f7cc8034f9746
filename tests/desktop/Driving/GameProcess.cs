using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Tavrin.Desktop.Launching;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>The real program, running as a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    // What the game prints, and then shows in a message box that stays until it is closed.
    private const string Refusal = "Tavrin cannot start:";

    private const string PermissionOverrides = "-dac_override,-dac_read_search";

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly VirtualDisplay? _display;
    private readonly string? _logPath;
    private readonly Process _process;

    /// <param name="display">Null for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
        : this(display, arguments, obeysPermissions: false, environment)
    {
    }

    /// <param name="obeysPermissions">
    /// The game may not read or write past the permissions of a file even when the tests run as root, who otherwise
    /// may, as a player may not.
    /// </param>
    public GameProcess(
        VirtualDisplay? display, string[] arguments, bool obeysPermissions,
        params (string Name, string Value)[] environment)
    {
        _display = display;
        if (arguments.Index().FirstOrDefault(each => each.Item == "--data") is (var at, not null))
            _logPath = Path.Join(arguments[at + 1], "tavrin.log");

        // Root keeps the rights to read and write past permissions until they are dropped from what it may ever have.
        string[] asPlayer = obeysPermissions && Environment.IsPrivilegedProcess
            ? ["setpriv", $"--inh-caps={PermissionOverrides}", $"--bounding-set={PermissionOverrides}"]
            : [];

        // Tests started in the background, or under nohup, ignore some signals, and the game would inherit that.
        string[] command =
            [.. asPlayer, "env", "--default-signal", "dotnet", typeof(LaunchOptions).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Only there to end a test that hangs; no working machine is this slow.</summary>
    public static TimeSpan Patience => TimeSpan.FromMinutes(5);

    /// <summary>All that it has printed on the terminal so far.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>All that it has written to the log file in its data folder so far.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            if (_logPath is null || !File.Exists(_logPath))
                return [];

            using var file = new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>The most memory that it has held at once so far, as Linux counts it.</summary>
    public long PeakMemoryBytes
    {
        get
        {
            const string Peak = "VmHWM:";
            var line = File.ReadLines($"/proc/{_process.Id}/status").Single(line => line.StartsWith(Peak));
            return long.Parse(line[Peak.Length..].Replace("kB", "").Trim(), CultureInfo.InvariantCulture) << 10;
        }
    }

    /// <summary>Whether the terminal or the log file has the text.</summary>
    public bool HasPrinted(string text) =>
        _lines.Concat(Logged).Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <inheritdoc cref="WaitUntil"/>
    public void WaitForLine(string text, Action? meanwhile = null) =>
        WaitUntil(() => HasPrinted(text), $"printed '{text}'", meanwhile);

    /// <param name="meanwhile">Done again and again while waiting, for input that may come too early.</param>
    public void WaitUntil(Func<bool> condition, string description, Action? meanwhile = null) =>
        Wait(condition, description, meanwhile, isRefusalAwaited: false);

    /// <summary>Waits for the message box that says why the game cannot start, and closes it as its button does.</summary>
    /// <param name="screenshot">A name to keep its picture under, as <see cref="VirtualDisplay.Screenshot(string)"/>.</param>
    public void CloseFailureBox(string? screenshot = null)
    {
        var display = _display ?? throw new InvalidOperationException("Without a display there is no box.");
        nint box = 0;
        Wait(() => (box = display.FindDialog()) != 0, "showed a message box", null, isRefusalAwaited: true);
        if (screenshot is not null)
            display.Screenshot(screenshot, box.ToString(CultureInfo.InvariantCulture));
        display.CloseWindow(box);
    }

    public void Signal(string signal) => Signals.Send(_process, signal);

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");

        // Only the call without a limit waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // A refusal is not waited out: the game would stay until somebody closed its box.
    private void Wait(Func<bool> condition, string description, Action? meanwhile, bool isRefusalAwaited)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > Patience || _process.HasExited || (!isRefusalAwaited && HasPrinted(Refusal)))
                Assert.Fail($"The game never {description}:\n{string.Join('\n', _lines.Concat(Logged))}");
            meanwhile?.Invoke();
        }
    }

    private void Keep(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is { } line)
            _lines.Enqueue(line);
    }
}
