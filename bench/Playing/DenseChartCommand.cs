/*
 * Writes the chart first, then uses one headless play both to time the baking and to record
 * touches. Each bake begins the play anew, so the last one leaves it at the start for the
 * AutoPlayer, whose touches over the first minute go into the second file.
 */
using System.CommandLine;
using System.Diagnostics;
using Google.Protobuf;
using Tavrin.Chart;
using Tavrin.Headless;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Bench.Playing;

/// <summary>Writes the dense chart and a good player's touches as files for <see cref="PlayBenchmark"/>.</summary>
internal static class DenseChartCommand
{
    private const double TouchedSeconds = 60;
    private const int Bakes = 9;

    public static Command Command
    {
        get
        {
            var notes = new Option<int>("--notes") { DefaultValueFactory = _ => 1000 };
            var chart = new Option<FileInfo>("--chart") { Required = true };
            var touches = new Option<FileInfo>("--touches") { Required = true };
            var command = new Command("dense", "Writes a dense chart and a minute of touches for the play command.")
            {
                notes, chart, touches,
            };
            command.SetAction(given =>
                Write(given.GetValue(notes), given.GetRequiredValue(chart), given.GetRequiredValue(touches)));
            return command;
        }
    }

    private static void Write(int notes, FileInfo chartFile, FileInfo touchFile)
    {
        var chart = DenseChart.Build(notes);
        File.WriteAllBytes(chartFile.FullName, chart.ToByteArray());

        using var play = new Play(new HeadlessHost());
        // ToList makes the bakes happen here, before the AutoPlayer starts. The first is printed
        // apart, as it also bears the cost of compiling; the median of nine is the fifth smallest.
        var bakes = Enumerable.Range(0, Bakes).Select(_ => MillisToBake(play, chart)).ToList();

        List<ScriptedTouch> touches = [];
        AutoPlayer.Start(play.Host.Input).Performed += touches.Add;
        play.RunTo(TouchedSeconds);
        TouchFile.Write(touchFile, touches);
        Figures.Print(new { touches = touches.Count, firstBakeMillis = bakes[0], bakeMillis = bakes.Median() });
    }

    /// <summary>
    /// The chart is reloaded before the clock starts, so only Begin is timed.
    /// </summary>
    private static double MillisToBake(Play play, ChartData chart)
    {
        ChartContainer.ReloadOnEditor(chart);
        var start = Stopwatch.GetTimestamp();
        play.Begin();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
    }
}
