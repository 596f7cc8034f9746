using System.CommandLine;
using Tavrin.App;
using Tavrin.App.Catalogue;
using Tavrin.Desktop;
using Tavrin.Desktop.Launching;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Memory;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;
using Tavrin.Gameplay.Clock;
using Tavrin.Headless;

namespace Tavrin.Bench.Touring;

/// <summary>
/// Plays chart after chart to its result, through the real screens and drawn by the real device, on a hand-driven clock
/// that takes long steps. What the process holds is read each time on the same screen.
/// </summary>
internal sealed class MemoryBenchmark(HeadlessHost host, DesktopHost desktop)
{
    private const int PlaysBetweenReadings = 10;
    private const int FramesPerSecond = 5;
    private const int SongFramesPerDrawn = 40;
    private const int MenuFramesPerDrawn = 3;

    public static Command Command
    {
        get
        {
            var plays = new Option<int>("--plays") { DefaultValueFactory = _ => 50 };
            var command = new Command("memory", "What the game holds after every ten plays of varied songs.") { plays };
            command.SetAction(given => Run(given.GetValue(plays)));
            return command;
        }
    }

    private static void Run(int plays)
    {
        LargeBlocks.ReturnWhenFreed();
        using var window = new GameWindow(GameWindow.SmallestSize);
        var host = new HeadlessHost(new LaunchOptions().ContentFolder, screenSize: window.Size)
        {
            FramesPerSecond = FramesPerSecond,
        };
        using var desktop = new DesktopHost(window, host.Clock, host.SoundCard, host.DataFolder, host.ContentFolder);
        using (host)
            new MemoryBenchmark(host, desktop).Measure(plays);
    }

    private static async Task PlayThrough(Tour tour, ChartInfo chart)
    {
        await Tour.OpenChapterOf(chart);
        await Tour.Select(chart);
        await tour.PressPlay();
        await Wait.Until(() => !Tour.Playing.isInPlayingView);
        await Tour.Transition();
        await Tour.LeavePlay();
        await Tour.LeaveChapter();
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / 1e6, 1);

    private void Measure(int plays)
    {
        var tour = new Tour(host.Input);
        TavrinGame.Start();
        tour.AutoPlay();
        Finish(Tour.OpenTitle());
        Finish(Tour.OpenChapters());

        // Every song at its hardest, then every song at the next difficulty, and so on.
        var charts = Tour.Charts.OrderByDescending(chart => chart.Hard).ToList();
        List<object> readings = [];
        for (var played = 1; played <= plays; played++)
        {
            Finish(PlayThrough(tour, charts[(played - 1) % charts.Count]));
            if (played % PlaysBetweenReadings == 0)
                readings.Add(Read(played));
        }

        Figures.Print(new { readings });
    }

    private void Finish(Task steps)
    {
        for (var frame = 0; !steps.IsCompleted; frame++)
        {
            // A blur is made in the frame that asks for it, so in the menus the cameras miss none.
            var isDrawn = frame % (TimeSource.IsPlaying ? SongFramesPerDrawn : MenuFramesPerDrawn) == 0;
            host.Graphics = isDrawn || !TimeSource.IsPlaying ? desktop.Device : null;
            if (isDrawn)
            {
                host.StepOnto(desktop.BeginOverlay());
                desktop.Present();
            }
            else
            {
                host.Step();
            }
        }

        host.Finish(steps);
    }

    private object Read(int plays)
    {
        // Only this host keeps the log, and with it the touches of every play.
        host.Log.Clear();

        // A picture's pixels go with its finaliser.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new
        {
            plays,
            managedMegabytes = Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
            committedMegabytes = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            unmanagedBlocks = UnmanagedHeap.LiveBlocks,
            mallocMegabytes = Megabytes(CHeap.BytesInUse),
            glObjects = desktop.Device.Usage.LiveObjects,
            glMegabytes = Megabytes(desktop.Device.Usage.LiveBytes),
            skiaMegabytes = Megabytes(desktop.OverlayBytes),
            residentMegabytes = Megabytes(Environment.WorkingSet),
            components = Scene.FindAll<Component>().Count,
            assets = AssetCatalogue.HeldCount,
        };
    }
}
