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
    private const double WarmUpSeconds = 1;
    private const double RehearsedSeconds = 10;
    private const int MostFrames = 100_000_000;

    private const int Played = 0;
    private const int Refused = 1;
    private const int ExceptionLogged = 2;

    public static Command Command
    {
        get
        {
            var chart = new Option<FileInfo>("--chart") { Required = true, Description = "Plain or compressed." };
            var touches = new Option<FileInfo>("--touches") { Description = "Without it no finger comes down." };
            var rate = new Option<double>("--fps") { DefaultValueFactory = _ => 120 };
            var seconds = new Option<double>("--seconds") { DefaultValueFactory = _ => 30 };
            var command = new Command("play", "Plays a chart headless. Frames are timed warm, after a rehearsal.")
            {
                chart, touches, rate, seconds,
            };
            command.SetAction(given => Run(
                given.GetRequiredValue(chart), given.GetValue(touches), given.GetValue(rate), given.GetValue(seconds)));
            return command;
        }
    }

    private static int Run(FileInfo chartFile, FileInfo? touchFile, double rate, double seconds)
    {
        if (!(rate > 0 && seconds >= 0 && rate * seconds <= MostFrames))
            return Refuse($"--fps must be above 0 and --seconds not below, for at most {MostFrames} frames.");

        try
        {
            var chart = new ChartFile(File.ReadAllBytes(chartFile.FullName));
            return Run(chart, touchFile is null ? [] : TouchFile.Read(touchFile), rate, seconds);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return Refuse(error.Message);
        }
    }

    private static int Run(ChartFile chart, List<ScriptedTouch> touches, double rate, double seconds)
    {
        List<Exception> logged = [];
        object? figures = null;

        // With no display to wait for, the first second is over in milliseconds, while the runtime is still compiling.
        // So the opening is played once before, in a run of its own, from which only its exceptions are kept.
        var refusal = InNewRun(play => play.RunTo(Math.Min(seconds, RehearsedSeconds)))
            ?? InNewRun(play => figures = Measure(play, frames: (int)Math.Round(seconds * rate)));

        if (logged is [var first, ..])
            Console.Error.WriteLine(first);
        if (figures is not null)
            Figures.Print(figures);

        return logged.Count > 0 ? ExceptionLogged : refusal is null ? Played : Refuse(refusal);

        string? InNewRun(Action<Play> run)
        {
            var host = new HeadlessHost { FramesPerSecond = rate, ThrowsLoggedExceptions = false };
            string? reason;
            using (var play = new Play(host))
            {
                reason = Load(play, chart);
                if (reason is null)
                    run(play.Script(touches));
            }

            logged.AddRange(host.Log.Exceptions);
            return reason;
        }
    }

    /// <returns>Why it cannot be played; null if it can.</returns>
    private static string? Load(Play play, ChartFile chart)
    {
        chart.CopyTo(play.Host.ContentFolder);

        // The first touch of a run sets the widgets up. In the game that happens in a menu, long before any song.
        play.Host.Tap(Vector2.Zero);
        return play.Host.Finish(ChartContainer.LoadChartDataAsync(ChartFile.Address))
            ? play.Begin().Refusal
            : "The chart cannot be played: it is damaged, or a hold has no positions";
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return Refused;
    }

    private static object Measure(Play play, int frames)
    {
        var warmUpFrames = Math.Min(frames, (int)Math.Round(WarmUpSeconds * play.Host.FramesPerSecond));
        var micros = new double[frames - warmUpFrames];

        // A collection of what the rehearsal and the load left behind would otherwise run on into the measured frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();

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
        return new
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
        };
    }
}
