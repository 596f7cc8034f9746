/*
 * Earns the two locked songs by playing others and follows what the player is told on the way: the
 * hint, the video, the news and the result. Songs are chosen on the list and locked ones tried
 * through HintOf, which reads the popup that appears in place of the song. Both tests end in
 * ReadNewsAndPlay, which plays the opened song to show that it is no longer locked.
 */
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using Tavrin.Audio.Video;

namespace Tavrin.WholeGame.Tests.Playing;

public sealed class UnlockTests : IDisposable
{
    private readonly Player _player = new();

    private static EndView Result => Player.Find<EndView>();

    private static string Subtitle => Player.Find<PopupMessageController>().subtitleText.Text;

    [Fact]
    public void Three_songs_in_order_lengthen_the_hint_then_play_the_video_and_open_Daziz()
    {
        _player.Content.WriteUnlockVideo("Daziz");
        _player.Start().OpenSong("Daziz");

        Assert.Contains("俯瞰过去」", HintOf("Daziz"));
        Assert.Equal(
            "This song is locked.\nPlay Davarorizi Title, Vivazavizo Title and DorevarareVadu Title in a row, "
            + "each at 90% or better.", Subtitle);
        _player.SelectSong("Davarorizi").PlayPerfectly().Tap(Result.BackButton);
        Assert.Contains("在仰视都市之外」", HintOf("Daziz"));
        Assert.Equal(
            "Still locked, but Davarorizi Title is behind you.\nPlay Vivazavizo Title next, then DorevarareVadu Title, "
            + "each at 90% or better.", Subtitle);
        _player.SelectSong("Vivazavizo").PlayPerfectly().Tap(Result.BackButton);
        Assert.Contains("还是在禁区之内」", HintOf("Daziz"));
        Assert.Equal(
            "Still locked, but only DorevarareVadu Title is left.\nPlay it next, at 90% or better.", Subtitle);
        // PlayPerfectly would wait for the result, but this third play in a row brings the video
        // first.
        _player.SelectSong("DorevarareVadu").PressPlay().Hit(0, 0);

        WatchVideo();
        // The three tries at the locked song have stored no play.
        Assert.Equal(3, ScoreManager.PlayerInfo.Scores.Count);
        ReadNewsAndPlay("Daziz");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_left_untouched_opens_Zodadizoza_whether_or_not_the_video_can_play(bool hasVideo)
    {
        if (hasVideo)
            _player.Content.WriteUnlockVideo("Rezazizudi");
        _player.Start().OpenSong("Zodadizoza");
        Assert.Equal("未解锁的谱面\n\n<size=42>「茕孑化虚无，静待寻救赎」</size>", HintOf("Zodadizoza"));
        Assert.Contains("touch nothing", Subtitle);

        // The song runs without a single tap, which is what earns the unlock. It is left shortly
        // before its end, so that the end falls within the waits that follow.
        _player.SelectSong("Ruvelisa").PressPlay().ListenTo(2.5);

        if (hasVideo)
            WatchVideo();
        ReadNewsAndPlay("Zodadizoza");
    }

    public void Dispose() => _player.Dispose();

    private string? HintOf(string song)
    {
        // Pressing play on a locked song opens the popup. The text is taken before the popup is
        // dismissed, as Popup is null afterwards.
        var hint = _player.SelectSong(song).PressPlay().Popup;
        _player.Tap("Dismiss");
        return hint;
    }

    private void WatchVideo()
    {
        var video = Player.Find<VideoManager>();
        _player.Host.RunUntil(() => video.videoPlayer.IsPlaying, limitSeconds: 2);
        // Half a second before the video ends it must still cover everything: the result canvas is
        // off and the news has not come up.
        _player.Wait(SmallContent.VideoSeconds - 0.5);

        Assert.Equal(1, video.group.Alpha);
        Assert.False(Result.selfCanvas.Enabled);
        Assert.Null(_player.Popup);
    }

    private void ReadNewsAndPlay(string song)
    {
        // Long enough for the last half second of the video or, where there is none, for the rest
        // of the song.
        _player.Wait(3);
        Assert.Equal($"已解锁系列谱面\n\n<size=42>{song}</size>", _player.Popup);
        Assert.Contains("unlocked", Subtitle);
        Assert.True(Result.ScoreText.IsShown());

        // Its own result comes with no second video or popup.
        _player.Tap("Dismiss").Tap(Result.BackButton).SelectSong(song).PlayPerfectly();
        Assert.Equal($"{song} Title", Result.MusicNameText.Text);
    }
}
