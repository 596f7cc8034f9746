/*
 * Defines the screens command, which walks a newly started game once from the title to a song's
 * result and back to the song list, and prints the timings of each step. The command hands Walk to
 * Windowed.RunTour, which starts the game and quits it when the walk has ended. The steps of Walk
 * keep their order, because each starts on the screen where the one before ended. Measure gives
 * each step a FrameMeter of its own and collects the figures in _steps, which are printed together
 * at the end.
 */
using System.CommandLine;
using Tavrin.App.Settings;
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using static Tavrin.App.Screens.ControllerBase;

namespace Tavrin.Bench.Touring;

/// <summary>The longest frame of each step on the way through the game, the first time it is taken.</summary>
internal sealed class ScreensBenchmark
{
    private const int Rate = 1000;
    /// <summary>
    /// Room for 30 seconds at the full rate: 30 * 1000 = 30000 frames.
    /// </summary>
    private const int MostFramesOfStep = 30 * Rate;
    private const double PlayedSeconds = 6;

    private readonly Dictionary<string, object> _steps = [];
    private readonly string? _listedStep;
    /// <summary>
    /// Null exactly when _listedStep is, so ListCompiled, reached only for a listed step, can use
    /// it without a check.
    /// </summary>
    private readonly JitLog? _jitLog;

    private ScreensBenchmark(string? listedStep)
    {
        _listedStep = listedStep;
        _jitLog = listedStep is null ? null : new JitLog();
    }

    public static Command Command
    {
        get
        {
            var compiled = new Option<string>("--compiled")
            {
                Description = "Lists what the game's thread compiled in the first and the longest frame of this step.",
            };
            var command = new Command("screens", "The longest frame of each change of screen, from a fresh start.")
            {
                compiled,
            };
            command.SetAction(result => Windowed.RunTour(new ScreensBenchmark(result.GetValue(compiled)).Walk));
            return command;
        }
    }

    private static Task Settings(Action<SettingController> act) =>
        Do(() => act(GetSingletonController<SettingController>()));

    /// <summary>
    /// The returned task ends only after the transition, so a measured step includes those two
    /// seconds as well as the action.
    /// </summary>
    private static Task Do(Action act)
    {
        act();
        return Tour.Transition();
    }

    private async Task Walk(Tour tour)
    {
        var chart = Tour.Hardest;
        tour.AutoPlay();
        // Called from the walk itself, because JitLog keeps only the events of the thread that
        // made this call.
        _jitLog?.FollowThisThread();
        await Measure("title", Tour.OpenTitle);
        await Measure("settings", () => Settings(screen => screen.EnterSettingView()));
        // Closed between two measurements, so that its transition counts towards neither.
        await Settings(screen => screen.CloseSettingView());
        await Measure("chapters", Tour.OpenChapters);
        await Measure("songs", () => Tour.OpenChapterOf(chart));
        await Measure("preview", () => Tour.Select(chart));
        await Measure("loading", tour.PressPlay);
        await Measure("countdown", Tour.CountDown);
        await Measure("firstNotes", async () => await Wait.Seconds(PlayedSeconds));
        await Measure("pause", () => Do(Tour.Playing.GoToPause));
        await Measure("result", () => Do(Tour.Playing.OnNormalEnd));
        await Measure("back", Tour.LeavePlay);
        Figures.Print(_steps);
    }

    private async Task Measure(string name, Func<Task> step)
    {
        Game.TargetFrameRate = Rate;
        var meter = new FrameMeter(MostFramesOfStep);
        await meter.MeasureDuring(step);
        // The worst and first entries are null if the meter holds no such frame, and collectedIn
        // is -1 if no frame spent time collecting.
        _steps[name] = new
        {
            medianMillis = Math.Round(meter.Millis.Median(), 1),
            worstMillis = Math.Round(meter.Millis.Percentile(100), 1),
            compilingMillis = Math.Round(meter.CompilingMillis, 1),
            collectingMillis = Math.Round(meter.CollectingMillis, 1),
            worst = Described(meter, meter.LongestFrame),
            first = Described(meter, 0),
            collectedIn = meter.Frames.FindIndex(frame => frame.CollectingMillis > 0),
        };
        if (name == _listedStep)
            ListCompiled(meter);
    }

    private static object? Described(FrameMeter meter, int frame) => frame >= meter.Millis.Count ? null : new
    {
        frame,
        millis = Math.Round(meter.Millis[frame], 1),
        compilingMillis = Math.Round(meter.Frames[frame].CompilingMillis, 1),
        collectingMillis = Math.Round(meter.Frames[frame].CollectingMillis, 1),
    };

    private void ListCompiled(FrameMeter meter)
    {
        // The runtime hands its events over a little later, on a thread of its own.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // If the longest frame is also the first, Distinct leaves one 0 and the frame is listed
        // once.
        foreach (var frame in new[] { 0, meter.LongestFrame }.Distinct())
        {
            Console.WriteLine($"Compiled in frame {frame} of the step:");
            foreach (var method in _jitLog!.Between(meter.Frames[frame].Start, meter.Frames[frame].End))
                Console.WriteLine(method);
        }
    }
}
