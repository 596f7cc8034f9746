using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tavrin.Chart;
using Tavrin.Gameplay.Judging;
using Tavrin.Headless;
using Tavrin.Support;

namespace Tavrin.Bench.Playing;

/// <summary>Plays a chart file with scripted touches and nothing drawn: its score, and what a frame costs.</summary>
internal static class PlayBenchmark
{
    private const string Address = "Played";
    private const double WarmUpSeconds = 1;
    private const double RehearsedSeconds = 10;

    private const int Played = 0;
    private const int Refused = 1;
    private const int ExceptionLogged = 2;

    public static Command Command
    {
        get
        {
            var chart = new Option<FileInfo>("--chart") { Required = true, Description = "Compressed if named *.br." };
            var touches = new Option<FileInfo>("--touches") { Description = "Without it no finger comes down." };
            var rate = new Option<double>("--fps") { DefaultValueFactory = _ => 120 };
            var seconds = new Option<double>("--seconds") { DefaultValueFactory = _ => 30 };
            var command = new Command("play", "Plays a chart on the headless host.") { chart, touches, rate, seconds };
            command.SetAction(given => Run(
                given.GetRequiredValue(chart), given.GetValue(touches), given.GetValue(rate), given.GetValue(seconds)));
            return command;
        }
    }

    private static int Run(FileInfo chart, FileInfo? touches, double rate, double seconds)
    {
        // With no display to wait for, the first second is over in milliseconds, while the runtime is still compiling.
        // So the opening is played once before, in a run of its own.
        var outcome = InNewRun(chart, touches, rate, play => play.RunTo(Math.Min(seconds, RehearsedSeconds)));
        if (outcome == Refused)
            return outcome;

        var frames = Math.Max(0, (int)Math.Round(seconds * rate));
        return Math.Max(outcome, InNewRun(chart, touches, rate, play => Measure(play, frames)));
    }

    private static int InNewRun(FileInfo chart, FileInfo? touches, double rate, Action<Play> run)
    {
        var host = new HeadlessHost { FramesPerSecond = rate, ThrowsLoggedExceptions = false };
        string? refusal;
        using (var play = new Play(host))
        {
            refusal = rate > 0 ? Load(play, chart, touches) : "--fps must be above 0.";
            if (refusal is null)
                run(play);
            else
                Console.Error.WriteLine(refusal);
        }

        if (host.Log.Exceptions.FirstOrDefault() is not { } exception)
            return refusal is null ? Played : Refused;

        Console.Error.WriteLine(exception);
        return ExceptionLogged;
    }

    /// <returns>Why it cannot be played; null if it can.</returns>
    private static string? Load(Play play, FileInfo chart, FileInfo? touches)
    {
        try
        {
            var extension = chart.Extension == ".br" ? ".chart.br" : ".chart";
            chart.CopyTo(Path.Join(play.Host.ContentFolder, Address + extension));
            play.Script(touches is null ? [] : TouchFile.Read(touches));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return error.Message;
        }

        // The first touch of a run sets the widgets up. In the game that happens in a menu, long before any song.
        play.Host.Tap(Vector2.Zero);
        return play.Host.Finish(ChartContainer.LoadChartDataAsync(Address))
            ? play.Begin().Refusal
            : "The chart cannot be played: it is damaged, or a hold has no positions";
    }

    private static void Measure(Play play, int frames)
    {
        var warmUpFrames = Math.Min(frames, (int)Math.Round(WarmUpSeconds * play.Host.FramesPerSecond));
        var micros = new double[frames - warmUpFrames];
        play.Step(0);
        for (var i = 0; i < warmUpFrames; i++)
            play.Step();

        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < micros.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            play.Step();
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        Figures.Print(new
        {
            perfect = play.Count(JudgeLevel.Perfect),
            earlyGood = play.Count(JudgeLevel.EarlyGood),
            lateGood = play.Count(JudgeLevel.LateGood),
            earlyBad = play.Count(JudgeLevel.EarlyBad),
            lateBad = play.Count(JudgeLevel.LateBad),
            miss = play.Count(JudgeLevel.Miss),
            maxCombo = play.Score.MaxComboCount.Value,
            fullCombo = play.Score.FullComboCount.Value,
            score = play.Score.Score,
            acc = play.Score.Acc,
            medianFrameMicros = micros.Median(),
            p99FrameMicros = micros.Percentile(99),
            bytesPerFrame = Math.Round((double)bytes / Math.Max(1, micros.Length), 2),
        });
    }
}
