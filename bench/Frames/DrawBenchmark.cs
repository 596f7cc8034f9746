/*
 * Runs five cases in turns on one shared window, device and auto-played Play, so that they differ
 * only in chart and bloom. Each Case sets the bloom setting, loads its chart, runs it to the same
 * song time without the device, and then times 120 frames that are stepped and presented. The
 * samples pile up in the Case over the rounds, and Run prints their medians and the dense-to-empty
 * ratios at the end. Since the play, the device and the bloom setting are shared, one case must
 * finish before the next begins.
 */
using System.CommandLine;
using System.Diagnostics;
using Tavrin.Desktop;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Rendering;
using Tavrin.Gameplay.Settings;
using Tavrin.Headless;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Bench.Frames;

/// <summary>
/// What a whole frame costs in the real window, from the simulation to the swap, with bloom on and off.
/// </summary>
internal static class DrawBenchmark
{
    private const int DenseNotes = 1000;
    private const double WarmUpSeconds = 5;
    private const int FramesOfRound = 120;

    public static Command Command
    {
        get
        {
            var size = new SizeOptions();
            var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 3 };
            var command = new Command("draw", "Frame times of an empty and a dense chart through the render pipeline.")
            {
                size.Width, size.Height, rounds,
            };
            command.SetAction(given => Run(size.In(given), given.GetValue(rounds)));
            return command;
        }
    }

    private static void Run(PixelSize size, int rounds)
    {
        using var window = new GameWindow(size);
        var host = new HeadlessHost(screenSize: window.Size);
        using var desktop = new DesktopHost(window, host.Clock, host.SoundCard, host.DataFolder, host.ContentFolder);
        // The desktop is built from the host's own clock, sound card and folders, so the host can
        // be given the device only afterwards.
        host.Graphics = desktop.Device;
        using var play = ShownPlay.On(host).AutoPlay();

        var oneDot = Charts.OneDot();
        var dense = DenseChart.Build(DenseNotes);
        // The order counts: the figures below pick the cases by index, 0 for the empty chart, 1
        // and 2 for the pair with bloom, 3 and 4 for the pair without.
        Case[] cases =
        [
            new(Charts.Of(), Bloom: true),
            new(oneDot, Bloom: true), new(dense, Bloom: true),
            new(oneDot, Bloom: false), new(dense, Bloom: false),
        ];

        // In turns, so that a machine that is busy for a while slows all cases alike.
        for (var round = 0; round < rounds; round++)
        {
            foreach (var each in cases)
                each.Measure(play, desktop);
        }

        Figures.Print(new
        {
            renderer = desktop.Context.Renderer,
            nothingInViewMillis = cases[0].MedianMillis,
            bloomOn = Compare(cases[1], cases[2]),
            bloomOff = Compare(cases[3], cases[4]),
            textureMegabytes = Math.Round(desktop.Device.Usage.LiveBytes / 1e6, 1),
        });
    }

    /// <summary>
    /// The ratios divide medians that are already rounded to hundredths of a millisecond: 1.25 and
    /// 5.00 give 4.
    /// </summary>
    private static object Compare(Case empty, Case dense) => new
    {
        emptyMillis = empty.MedianMillis,
        denseMillis = dense.MedianMillis,
        ratio = Math.Round(dense.MedianMillis / empty.MedianMillis, 2),
        emptyProcessorMillis = empty.ProcessorMillis,
        denseProcessorMillis = dense.ProcessorMillis,
        processorRatio = Math.Round(dense.ProcessorMillis / empty.ProcessorMillis, 2),
        denseDrawCalls = dense.DrawCalls,
        denseBytesPerFrame = dense.BytesPerFrame,
    };

    private sealed record Case(ChartData Chart, bool Bloom)
    {
        /// <summary>
        /// Gets one entry a frame, over all rounds, while the list below gets one average a round.
        /// Three rounds leave 360 entries here and 3 there.
        /// </summary>
        private readonly List<double> _millis = [];
        private readonly List<double> _processorMillis = [];

        public double MedianMillis => Math.Round(_millis.Median(), 2);

        /// <summary>Of a frame, on all threads together. A busy machine changes it far less than the time.</summary>
        public double ProcessorMillis => Math.Round(_processorMillis.Median(), 2);

        /// <summary>In a frame of the last round.</summary>
        public double DrawCalls { get; private set; }

        /// <summary>In the last round.</summary>
        public double BytesPerFrame { get; private set; }

        public void Measure(Play play, DesktopHost desktop)
        {
            GameplaySetting.Settings.GameplayBasicSetting.enablePostProcessEffect = Bloom;
            // The device is taken away while the chart loads and runs up to the measured stretch,
            // and is handed back before the first frame is timed.
            play.Host.Graphics = null;
            play.Load(Chart).RunTo(WarmUpSeconds);
            play.Host.Graphics = desktop.Device;
            // The first frame with the device back is run, but its time is dropped, so what only
            // that frame has to do stays out of the figures.
            TimeFrame(play, desktop);

            // Makes room before the bytes are counted. Otherwise the list would grow between the
            // two readings and pass for garbage of the frames.
            _millis.EnsureCapacity(_millis.Count + FramesOfRound);
            var processorBefore = Environment.CpuUsage.TotalTime;
            var (callsBefore, bytesBefore) = (desktop.Device.Usage.DrawCalls, GC.GetTotalAllocatedBytes(precise: true));
            for (var frame = 0; frame < FramesOfRound; frame++)
                _millis.Add(TimeFrame(play, desktop));

            var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            _processorMillis.Add((Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / FramesOfRound);
            BytesPerFrame = Math.Round((double)bytes / FramesOfRound, 1);
            DrawCalls = Math.Round((double)(desktop.Device.Usage.DrawCalls - callsBefore) / FramesOfRound, 1);
        }

        private static double TimeFrame(Play play, DesktopHost desktop)
        {
            var start = Stopwatch.GetTimestamp();
            play.Step();
            desktop.Present();
            // Blocks until GL has carried out everything it was given. Without it the time could
            // end while drawing is still queued.
            desktop.Context.Gl.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
