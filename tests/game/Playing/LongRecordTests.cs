using Google.Protobuf;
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
    // they. What is left is what the end of any song makes, give or take what some earlier test left to be made once.
    [Fact]
    public void The_end_of_a_song_costs_no_more_with_twenty_thousand_plays_in_the_record_than_with_none() =>
        Assert.InRange(BytesOfEnd(plays: 20_000) - BytesOfEnd(plays: 0), long.MinValue, 2048);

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
