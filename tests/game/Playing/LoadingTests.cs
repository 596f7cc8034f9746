/*
 * Follows the loading screen between the song list and the song, both when it succeeds and when
 * the chart or the sound cannot be used. Content is prepared before the start, since the game
 * reads it from there. After a failure the same run goes on to play another song, which shows that
 * nothing of the failed load stands in the way.
 */
using Google.Protobuf;
using Tavrin.App.Loading;
using Tavrin.App.Playing;
using Tavrin.Engine.Entities;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Entities;

namespace Tavrin.WholeGame.Tests.Playing;

public sealed class LoadingTests : IDisposable
{
    private readonly Player _player = new();

    [Theory]
    [InlineData("First tip", "First tip")]
    [InlineData(null, "Tips:这里没有tips")]
    public void A_tip_shows_for_three_seconds_and_the_song_starts_three_seconds_later(string? tips, string shown)
    {
        // Null stands for no tips file at all, which brings the built-in text.
        if (tips is null)
            _player.Content.Delete("Tips.txt");
        else
            _player.Content.Folder.Write("Tips.txt", tips);
        _player.Start().OpenSong("Davarorizi");
        var loading = Player.Find<LoadingController>();
        // The tip is drawn at random, so fifty draws make a stray result hard to miss.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(shown, loading.RandomSelectTips()));

        _player.PressPlay().Wait(2.9);

        Assert.Contains(shown, _player.Texts);
        Assert.DoesNotContain("An Egg", _player.Texts);
        Assert.False(Player.Find<PlayingView>().scoreText.IsShown());

        _player.Wait(3);
        Assert.DoesNotContain(shown, _player.Texts);
        // The waits add up: at 2.9 s the tip shows, at 5.9 s it is gone but the song still waits,
        // and at 6.2 s it plays.
        Assert.False(TimeSource.IsPlaying);

        _player.Wait(0.3);
        Assert.True(TimeSource.IsPlaying);
    }

    [Theory]
    [InlineData("missing chart", "Load chart failed", "missing or damaged")]
    [InlineData("damaged chart", "Load chart failed", "missing or damaged")]
    [InlineData("chart without a tempo", "Load chart failed", "The chart cannot be played")]
    [InlineData("missing song", "Load audio failed:Null AudioClip", "missing or damaged")]
    [InlineData("damaged song", "Load audio failed", "")]
    public void After_a_failed_load_a_popup_says_why_and_the_song_list_works(string fault, string says, string why)
    {
        // The two songs use different charts and sounds. Spoil touches those of Vivazavizo, so
        // Davarorizi can be played afterwards.
        _player.Content.WriteCharts("Davarorizi,Writer,SP,1,Small,,0,1", "Vivazavizo,Writer,SP,2,Other,,0,1");
        Spoil(fault);

        _player.Start().OpenSong("Vivazavizo").PressPlay().Wait(8);

        Assert.StartsWith(says, _player.Popup);
        Assert.Contains(why, _player.Popup);
        Assert.Contains("An Egg", _player.Texts);
        Assert.False(Player.Find<LoadingView>().tipsText.IsShown());
        // No entity of the failed song may remain, or it would turn up in the next one.
        Assert.True(EntityWorld.Current.Query<BasicComponentData>().IsEmpty);

        _player.Tap("Dismiss").SelectSong("Davarorizi").PlayPerfectly();
        // The full score: 1000000 for perfect notes and 100000 for an unbroken combo.
        Assert.Contains("1100000", _player.Texts);
    }

    public void Dispose() => _player.Dispose();

    private void Spoil(string fault)
    {
        var chart = SmallChart.Data;
        if (fault == "chart without a tempo")
            chart.VelocityLineMap.VelocityMap.Remove(0);
        // The chart is also written when the sound is at fault; without it the load would fail on
        // the chart and the popup would give the wrong reason.
        if (fault != "missing chart")
            _player.Content.Folder.Write("Other.chart", fault == "damaged chart" ? [0xFF, 0xFF] : chart.ToByteArray());

        if (fault == "missing song")
            _player.Content.Delete("Vivazavizo.wav");
        else if (fault == "damaged song")
            _player.Content.Folder.Write("Vivazavizo.wav", "Not a sound");
    }
}
