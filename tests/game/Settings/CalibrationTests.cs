/*
 * Calibrates the latency on the settings page: a first tap, or a press of J, starts the track,
 * later ones are timed against its loud beats, and a label shows their mean offset and their
 * spread. Open brings up the page and gives the track time to load, TapAlong sends the taps
 * through Touch or PressKey, and Result reads the label. The track's file is written or deleted
 * before Open, which starts the game.
 */
using Tavrin.App.Settings.Calibration;
using Tavrin.App.Settings.Selectors;
using Tavrin.Audio.Music;

namespace Tavrin.WholeGame.Tests.Settings;

public sealed class CalibrationTests : IDisposable
{
    /// <summary>
    /// Twelve taps, the longest row below, need beats up to 1.5 + 2 × 11 = 23.5 seconds.
    /// </summary>
    private const double TrackSeconds = 26;
    /// <summary>
    /// One tap is enough for the first figure, but the second needs two.
    /// </summary>
    private const string NoResult = "预测延迟: Unknown\n\n不稳定度: Unknown";

    private readonly Player _player = new();

    public CalibrationTests() => _player.Content.WriteSound("CalibrateMusic", TrackSeconds);

    private static LatencyCalibrator Calibrator => Player.Find<LatencyCalibrator>();

    private HeadlessHost Host => _player.Host;

    /// <summary>
    /// Reading runs the game for a quarter of a second, so it moves the clock on.
    /// </summary>
    private string Result =>
        _player.Wait(0.25).Texts.Single(text => text.StartsWith("预测延迟", StringComparison.Ordinal));

    public void Dispose() => _player.Dispose();

    // The half milliseconds keep the figures clear of where they are cut off.
    [Theory]
    [InlineData(new double[0], NoResult)]
    [InlineData(new[] { 80.5 }, "预测延迟: 80 MS\n\n不稳定度: Unknown")]
    [InlineData(new[] { -50.5, -40.5, -30.5 }, "预测延迟: -40 MS\n\n不稳定度: 1.000%")]
    [InlineData(new[] { 50.5, 60.5, 50.5, 900.5 }, "预测延迟: 265 MS\n\n不稳定度: 42.336%")]
    [InlineData(
        new[] { 99.5, 99.5, 99.5, 99.5, 99.5, 499.5, 99.5, 99.5, 99.5, 99.5, 99.5, 99.5 },
        "预测延迟: 99 MS\n\n不稳定度: 11.547%")]
    public void Taps_give_their_mean_offset_without_the_strays(double[] milliseconds, string expected)
    {
        Open();

        TapAlong(Touch, milliseconds);

        // The offset is cut towards zero: −40.5 shows as −40. The second figure is the sample
        // standard deviation in seconds, as a percentage, and a stray still counts there: eleven
        // taps at 99.5 and one at 499.5 deviate by 400 / √12 = 115.47 ms, hence 11.547%, while
        // their mean stays at 99.
        Assert.Equal(expected, Result);
    }

    [Theory]
    [InlineData(640, 480)]
    [InlineData(1280, 720)]
    [InlineData(2150, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void The_key_that_the_page_names_and_no_other_measures_at_any_window_size(int width, int height)
    {
        Open();
        Host.ScreenSize = new PixelSize(width, height);
        Assert.Contains("OR PRESS J", _player.Wait(0.1).Texts);

        foreach (var other in KeyGrid.Labels.Where(key => key != 'J'))
            PressKey(other, Host.Clock.Now);
        Assert.False(ChartMusicPlayer.IsPlaying());

        TapAlong(time => PressKey('J', time), 60.5, 60.5);
        Assert.Equal("预测延迟: 60 MS\n\n不稳定度: 0.000%", Result);
    }

    [Fact]
    public void The_latency_already_set_does_not_change_the_measurement_and_the_pointers_meet_at_the_tap()
    {
        Open().Step<LatencyModifier>(+10);

        var start = TapAlong(Touch, 250.5);
        Host.RunUntil(() => Host.Clock.Now > start + 3.749);

        // A turn takes the two seconds between beats, so 250.5 ms is 45.09 degrees. The music's
        // pointer gets there again at 3.5 + 0.25 seconds, which is why the run stops at 3.749.
        Assert.Equal(-45, Calibrator.calibratePointer.Object.Rotation, tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(DotOf(Calibrator.calibratePointer), DotOf(Calibrator.musicTimePointer)), 1f);
        Assert.StartsWith("预测延迟: 250 MS", Result);
    }

    [Theory]
    [InlineData("another tab")]
    [InlineData("the same tab")]
    [InlineData("back")]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("the track's end")]
    public void An_interruption_stops_the_track_and_the_next_taps_measure_afresh(string interruption)
    {
        Open();
        TapAlong(Touch, 300.5, 300.5);

        Action interrupt = interruption switch
        {
            "another tab" => () => _player.Tap("Play"),
            "the same tab" => () => _player.Tap("Latency"),
            "back" => () => _player.Press(Key.Escape),
            "focus" => () => Host.Input.FocusChanged(false),
            "pause" => () => Host.Input.PauseChanged(true),
            _ => () => _player.Wait(TrackSeconds),
        };
        interrupt();
        _player.Settle();
        Assert.False(ChartMusicPlayer.IsPlaying());

        if (interruption == "back")
            _player.OpenSettings("Latency");
        if (interruption == "another tab")
            _player.Tap("Latency");
        // Had the two taps at 300.5 survived, the mean would be 207 and the spread known.
        TapAlong(Touch, 20.5);
        Assert.Equal("预测延迟: 20 MS\n\n不稳定度: Unknown", Result);
    }

    [Fact]
    public void Leaving_while_the_track_loads_leaves_nothing_listening()
    {
        // There is no settling after the tabs, so the page is left before the track has loaded;
        // the zero below confirms it.
        _player.Start().OpenSettings("Latency").Tap("Play").Tap("Latency").Press(Key.Escape);
        Assert.Equal(0, TimesLoaded());
        _player.Settle();

        PressKey('J', Host.Clock.Now);

        Assert.False(ChartMusicPlayer.IsPlaying());
        _player.OpenSettings("Latency");
        TapAlong(Touch, 20.5);
        Assert.StartsWith("预测延迟: 20 MS", Result);
        Assert.Equal(1, TimesLoaded());

        int TimesLoaded() => Host.Log.Messages.Count(message => message == "Loading CalibrateMusic to buffer success");
    }

    [Fact]
    public void Without_the_track_the_error_is_logged_and_the_latency_can_still_be_set()
    {
        _player.Content.Delete("CalibrateMusic.wav");

        Open();
        TapAlong(Touch, 20.5);

        Assert.Contains("CalibrateMusic", Assert.Single(Host.Log.Errors));
        Assert.Equal(NoResult, Result);
        Assert.Equal("5 MS", _player.Step<LatencyModifier>(+1));
    }

    private static Vector2 DotOf(Canvas pointer) => pointer.Object.Children[0].Components[0].ScreenCentre();

    private Player Open() => _player.Start().OpenSettings("Latency").Settle();

    /// <summary>Starts the track, and taps that long after each of its loud beats.</summary>
    /// <returns>When the track started.</returns>
    private double TapAlong(Action<double> tapAt, params double[] milliseconds)
    {
        // This tap starts the track and is not measured, so an empty list of offsets leaves no
        // result.
        tapAt(Host.Clock.Now);
        var start = Host.Clock.Now;
        foreach (var (beat, offset) in milliseconds.Index())
        {
            // A second offset of −40.5 falls at 1.5 + 2 − 0.0405 = 3.4595 seconds.
            var time = start + 1.5 + 2 * beat + offset / 1000;
            Host.RunUntil(() => Host.Clock.Now >= time);
            // The frame may come later than the tap was due, so the exact time is handed over
            // instead of the clock's.
            tapAt(time);
        }

        return start;
    }

    private void Touch(double time)
    {
        // Press and lift both come before the step, so one frame sees the whole tap.
        Host.Press(Calibrator.tapArea.ScreenCentre(), time: time);
        Host.Lift();
        Host.Step();
    }

    private void PressKey(char key, double time)
    {
        Host.Input.GridKeyDown(KeyGrid.Labels.IndexOf(key), time);
        Host.Input.GridKeyUp(KeyGrid.Labels.IndexOf(key));
        Host.Step();
    }
}
