using System.CommandLine;
using System.Diagnostics;
using Tavrin.App;
using Tavrin.App.Progress;
using Tavrin.Desktop.Launching;
using Tavrin.Engine.Input;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Controls;
using Tavrin.Gameplay.Clock;
using Tavrin.Headless;

namespace Tavrin.Bench.Touring;

/// <summary>
/// The frames in which a song ends and its play is stored, and a sign-in, with a record of many plays. Headless and
/// on the game's thread alone: each frame is timed as the host runs it, and the workers are not waited for.
/// </summary>
internal sealed class EndBenchmark(HeadlessHost host, int plays, int ends)
{
    private const int FramesPerSecond = 60;
    private const double AfterSeconds = 3;
    private const double PlayedSeconds = 4;
    private const int Seed = 24;
    private const double PatienceSeconds = 15;

    // Played to its end in the rehearsal, so that what is compiled the first time does not count.
    private const string PlayedSong = "Ruvelisa";

    public static Command Command
    {
        get
        {
            var plays = new Option<int[]>("--plays")
            {
                DefaultValueFactory = _ => [0, 1_000, 10_000, 100_000, 200_000],
                AllowMultipleArgumentsPerToken = true,
                Description = "The sizes of the record, each in a game of its own.",
            };
            var ends = new Option<int>("--ends") { DefaultValueFactory = _ => 5, Description = "Measured in each game." };
            var command = new Command("end", "The frame that stores a play, and the next 3 s, by the record's size.")
            {
                plays, ends,
            };
            command.SetAction(given => Run(given.GetValue(plays)!, Math.Max(1, given.GetValue(ends))));
            return command;
        }
    }

    private static void Run(int[] sizes, int ends)
    {
        // A first game that is not measured, so that each measured one finds the same code compiled.
        MeasureGame(0, ends: 1);
        Figures.Print(new { runs = sizes.Select(plays => MeasureGame(plays, ends)).ToList() });
    }

    private static object MeasureGame(int plays, int ends)
    {
        using var data = new TemporaryFolder();
        YearsOfPlays.Write(Path.Combine(data.Path, ScoreManager.PlayerInfoFileName), plays, Seed);
        using var host = new HeadlessHost(new LaunchOptions().ContentFolder, data.Path)
        {
            FramesPerSecond = FramesPerSecond,
        };
        return new EndBenchmark(host, plays, ends).Measure();
    }

    private static object Sum(List<Frame> frames) => new
    {
        worstMillis = Math.Round(frames.Max(frame => frame.Millis), 2),
        worstOnCoreMillis = Math.Round(frames.Max(frame => frame.OnCoreMillis), 2),
        mostBytes = frames.Max(frame => frame.Bytes),
        collections = frames.Sum(frame => frame.Collections),
    };

    private static object Sum(Frame frame) => new
    {
        millis = Math.Round(frame.Millis, 2),
        onCoreMillis = Math.Round(frame.OnCoreMillis, 2),
        bytes = frame.Bytes,
        collections = frame.Collections,
    };

    private object Measure()
    {
        TavrinGame.Start();
        host.Run(1);
        var signIn = SignIn();

        var tour = new Tour(host.Input);
        tour.AutoPlay();
        var chart = Tour.Charts.Where(row => row.MusicName == PlayedSong).MaxBy(row => row.Hard)!;
        Finish(Tour.OpenChapters());
        Finish(Tour.OpenChapterOf(chart));
        Finish(Tour.Select(chart));

        // The first time round compiles what the result screen needs.
        EndSong(tour);
        List<Frame> stores = [];
        List<Frame> after = [];
        for (var end = 0; end < ends; end++)
        {
            Finish(Tour.LeavePlay());
            var (store, next) = EndSong(tour);
            stores.Add(store);
            after.AddRange(next);
        }

        var median = stores.OrderBy(frame => frame.Millis).ElementAt(stores.Count / 2);
        return new
        {
            plays,
            playsAtEnd = ScoreManager.PlayerInfo.Scores.Count,
            store = new
            {
                medianMillis = Math.Round(median.Millis, 2),
                medianOnCoreMillis = Math.Round(stores.Select(frame => frame.OnCoreMillis).Median(), 2),
                worst = Sum(stores),
                allThreadsMostBytes = stores.Max(frame => frame.AllBytes),
            },
            next3s = Sum(after),
            signIn = new
            {
                store = Sum(signIn.Store),
                worstBefore = Sum(signIn.Before),
                sceneLoad = Sum(signIn.SceneLoad),
                worstAfter = Sum(signIn.After),
            },
        };
    }

    private (Frame Store, List<Frame> After) EndSong(Tour tour)
    {
        Finish(tour.PressPlay());
        Finish(Tour.CountDown());
        Finish(Wait.Until(() => TimeSource.OriginTime >= PlayedSeconds));
        host.WaitsForBackgroundWork = false;
        Ending().Forget();

        var store = Step();
        List<Frame> after = [];
        for (var frame = 0; frame < AfterSeconds * FramesPerSecond; frame++)
            after.Add(Step());
        host.WaitsForBackgroundWork = true;
        Finish(ScoreManager.WaitForStore());
        return (store, after);

        // In the next frame, among its awaited work, as the song's own end comes among the components.
        static async Task Ending()
        {
            await Wait.NextFrame();
            Tour.Playing.OnNormalEnd();
        }
    }

    // From the tap on the button until the main scene has been up for 3 s: the frame that stores the name, the worst
    // of the others on the login scene, the one that builds the main scene, and the worst of those after it.
    private (Frame Store, List<Frame> Before, Frame SceneLoad, List<Frame> After) SignIn()
    {
        var button = Scene.FindAll<Button>().Find(button => button.Object.Name == "Sign in")!;
        host.RunUntil(button.IsReachable, PatienceSeconds, "the sign-in button");
        host.WaitsForBackgroundWork = false;
        List<Frame> before = [];
        List<Frame> after = [];
        Frame? store = null;
        Frame? sceneLoad = null;
        host.Press(button.ScreenCentre());
        Add(Step());
        host.Lift();
        Add(Step());
        for (var frame = 0; frame < FramesPerSecond; frame++)
            Add(Step());
        host.Input.TextTyped(" of play");
        Add(Step());
        host.Input.KeyPressed(Key.Enter);

        // The avatar is fetched on a worker, in real time.
        for (var start = Stopwatch.GetTimestamp(); sceneLoad is null;)
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > PatienceSeconds)
                throw new TourException("The sign-in did not lead to the main scene.");
            Add(Step());
        }

        for (var frame = 0; frame < AfterSeconds * FramesPerSecond; frame++)
            Add(Step());
        host.WaitsForBackgroundWork = true;
        Finish(ScoreManager.WaitForStore());
        if (store is null)
            throw new TourException("The sign-in did not store the name.");
        return (store.Value, before, sceneLoad.Value, after);

        void Add(Frame frame)
        {
            if (store is null && ScoreManager.PlayerInfo.PlayerName != YearsOfPlays.PlayerName)
                store = frame;
            else if (sceneLoad is null && Scene.Name == MainScene.Name)
                sceneLoad = frame;
            else
                (sceneLoad is null ? before : after).Add(frame);
        }
    }

    private Frame Step()
    {
        var (bytes, allBytes, collections) = (
            GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0));
        var (start, onCore) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
        host.Step();
        var millis = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new Frame(
            millis,
            (ThreadClock.Now - onCore) * 1e3,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.GetTotalAllocatedBytes(precise: true) - allBytes,
            GC.CollectionCount(0) - collections);
    }

    private void Finish(Task steps) => host.Finish(steps, limitSeconds: 60);

    private readonly record struct Frame(double Millis, double OnCoreMillis, long Bytes, long AllBytes, int Collections);
}
