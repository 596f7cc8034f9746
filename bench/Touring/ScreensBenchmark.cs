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
    private const int MostFramesOfStep = 30 * Rate;
    private const double PlayedSeconds = 6;

    private readonly Dictionary<string, object> _steps = [];

    public static Command Command
    {
        get
        {
            var command = new Command("screens", "The longest frame of each change of screen, from a fresh start.");
            command.SetAction(_ => Windowed.RunTour(new ScreensBenchmark().Walk));
            return command;
        }
    }

    private static Task Settings(Action<SettingController> act) =>
        Do(() => act(GetSingletonController<SettingController>()));

    private static Task Do(Action act)
    {
        act();
        return Tour.Transition();
    }

    private async Task Walk(Tour tour)
    {
        var chart = Tour.Hardest;
        tour.AutoPlay();
        await Measure("title", Tour.OpenTitle);
        await Measure("settings", () => Settings(screen => screen.EnterSettingView()));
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
        _steps[name] = new
        {
            medianMillis = Math.Round(meter.Millis.Median(), 1),
            worstMillis = Math.Round(meter.Millis.Percentile(100), 1),
            compilingMillis = Math.Round(meter.CompilingMillis, 1),
            collectingMillis = Math.Round(meter.CollectingMillis, 1),
        };
    }
}
