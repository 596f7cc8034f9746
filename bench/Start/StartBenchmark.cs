/*
 * Starts the game as a separate process several times, one after another, and prints how long it
 * takes to report its first frame. Run prepares one launch and reuses it; Time starts the process,
 * watches its output for the telling line and then ends it.
 */
using System.CommandLine;
using System.Diagnostics;
using Tavrin.Desktop;
using Tavrin.Headless;

namespace Tavrin.Bench.Start;

/// <summary>From the start of the real process until its window shows the login screen.</summary>
internal static class StartBenchmark
{
    private const int Starts = 7;

    // The game logs this once its first frame is on the screen.
    private const string ShownLine = "Running on";

    public static Command Command
    {
        get
        {
            var program = new Option<FileInfo>("--program") { Description = "A published game to start instead." };
            var command = new Command("start", "The time from the start of the process to the login screen.")
            {
                program.AcceptExistingOnly(),
            };
            command.SetAction(given => Run(given.GetValue(program)));
            return command;
        }
    }

    /// <summary>
    /// Returns 1 at the first start that fails, without printing figures for those before it.
    /// </summary>
    private static int Run(FileInfo? program)
    {
        using var data = new TemporaryFolder();
        // Without a given program, the built game's assembly is run through dotnet. All starts
        // share one temporary data folder.
        var launch = program is null
            ? new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data", data.Path])
            : new ProcessStartInfo(program.FullName, ["--data", data.Path]);
        // Time reads this output to see when the game is up.
        launch.RedirectStandardOutput = true;

        List<Timing> starts = [];
        while (starts.Count < Starts)
        {
            // A game that cannot start has said why.
            if (Time(launch) is not { } timing)
                return 1;
            starts.Add(timing);
        }

        Figures.Print(new
        {
            firstMillis = Math.Round(starts[0].Millis),
            medianMillis = Math.Round(starts.Select(start => start.Millis).Median()),
            medianProcessorMillis = Math.Round(starts.Select(start => start.ProcessorMillis).Median()),
        });
        return 0;
    }

    /// <summary>
    /// Null means that the output ended before the line came.
    /// </summary>
    private static Timing? Time(ProcessStartInfo launch)
    {
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(ShownLine, StringComparison.Ordinal))
                continue;

            // Both times are taken before the game is ended, so that its closing does not count.
            // Processor time adds up all threads and can exceed the elapsed time.
            var timing = new Timing(watch.Elapsed.TotalMilliseconds, game.TotalProcessorTime.TotalMilliseconds);
            game.Kill();
            game.WaitForExit();
            return timing;
        }

        return null;
    }

    private sealed record Timing(double Millis, double ProcessorMillis);
}
