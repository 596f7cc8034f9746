using Google.Protobuf;
using Tavrin.App.Catalogue;
using Tavrin.App.Playing;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using TavrinProto;
using static Tavrin.App.Screens.ControllerBase;

namespace Tavrin.WholeGame.Tests.Playing;

/// <summary>What the end of a song costs the game's thread, with a record of many plays.</summary>
public sealed class LongRecordTests
{
    private static readonly string[] Songs = ["Davarorizi", "Vivazavizo", "DorevarareVadu", "Ruvelisa", "Nimoravi"];

    // Storing the play, the unlock rules and the average accuracy all walked every play once: megabytes here, had
    // they. What is left is what the end of any song makes, give or take what some earlier test left to be made once
    // (up to 4.4 KB seen in a full run), so the bound is a few kilobytes: still under a byte a play.
    private const long FewKilobytes = 16 * 1024;

    [Fact]
    public void The_end_of_a_song_costs_no_more_with_twenty_thousand_plays_in_the_record_than_with_none() =>
        Assert.InRange(BytesOfEnd(plays: 20_000) - BytesOfEnd(plays: 0), long.MinValue, FewKilobytes);

    // A stored play never changes, so one changed behind the record's back is seen only by what reads the plays before
    // the new one again, allocating or not: here, three in the middle that would open Daziz, and one that would open
    // Zodadizoza and lower the average.
    [Fact]
    public void The_end_of_a_song_reads_none_of_the_plays_stored_before_it()
    {
        var record = Record(plays: 1000);
        using var player = new Player();
        player.Data.Write(ScoreManager.PlayerInfoFileName, record.ToByteArray());
        player.Start().OpenSong("Ruvelisa").PressPlay();
        var plays = ScoreManager.PlayerInfo.Scores;
        foreach (var step in Enumerable.Range(0, 3))
            (plays[500 + step].MusicName, plays[500 + step].EarlyGood, plays[500 + step].Miss) = (Songs[step], 0, 0);
        (plays[700].Prefect, plays[700].EarlyGood) = (0, 0);

        player.Hit(0);
        GetSingletonController<PlayingController>().OnNormalEnd();

        Assert.Contains("Daziz", ConfigManager.LockMusicSet);
        Assert.Contains("Zodadizoza", ConfigManager.LockMusicSet);
        var average = ScoreManager.QueryAverageAcc();
        record.Scores.Add(plays[^1]);
        Assert.True(player.Host.Finish(ScoreManager.WaitForStore()));
        player.Data.Write(ScoreManager.PlayerInfoFileName, record.ToByteArray());
        player.Start();
        Assert.Equal(ScoreManager.QueryAverageAcc(), average);
    }

    private static long BytesOfEnd(int plays)
    {
        using var player = new Player();
        if (plays > 0)
            player.Data.Write(ScoreManager.PlayerInfoFileName, Record(plays).ToByteArray());
        player.Start().OpenSong("Ruvelisa").PressPlay();

        // The first end compiles and fills what the second finds ready.
        End(player);
        player.Tap(Player.Find<EndView>().RetryButton);
        return End(player);
    }

    private static long End(Player player)
    {
        player.Hit(0);
        var bytes = Allocated.By(GetSingletonController<PlayingController>().OnNormalEnd);
        player.WaitForResult();
        return bytes;
    }

    // Songs played well and badly in turn, which none of the rules lets through.
    private static PlayerInfo Record(int plays) => new()
    {
        PlayerName = "Mira",
        Scores =
        {
            Enumerable.Range(0, plays).Select(play => new SongScore
            {
                Chapter = Chapter._1,
                MusicName = Songs[play % Songs.Length],
                Hard = (Hard)(play % 4),
                Prefect = play % 7 * 100,
                EarlyGood = 50,
                Miss = 300,
                FullComboCount = 1000,
            }),
        },
    };
}
