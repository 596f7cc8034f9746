/*
 * Defines the song command, which compares the frame times and garbage of a chart with those of an
 * empty chart on the same song. Run first prepares a temporary content folder with the built
 * content and the extra charts, then starts the game on it through Windowed.RunTour. PlayBoth
 * selects one row of the song list and calls Play twice, leaving the first play in between. Play
 * points that row at the chart to load, so the song stays the same while the notes differ.
 */
using System.CommandLine;
using Google.Protobuf;
using Tavrin.App.Catalogue;
using Tavrin.Desktop.Launching;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Scoring;
using Tavrin.Headless;
using Tavrin.Support;

namespace Tavrin.Bench.Touring;

/// <summary>
/// Plays a chart with perfect fingers in the real window, and then an empty one to the same song. It measures from the
/// song's first frame, so whatever is slow only the first time shows too.
/// </summary>
internal sealed class SongBenchmark(string? address, FileInfo? file, int rate, double seconds)
{
    /// <summary>
    /// Serves both as the file's name without its extension and as the ChartPath that the row is
    /// given.
    /// </summary>
    private const string FileAddress = "Benchmarked";
    private const string EmptyAddress = "Empty";
    private const double EmptySeconds = 15;

    // Short of the very end, where the result screen takes over.
    private const float LastProgress = 0.997f;

    public static Command Command
    {
        get
        {
            var address = new Option<string>("--address") { Description = "Of a chart. Without it, the hardest." };
            var chart = new Option<FileInfo>("--chart") { Description = "An uncompressed chart to play to its song." };
            var rate = new Option<int>("--fps")
            {
                DefaultValueFactory = _ => 1000,
                Description = "The limit. Below it, the time from frame to frame is what a frame costs.",
            };
            var seconds = new Option<double>("--seconds") { DefaultValueFactory = _ => 600, Description = "At most." };
            var size = new SizeOptions();
            var command = new Command("song", "Frame times and garbage of a chart in the real game, and an empty one.")
            {
                address, chart.AcceptExistingOnly(), rate, seconds, size.Width, size.Height,
            };
            command.SetAction(given =>
                new SongBenchmark(
                        given.GetValue(address), given.GetValue(chart), given.GetValue(rate), given.GetValue(seconds))
                    .Run(size.In(given)));
            return command;
        }
    }

    private int Run(PixelSize size)
    {
        var options = new LaunchOptions { WindowSize = size };
        using var content = new TemporaryFolder();
        // The copy is flat: only the file name is kept, and of two files with the same name the
        // later one stays.
        foreach (var built in Directory.GetFiles(options.ContentFolder, "*", SearchOption.AllDirectories))
            File.Copy(built, content.PathOf(Path.GetFileName(built)), overwrite: true);
        file?.CopyTo(content.PathOf($"{FileAddress}.chart"));

        content.Write($"{EmptyAddress}.chart", Charts.OneDot().ToByteArray());
        // Returns only once the game has quit, so the temporary folder outlives every read from
        // it.
        return Windowed.RunTour(PlayBoth, options with { ContentFolder = content.Path });
    }

    private async Task PlayBoth(Tour tour)
    {
        // The throw belongs to the search alone. RunTour catches it, prints the message and
        // returns exit code 1.
        var row = address is null ? Tour.Hardest : Tour.Charts.FirstOrDefault(chart => chart.ChartPath == address)
            ?? throw new TourException($"There is no chart at the address {address}.");
        tour.AutoPlay();
        await Tour.GoTo(row);
        var chart = await Play(tour, row, file is null ? row.ChartPath : FileAddress, seconds);
        // Back to the song list, where the row is still selected and the next PressPlay finds its
        // button.
        await Tour.LeavePlay();
        // The default of 600 seconds becomes 15 here, while a limit of 5 stays 5.
        var empty = await Play(tour, row, EmptyAddress, Math.Min(seconds, EmptySeconds));
        Figures.Print(new { chart, empty });
    }

    private async Task<object> Play(Tour tour, ChartInfo row, string played, double mostSeconds)
    {
        // Has to come before PressPlay, which loads the selected chart.
        row.ChartPath = played;
        var meter = new FrameMeter(mostFrames: (int)(rate * mostSeconds));
        await tour.PressPlay();
        Game.TargetFrameRate = rate;
        await Tour.CountDown();
        // Ends at whichever comes first: the song stops, the time limit, or 99.7% of the song,
        // which is 199.4 s of a 200 s one.
        await meter.MeasureWhile(() =>
            TimeSource.IsPlaying && TimeSource.OriginTime < mostSeconds && TimeSource.CurrentProgress < LastProgress);
        // A pause during the measurement ends the run here, before any figures are returned.
        Tour.ExpectNoPause();

        // Dividing by at least 1 keeps bytesPerFrame a finite number when no frame was measured.
        return new
        {
            address = played,
            frames = meter.Millis.Count,
            collections = meter.Collections,
            bytesPerFrame = Math.Round((double)meter.Bytes / Math.Max(meter.Millis.Count, 1), 1),
            medianFrameMillis = Math.Round(meter.Millis.Median(), 2),
            p99FrameMillis = Math.Round(meter.Millis.Percentile(99), 2),
            worstFrameMillis = Math.Round(meter.Millis.Percentile(100), 2),
            compilingMillis = Math.Round(meter.CompilingMillis, 1),
            acc = Blackboard<ScoreComponentData>.Get().Acc,
        };
    }
}
