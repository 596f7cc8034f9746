/*
 * Measures from inside the running game: the command opens a window, starts a scene if one is
 * named, and launches Measure without awaiting it. Measure sets the frame rate, lets the start-up
 * pass, reads the counters around a fixed number of frames, prints and then quits the game.
 */
using System.CommandLine;
using Tavrin.App;
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Bench.Frames;

/// <summary>What a window in which nothing changes costs, and how evenly its frames come.</summary>
internal static class IdleBenchmark
{
    private const double WarmUpSeconds = 3;
    private const int MeasuredSeconds = 5;

    public static Command Command
    {
        get
        {
            var rate = new Option<int>("--fps") { DefaultValueFactory = _ => 60 };
            var scene = new Option<string>("--scene") { Description = "Without it nothing is shown: the pacer alone." };
            var command = new Command("idle", "Processor time and allocation of frames in which nothing changes.")
            {
                rate, scene,
            };
            command.SetAction(given => Windowed.Run(() =>
            {
                if (given.GetValue(scene) is { } name)
                    TavrinGame.Start(name);
                Measure(given.GetValue(rate)).Forget();
            }));
            return command;
        }
    }

    private static async Task Measure(int rate)
    {
        Game.TargetFrameRate = rate;
        // Sized in frames, not seconds: 60 fps gives 300 entries, and if only 30 fps are reached
        // they take 10 seconds instead of 5. It is allocated before the bytes are counted, so it
        // does not show in them.
        var intervals = new double[rate * MeasuredSeconds];
        await Wait.RealSeconds(WarmUpSeconds);

        var (processorBefore, timeBefore) = (Environment.CpuUsage.TotalTime, RealTime.Now);
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < intervals.Length; i++)
        {
            await Wait.NextFrame();
            intervals[i] = GameTime.Delta * 1000;
        }

        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        // Processor seconds per second gone by: 0.25 in 5 seconds is 0.05, printed as 5 percent.
        // Several busy threads can take it above 100.
        var cores = (Environment.CpuUsage.TotalTime - processorBefore).TotalSeconds / (RealTime.Now - timeBefore);
        Figures.Print(new
        {
            percentOfOneCore = Math.Round(cores * 100, 1),
            bytesPerFrame = Math.Round((double)bytes / intervals.Length, 1),
            medianIntervalMillis = Math.Round(intervals.Median(), 3),
            p99IntervalMillis = Math.Round(intervals.Percentile(99), 3),
        });
        Game.Quit();
    }
}
