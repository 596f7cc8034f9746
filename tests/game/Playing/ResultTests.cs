/*
 * Plays short songs to their end and checks what the result screen shows, what is stored and what
 * a restart reads back. The tests steer the outcome through the lateness given to Hit: one value
 * for each tap, with notes beyond the last value left to be missed. Most go on from the result by
 * its retry or back button, so later plays are measured against those stored earlier in the same
 * test. The collector test instead ends the song by calling the controller itself.
 */
using System.Runtime;
using Tavrin.App.PlayerCorner;
using Tavrin.App.Playing;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using Tavrin.App.Songs;
using Tavrin.Gameplay.Scoring;
using TavrinProto;
using static Tavrin.App.Screens.ControllerBase;

namespace Tavrin.WholeGame.Tests.Playing;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Both offsets, in seconds, are far enough off to be judged Good rather than Prefect, yet near
    /// enough not to miss.
    /// </summary>
    private const double Late = 0.1;
    private const double Early = -0.11;

    private readonly Player _player = new();

    private static EndView Result => Player.Find<EndView>();

    private static FreeModeMusicSelectView SongList => Player.Find<FreeModeMusicSelectView>();

    /// <summary>
    /// Intersect keeps the order of the texts on the screen and drops repeats, so expected tags
    /// must be listed in screen order.
    /// </summary>
    private IEnumerable<string> Tags => _player.Texts.Intersect(["NEW BEST", "FULL COMBO", "ALL PERFECT"]);

    [Fact]
    public void A_finished_song_is_shown_and_is_in_the_file_and_on_the_song_list_after_a_restart()
    {
        _player.Start().OpenSong("Vivazavizo").Tap(SongList.hardSelector.Elements[2].Button);

        _player.PressPlay().Hit(0, Late).WaitForResult();

        // 1,000,000 × 1.6 ÷ 2 for the hits, and 100,000 for the whole combo.
        Assert.Empty(((string[])
        [
            "Vivazavizo Title", "Composer", "CL", "0900000", "+900000",
            "<b>Max Combo</b> / <color=grey>2</color> / <color=grey>2</color>",
            "<b>ACC</b> / <color=grey>80.00%</color>",
            "<b>Prefect</b>  <color=grey>1</color>", "<b>Good</b>  <color=grey>1</color>",
            "<b>Bad</b>  <color=grey>0</color>", "<b>Miss</b>  <color=grey>0</color>",
            "<b>Early</b>  <color=grey>0</color>", "<b>Late</b>  <color=grey>1</color>",
            "An Egg", "80.00%",
        ]).Except(_player.Texts));
        // The accuracy goes in as hundredths of a percent: 80.00% is 8000.
        Assert.Same(ScoreManager.ScoreLevelSprites[ScoreHelper.GetScoreLevel(8000)], Result.ScoreLevelImage.Picture);
        Assert.Empty(_player.Host.Log.Errors);
        var stored = PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(ScoreManager.PlayerInfoPath));
        // Fields left out are zero in a protobuf message and count in the comparison, so a stray
        // miss or early hit would fail it.
        var expected = new SongScore
        {
            Chapter = Chapter._1,
            MusicName = "Vivazavizo",
            Hard = Hard.Cl,
            Prefect = 1,
            LateGood = 1,
            FullComboCount = 2,
            MaxComboCount = 2,
        };
        Assert.Equal([expected], stored.Scores);

        _player.Start().OpenSong("Vivazavizo").Tap(SongList.hardSelector.Elements[2].Button);

        Assert.Equal("0900000", SongList.mainScoreText.Text);
        Assert.Equal("80.00%", Player.Find<PlayerInfoView>().TavrinPlayerAvgAccText.Text);
    }

    /// <summary>
    /// With two notes, a Prefect gives 500,000, a Good 300,000, and the longest combo its share of
    /// 100,000. So [0] makes 500,000 + 50,000, and [Late] 300,000 + 50,000. The gain is the lead
    /// over the best so far: 900,000 - 550,000 = 350,000. The third play only equals the best, so
    /// it has neither a gain nor NEW BEST, but keeps its FULL COMBO.
    /// </summary>
    [Fact]
    public void Each_retry_is_tagged_for_itself_and_measured_against_the_best_before_it()
    {
        (double[] Hits, string Score, string? Gain, string[] Tags)[] plays =
        [
            ([0], "0550000", "+550000", ["NEW BEST"]),
            ([Early, 0], "0900000", "+350000", ["NEW BEST", "FULL COMBO"]),
            ([0, Late], "0900000", null, ["FULL COMBO"]),
            ([0, 0], "1100000", "+200000", ["NEW BEST", "ALL PERFECT"]),
            ([Late], "0350000", null, []),
        ];
        _player.Start().OpenSong("Davarorizi").PressPlay();

        foreach (var (hits, score, gain, tags) in plays)
        {
            _player.Hit(hits).WaitForResult();

            Assert.Equal(score, Result.ScoreText.Text);
            // Null when no gain is shown; two gains on the screen at once would throw.
            Assert.Equal(gain, _player.Texts.SingleOrDefault(text => text.StartsWith('+')));
            Assert.Equal(tags, Tags);
            _player.Tap(Result.RetryButton);
        }
    }

    [Fact]
    public void Taps_after_the_first_on_back_or_retry_are_ignored()
    {
        _player.Start().OpenSong("Davarorizi").PlayPerfectly();

        // The later taps land where the buttons were while the first tap is still being carried
        // out. The long wait gives a wrongly accepted retry time to take the list away.
        _player.Tap(Result.BackButton).TapWhere(Result.RetryButton).TapWhere(Result.BackButton).Wait(8);

        Assert.True(SongList.playButton.IsReachable());
        Assert.Equal("1100000", SongList.mainScoreText.Text);

        _player.PlayPerfectly().Tap(Result.RetryButton).TapWhere(Result.RetryButton).TapWhere(Result.BackButton);

        // Only the retry brings the song to sound, so this waits for the first tap to have won
        // over the later one on back.
        _player.ListenTo(0);
        Assert.False(SongList.playButton.IsShown());
        Assert.DoesNotContain("An Egg", _player.Texts);
    }

    [Fact]
    public void A_score_that_cannot_be_written_is_still_shown_and_is_saved_with_the_next_one()
    {
        _player.Start().OpenSong("Davarorizi");
        // A directory that holds the name of the temporary file makes the write fail. It has to
        // stay empty, as Delete below removes only an empty one.
        var obstacle = Directory.CreateDirectory($"{ScoreManager.PlayerInfoPath}.tmp");

        _player.PressPlay().Hit(0, 0).Wait(3);

        Assert.StartsWith("Your score could not be saved", _player.Popup);
        Assert.Equal("1100000", Result.ScoreText.Text);

        obstacle.Delete();
        _player.Tap("Dismiss").Tap(Result.RetryButton).Hit(0).WaitForResult();

        Assert.Null(_player.Popup);
        // Restarting reads the record from the file, so a count of two shows that the play which
        // failed to be saved was written as well.
        _player.Start();
        Assert.Equal(2, ScoreManager.PlayerInfo.Scores.Count);
    }

    // The collection held off in the song is owed at its end; paid while the result comes in, it stalled that.
    [Fact]
    public void The_collector_is_let_back_once_the_result_stands_still_or_is_left()
    {
        _player.Start().OpenSong("Vivazavizo").PressPlay().Hit(0);
        GetSingletonController<PlayingController>().OnNormalEnd();
        // Counted after the song has ended, so that only collections made while the result comes
        // in can change it. Generation 0 is part of every collection, so this count covers the
        // older generations too.
        var collections = GC.CollectionCount(0);

        _player.Wait(0.5);
        Assert.Equal((GCLatencyMode.NoGCRegion, collections), (GCSettings.LatencyMode, GC.CollectionCount(0)));
        _player.Settle();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.True(GC.CollectionCount(0) > collections);

        _player.Tap(Result.RetryButton).Wait(5).Hit(0);
        GetSingletonController<PlayingController>().OnNormalEnd();
        // Leaves after 0.1 s, before the result stands still, so here leaving has to end the
        // no-collection region.
        _player.Wait(0.1).Tap(Result.BackButton);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    public void Dispose() => _player.Dispose();
}
