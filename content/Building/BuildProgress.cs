using System.Diagnostics;

namespace Tavrin.Content.Building;

/// <summary>
/// Prints a line for each finished file. <c>dotnet run</c> swallows what a build step prints, so when the output is
/// captured a status line is kept on the terminal itself as well.
/// </summary>
public sealed class BuildProgress : IDisposable
{
    private const int BarLength = 20;
    private const string EraseRestOfLine = "\e[K";

    private readonly StreamWriter? _terminal = Console.IsOutputRedirected ? OpenTerminal() : null;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Lock _lock = new();
    private readonly int _total;
    private int _done;

    public BuildProgress(int total)
    {
        _total = total;
        ShowStatus();
    }

    public void Report(ContentFile made)
    {
        lock (_lock)
        {
            Console.WriteLine($"[{++_done}/{_total}] {_clock.Elapsed.TotalSeconds,5:F1} s  {made.Path}");
            ShowStatus();
        }
    }

    public void Dispose()
    {
        _terminal?.Write(EraseRestOfLine);
        _terminal?.Dispose();
    }

    private void ShowStatus()
    {
        var bar = new string('#', BarLength * _done / Math.Max(_total, 1)).PadRight(BarLength, '.');
        _terminal?.Write($"  Making songs and pictures [{bar}] {_done}/{_total}{EraseRestOfLine}\r");
    }

    private static StreamWriter? OpenTerminal()
    {
        try
        {
            var device = OperatingSystem.IsWindows() ? @"\\.\CONOUT$" : "/dev/tty";
            var stream = new FileStream(device, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
