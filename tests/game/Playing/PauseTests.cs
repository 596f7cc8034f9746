/*
 * Drives the whole game through pauses made by button, by Escape, by lost focus and by a minimised
 * window. Each test starts a song through Begin, moves the game on by waits on one chained Player,
 * then reads the song clock, the views and the stored plays. The order of the chained steps
 * matters, as each acts on the screen that the one before it left.
 */
using Tavrin.App.Playing;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using Tavrin.App.Songs;
using Tavrin.Audio.Music;
using Tavrin.Gameplay.Clock;

namespace Tavrin.WholeGame.Tests.Playing;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no two cases share a player.
    /// </summary>
    private readonly Player _player = new();

    private static PlayingView Display => Player.Find<PlayingView>();

    /// <summary>
    /// Null while the effect is hidden, so a text left over from an earlier effect does not count
    /// as shown.
    /// </summary>
    private static string? EffectText => Display.effectText.IsShown() ? Display.effectText.Text : null;

    [Fact]
    public void A_paused_song_stands_still_counts_down_and_goes_on_where_it_was()
    {
        Begin().Hit(0).ListenTo(1.5).Pause();
        var pausedAt = TimeSource.OriginTime;

        _player.Wait(10).Tap(Display.resumeButton);

        // The waits add up from the tap on resume: 0.6 s falls in the 3, 1.6 s in the 2 and 2.6 s
        // in the 1. At 2.9 s the clock still has not moved; at 3.05 s the song plays.
        Assert.Equal("3", After(0.6, () => EffectText));
        Assert.Equal("2", After(1, () => EffectText));
        Assert.Equal("1", After(1, () => EffectText));
        Assert.Equal(pausedAt, After(0.3, () => TimeSource.OriginTime));
        Assert.True(After(0.15, () => TimeSource.IsPlaying));

        // The tap at second 2 earns the full score only if the clock and the chart are still in
        // step after the pause.
        _player.ListenTo(2).Host.Tap(Screen.Centre);
        _player.WaitForResult();
        Assert.Equal("1100000", Player.Find<EndView>().ScoreText.Text);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_every_pause_has_a_background_that_fits_the_screen()
    {
        Begin().ListenTo(0.5);

        // The repeated size covers a second pause in an unchanged window, the last one a pause
        // after the window has changed.
        foreach (var size in (PixelSize[])[new(1920, 1080), new(1920, 1080), new(1024, 768)])
        {
            _player.Host.ScreenSize = size;
            _player.Press(Key.Escape).Wait(4);

            Assert.False(TimeSource.IsPlaying);
            Assert.True(Display.pauseBackground.Texture is RenderTexture { IsReleased: false });
            Assert.Equal(size, Display.pauseBackground.Texture.Size);
            // ListenTo also waits for the clock to run, so second 0 sees out the countdown and the
            // next Escape meets a playing song.
            _player.Press(Key.Escape).ListenTo(0);
        }
    }

    [Theory]
    [InlineData("loading", 1.5)]
    [InlineData("the hand-over", 3.2)]
    [InlineData("the wait", 5)]
    [InlineData("the song", 7)]
    public void The_song_waits_for_a_player_who_went_away(string during, double secondsAfterPlayButton)
    {
        Begin().Wait(secondsAfterPlayButton).SetFocus(false).Wait(10).SetFocus(true).Wait(5);

        Assert.True(Display.resumeButton.IsReachable(), during);
        Assert.False(ChartMusicPlayer.IsPlaying());
        // The upper bound is 0 for 1.5, 3.2 and 5 s, so there the song may not have begun; for 7 s
        // it is 1.
        Assert.InRange(TimeSource.OriginTime, 0, Math.Max(secondsAfterPlayButton - 6, 0));
        _player.Tap(Display.resumeButton).ListenTo(1.5);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    public void Minimising_during_the_countdown_pauses_again(double seconds)
    {
        Begin().ListenTo(0.5).Pause().Tap(Display.resumeButton).Wait(seconds);

        _player.Host.Input.PauseChanged(true);
        // Longer than what is left of the countdown, so one that still ran would have started the
        // song by now.
        _player.Wait(5);

        Assert.True(Display.resumeButton.IsReachable());
        Assert.NotNull(Display.pauseBackground.Texture);
        Assert.Null(EffectText);
        Assert.False(TimeSource.IsPlaying);
    }

    [Fact]
    public void A_pause_in_the_frame_in_which_the_song_ends_does_not_lose_the_result()
    {
        Begin().Hit(0, 0).ListenTo(SmallContent.SongSeconds - 0.1);

        // Sent straight to the input because SetFocus would step a frame of its own; the loss of
        // focus and the end of the song must fall into the same 0.2 s frame.
        _player.Host.Input.FocusChanged(false);
        _player.Host.Step(0.2);

        _player.WaitForResult();
        Assert.Single(ScoreManager.PlayerInfo.Scores);
        Assert.False(Display.resumeButton.IsShown());
    }

    [Fact]
    public void A_retry_starts_afresh_and_can_still_be_cheered()
    {
        Begin().ListenTo(1.5).Pause().Tap(Display.retryButton).TapWhere(Display.backButton);

        _player.Hit(0, 0).Wait(0.5);

        Assert.Equal("ALL\nPERFECT!!!", EffectText);
        _player.WaitForResult();
        Assert.Equal((2, 0), Assert.Single(ScoreManager.PlayerInfo.Scores.Select(play => (play.Prefect, play.Miss))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_leaves_a_working_song_list_no_score_and_no_song(bool justAfterResuming)
    {
        Begin().Hit(0).Pause().Wait(1);
        if (justAfterResuming)
            _player.Tap(Display.resumeButton);

        _player.Tap(Display.backButton);

        // Five seconds outlast the three of the countdown, which would start the song if quitting
        // had left it running.
        for (var second = 0; second < 5; second++)
            Assert.False(After(1, () => TimeSource.IsPlaying));
        Assert.Empty(ScoreManager.PlayerInfo.Scores);
        Assert.Contains("An Egg", _player.Texts);
        Assert.True(Player.Find<FreeModeMusicSelectView>().playButton.IsReachable());
        Assert.False(Display.scoreText.IsShown());
    }

    public void Dispose() => _player.Dispose();

    private Player Begin() => _player.Start().OpenSong("Davarorizi").PressPlay();

    /// <summary>
    /// Takes a function so that the value is read after the wait, not when the arguments are
    /// evaluated.
    /// </summary>
    private T After<T>(double seconds, Func<T> look)
    {
        _player.Wait(seconds);
        return look();
    }
}
