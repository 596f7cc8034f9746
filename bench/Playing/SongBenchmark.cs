/*
 * Launches the game, steers its screens from a task inside it, and reports the outcome as an exit
 * code. Run prepares the content folder and opens the window, where PlayAndQuit calls Choose,
 * which goes through the menus until the song is loaded, and then Play, which measures and prints.
 * All of them report through _trouble, where null means success. The AutoPlayer and the tap on the
 * play button feed the same queue of fingers.
 */
using System.CommandLine;
using Google.Protobuf;
using Tavrin.App;
using Tavrin.App.Catalogue;
using Tavrin.App.Chapters;
using Tavrin.App.Loading;
using Tavrin.App.Playing;
using Tavrin.App.Popups;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.App.Unlocks;
using Tavrin.Desktop.Launching;
using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Widgets;
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Scoring;
using Tavrin.Headless;
using Tavrin.Support;
using TavrinProto;
using static Tavrin.App.Screens.ControllerBase;

namespace Tavrin.Bench.Playing;

/// <summary>
/// Goes through the real screens in the real window and plays a song with perfect fingers. It measures from the song's
/// first frame, so whatever is slow only the first time shows too.
/// </summary>
internal sealed class SongBenchmark(string song, Hard hard, byte[]? otherChart, int rate, double seconds)
{
    /// <summary>
    /// Names both the file that Run writes and the path that Choose gives the chart, so the loader
    /// finds one by the other.
    /// </summary>
    private const string OtherAddress = "Benchmarked";
    /// <summary>
    /// A fixed wait around each change of screen, so that the next step does not reach for a screen
    /// that is still on its way in.
    /// </summary>
    private const double TransitionSeconds = 2;

    // Short of the very end, where the result screen takes over.
    private const float LastProgress = 0.997f;

    private readonly InputQueue _fingers = new();
    /// <summary>
    /// Holds this message from the start, and PlayAndQuit replaces it only when it gets to an end.
    /// A run that is cut short therefore reports it by itself.
    /// </summary>
    private string? _trouble = "The window was closed before the song ended.";

    public static Command Command
    {
        get
        {
            var song = new Option<string>("--song") { DefaultValueFactory = _ => "Daziz" };
            var hard = new Option<Hard>("--difficulty") { DefaultValueFactory = _ => Hard.Ol };
            var chart = new Option<FileInfo>("--chart") { Description = "An uncompressed chart to play to the song." };
            var empty = new Option<bool>("--empty") { Description = "Plays a chart of one dot and no notes." };
            var rate = new Option<int>("--fps")
            {
                DefaultValueFactory = _ => 1000,
                Description = "The limit. Below it, the time from frame to frame is what a frame costs.",
            };
            var seconds = new Option<double>("--seconds") { DefaultValueFactory = _ => 600, Description = "At most." };
            var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
            var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
            var command = new Command("song", "Frame times and garbage of a song in the real game.")
            {
                song, hard, chart.AcceptExistingOnly(), empty, rate, seconds, width, height,
            };
            command.SetAction(given =>
            {
                // The empty chart wins if both options are given. Null leaves the song its own
                // chart.
                var other = given.GetValue(empty) ? EmptyChart
                    : given.GetValue(chart) is { } file ? File.ReadAllBytes(file.FullName) : null;
                var benchmark = new SongBenchmark(
                    given.GetRequiredValue(song), given.GetValue(hard), other,
                    given.GetValue(rate), given.GetValue(seconds));
                return benchmark.Run(new PixelSize(given.GetValue(width), given.GetValue(height)));
            });
            return command;
        }
    }

    // With nothing at all in view the pipeline only clears the screen. One dot makes it run every pass.
    private static byte[] EmptyChart => Charts.Of(Charts.Line((0, 0), (1, 0))).ToByteArray();

    private int Run(PixelSize size)
    {
        var options = new LaunchOptions { WindowSize = size };
        using var content = new TemporaryFolder();
        // The other chart goes into a temporary copy, so the real content folder stays as it is.
        // The copy is flat: files from subfolders land side by side under their bare names, and of
        // two with the same name the later one stays.
        if (otherChart is not null)
        {
            foreach (var file in Directory.GetFiles(options.ContentFolder, "*", SearchOption.AllDirectories))
                File.Copy(file, content.PathOf(Path.GetFileName(file)), overwrite: true);
            content.Write($"{OtherAddress}.chart", otherChart);
            options = options with { ContentFolder = content.Path };
        }

        Windowed.Run(() => PlayAndQuit().Forget(), options, _fingers);
        if (_trouble is not null)
            Console.Error.WriteLine(_trouble);
        return _trouble is null ? 0 : 1;
    }

    private async Task PlayAndQuit()
    {
        try
        {
            TavrinGame.Start(MainScene.Name);
            AutoPlayer.Start(_fingers);
            // Play runs only if Choose returned null; otherwise its message is kept and nothing is
            // measured.
            _trouble = await Choose() ?? await Play();
        }
        finally
        {
            // Also reached when a step throws, as the window would otherwise stay open and Run
            // would go on waiting.
            Game.Quit();
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private async Task<string?> Choose()
    {
        // Index numbers the songs within their own list, not across all of them, and the song
        // selector below is given that number. The third song of the second list has index 2.
        var row = ConfigManager.AvailableMusicInfos.Values.SelectMany(songs => songs.Index())
            .FirstOrDefault(row => row.Item.MusicName == song);
        // When no song matches, FirstOrDefault gives a default pair, whose Item is null.
        if (row.Item is null || ConfigManager.QueryChartInfo(row.Item, hard) is not { } chart)
            return $"There is no song {song} with the difficulty {hard}.";

        // Swaps the chart's unlock rule and has the states worked out again, before the menus are
        // entered, so that a song the player has not earned can be chosen too.
        chart.UnlockLogic = nameof(ItemUnlocker.UnlockSuccessTest);
        ConfigManager.UpdateUnlockState(canDoUnlockBehavior: false, null);
        if (otherChart is not null)
            chart.ChartPath = OtherAddress;

        await Wait.Seconds(TransitionSeconds);
        GetSingletonController<EnterController>().OnFreeModeClick();
        await Wait.Seconds(TransitionSeconds);
        GetSingletonController<FreeModeChapterSelectController>().EnterMusicSelector(row.Item.Chapter);
        await Wait.Seconds(TransitionSeconds);

        var list = GetSingletonController<FreeModeMusicSelectController>();
        // The song is switched to first, and then the difficulty selector is loaded for that same
        // song.
        list.View.musicSelector.ForceSwitchToIndex(row.Index);
        list.View.hardSelector.ReloadHardSelector(row.Item, hard);
        await Wait.Seconds(TransitionSeconds);

        // With a finger, because a player has touched the screen long before the first note.
        var finger = new Finger(TouchSource.TouchScreen, 0);
        _fingers.FingerDown(finger, list.View.playButton.ScreenCentre(), RealTime.Now);
        _fingers.FingerUp(finger);
        // Gives the loading time to begin. Asked at once, IsLoading could still be false, and the
        // wait after it would end too early.
        await Wait.Seconds(TransitionSeconds);
        await Wait.Until(() => !GetSingletonController<LoadingController>().IsLoading);
        // A popup that is open by now is taken as the game's refusal, and its text becomes the
        // trouble.
        return PopupMessageController.Instance is { IsOpen: true } popup ? popup.textComponent.Text : null;
    }

    /// <returns>What went wrong, if anything.</returns>
    private async Task<string?> Play()
    {
        var playing = GetSingletonController<PlayingController>();
        // Set only now, so the way through the menus is not affected by the rate under test.
        Game.TargetFrameRate = rate;
        // Bounds the samples and lets the meter reserve room for them all beforehand: 1000 fps for
        // 600 seconds are 600,000.
        var meter = new FrameMeter(mostFrames: (int)(rate * seconds));
        // The meter first waits for this to become true, which is the start of the song, and then
        // measures until it turns false: at the time limit, near the end, or when playing stops.
        await meter.MeasureWhile(() =>
            TimeSource.IsPlaying && TimeSource.OriginTime < seconds && TimeSource.CurrentProgress < LastProgress);
        // Asked before printing, so a song that was paused gives a message and no figures.
        if (playing.IsPaused)
            return "The window lost the focus, which paused the song.";

        var counters = Blackboard<ScoreComponentData>.Get();
        // The 100th percentile is the last of the sorted samples, hence the slowest frame. The
        // bytes are those of the whole process, and with no frames at all they are divided by 1.
        Figures.Print(new
        {
            frames = meter.Millis.Count,
            collections = meter.Collections,
            bytesPerFrame = Math.Round((double)meter.Bytes / Math.Max(meter.Millis.Count, 1), 1),
            bytes = meter.Bytes,
            medianFrameMillis = Math.Round(meter.Millis.Median(), 2),
            p99FrameMillis = Math.Round(meter.Millis.Percentile(99), 2),
            worstFrameMillis = Math.Round(meter.Millis.Percentile(100), 2),
            compilingMillis = Math.Round(meter.CompilingMillis, 1),
            score = counters.Score,
            acc = counters.Acc,
        });
        return null;
    }
}
