/*
 * Tours to the hardest chart, starts it, and measures each frame rate in turn within the same
 * song. While KeyPresses sends keys, Measure notes the real time and the chart time once a frame.
 * The send times are on the real-time clock and the judged ones on the chart clock, so ChartTimeAt
 * converts the former before KeyPresses.Errors pairs both lists by position.
 */
using System.CommandLine;
using Tavrin.Bench.Touring;
using Tavrin.Desktop.Launching;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Touches;

namespace Tavrin.Bench.Input;

/// <summary>
/// Presses a real key during a song, and holds the time that judging was given against the time that the notes showed
/// at the moment of the press. That is read off the chart clock in the frames before and after it.
/// </summary>
internal static class JudgedTimeBenchmark
{
    /// <summary>
    /// Kept before the first press and after the last, so that there are readings on both sides of
    /// each press and time for the last touch to be judged.
    /// </summary>
    private const double MarginSeconds = 0.5;

    private static readonly int[] Rates = [30, 120];

    // So that a software renderer can keep the higher rate.
    private static readonly PixelSize WindowSize = new(640, 360);

    public static Command Command
    {
        get
        {
            var command = new Command("judged", "The error of the times at which real key presses are judged (X11).");
            command.SetAction(_ => Windowed.RunTour(MeasureRates, new LaunchOptions { WindowSize = WindowSize }));
            return command;
        }
    }

    private static async Task MeasureRates(Tour tour)
    {
        await Tour.GoTo(Tour.Hardest);
        await tour.PressPlay();
        await Tour.CountDown();

        List<object> runs = [];
        foreach (var rate in Rates)
            runs.Add(await Measure(rate));
        Figures.Print(new { runs });
    }

    private static async Task<object> Measure(int rate)
    {
        Game.TargetFrameRate = rate;
        var recording = TouchManager.Instance.JudgeEventsSequence;
        // The recording belongs to the game and outlives a run. Touches left from the previous
        // rate would shift every pair.
        recording.Clear();

        List<Reading> frames = [];
        var pressing = PressBetweenMargins();
        while (!pressing.IsCompleted)
        {
            frames.Add(new Reading(RealTime.Now, TimeSource.TimeWithCalibration));
            await Wait.NextFrame();
        }

        Tour.ExpectNoPause();
        var shown = (await pressing).Select(sent => ChartTimeAt(sent, frames));
        var judged = recording.Where(touch => touch.Type == JudgeEvent.TouchType.Touch);
        // The readings enclose one interval fewer than their count: 301 readings over 10 seconds
        // are 30 fps.
        return new
        {
            fps = rate,
            reachedFps = Math.Round((frames.Count - 1) / (frames[^1].Real - frames[0].Real), 1),
            keys = KeyPresses.Errors(shown, [.. judged.Select(touch => touch.Time)]),
        };
    }

    private static async Task<double[]> PressBetweenMargins()
    {
        await Wait.Seconds(MarginSeconds);
        var sent = await KeyPresses.Send();
        await Wait.Seconds(MarginSeconds);
        return sent;
    }

    /// <summary>
    /// Interpolates between the last reading at or before the press and the first one after it, so
    /// both must exist. With readings (10.00, 3.00) and (10.04, 3.04), a press at 10.01 lies a
    /// quarter of the way and gives 3.01.
    /// </summary>
    private static double ChartTimeAt(double realTime, List<Reading> frames)
    {
        var next = frames.FindIndex(frame => frame.Real > realTime);
        var (before, after) = (frames[next - 1], frames[next]);
        return double.Lerp(before.Chart, after.Chart, (realTime - before.Real) / (after.Real - before.Real));
    }

    private readonly record struct Reading(double Real, double Chart);
}
