using System.CommandLine;
using System.Diagnostics;
using Google.Protobuf;
using Tavrin.Headless;
using Tavrin.Support;

namespace Tavrin.Bench.Playing;

/// <summary>Writes the dense chart and a good player's touches as files for <see cref="PlayBenchmark"/>.</summary>
internal static class DenseChartCommand
{
    private const double TouchedSeconds = 60;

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
        var start = Stopwatch.GetTimestamp();
        play.Load(chart);
        var bakeMillis = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);

        List<ScriptedTouch> touches = [];
        AutoPlayer.Start(play.Host.Input).Performed += touches.Add;
        play.RunTo(TouchedSeconds);
        TouchFile.Write(touchFile, touches);
        Figures.Print(new { notes, touches = touches.Count, bakeMillis });
    }
}
