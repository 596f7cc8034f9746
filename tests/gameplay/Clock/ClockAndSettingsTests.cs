/*
 * Checks the chart clock and the stored settings on a headless host. A SongClock given to
 * TimeSource supplies the song's seconds, and TimeSource takes the latency setting off them. Clock
 * and settings are reached through static members, so each test creates a host before it touches
 * them.
 */
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Settings;

namespace Tavrin.Gameplay.Tests.Clock;

public sealed class ClockAndSettingsTests
{
    private static GameplayBasicSetting Settings => GameplaySetting.Settings.GameplayBasicSetting;

    /// <summary>
    /// The latency is in milliseconds: 1 - 0.120 = 0.88, and -50 adds up to 1.05. 0.1 - 0.120 would
    /// fall below zero and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(120, 0.1f, 0)]
    [InlineData(120, 1, 0.88f)]
    [InlineData(-50, 1, 1.05f)]
    public void The_chart_clock_is_the_song_less_the_latency_and_never_negative(int latency, float song, float chart)
    {
        using var host = new HeadlessHost();
        Settings.latency = latency;
        TimeSource.SetTimeSource(new SongClock { IsPlaying = true });

        host.Step(song);

        Assert.Equal(chart, TimeSource.TimeWithCalibration, tolerance: 1e-6);
        Assert.Equal(chart, TimeSource.GetTimeFromMusicStart(song), tolerance: 1e-6);
        Assert.Equal((song, song), (TimeSource.OriginTime, TimeSource.GetTimeFromMusicStartOrigin(song)));
    }

    [Fact]
    public void A_clock_stays_installed_until_it_is_reset()
    {
        using var host = new HeadlessHost();
        TimeSource.SetTimeSource(new SongClock { IsPlaying = true, Seconds = 3 });

        // The failed call must leave the old clock in place, so OriginTime still reads 3.
        var error = Assert.Throws<NullReferenceException>(() => TimeSource.SetTimeSource(null!));
        Assert.Equal(("ITimeSource is null", 3), (error.Message, TimeSource.OriginTime));

        TimeSource.ResetTimeSource();
        Assert.Equal((false, 0), (TimeSource.IsPlaying, TimeSource.OriginTime));
    }

    [Fact]
    public void Settings_are_clamped_as_they_are_set_and_outlast_the_run_once_saved()
    {
        using var data = new TemporaryFolder();
        using (new HeadlessHost(dataFolder: data.Path))
        {
            (Settings.FlowSpeed10X, Settings.RenderScale10X, Settings.latency) = (25, 0, -30);
            // Setting a value writes no file; that waits for SaveMainSetting.
            Assert.Empty(Directory.GetFiles(data.Path));
            GameplaySetting.SaveMainSetting();
        }

        Assert.Contains("\"flowSpeed10X\":20", File.ReadAllText(Path.Join(data.Path, "Setting_MainSetting.json")));
        // A new host on the same folder has to read the file back: 25 came down to 20, 0 went up
        // to 1 and -30 was in range.
        using (new HeadlessHost(dataFolder: data.Path))
            Assert.Equal((20, 1, -30), (Settings.FlowSpeed10X, Settings.RenderScale10X, Settings.latency));
    }
}
