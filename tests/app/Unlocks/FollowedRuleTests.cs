using CsCheck;
using Google.Protobuf;
using Tavrin.App.Progress;
using Tavrin.App.Unlocks;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Tests.Unlocks;

/// <summary>
/// The rules and the average are kept up to date from each new play; here they are held against walks of every play,
/// as they were once worked out, over random records, new plays and records merged with copies saved elsewhere.
/// </summary>
public sealed class FollowedRuleTests
{
    private static readonly string[] RoadToDaziz = ["Davarorizi", "Vivazavizo", "DorevarareVadu"];
    private static readonly Gen<string> AnySong = Gen.Int[0, 4].Select(index =>
        index < RoadToDaziz.Length ? RoadToDaziz[index] : $"{(char)('A' + index - RoadToDaziz.Length)}");

    // Plays near the accuracy that the road asks for, plays of any counts, and plays in which nothing was hit.
    private static readonly Gen<SongScore> AnyPlay = Gen.OneOf(
        Gen.Select(AnySong, Gen.Int[8995, 9005], Gen.Int[0, 5], (song, perfect, hard) =>
            Services.Play(song, perfect, (Hard)hard)),
        Gen.Select(AnySong, Gen.Int[0, 40].Array[6], Gen.Int[0, 5], (song, counts, hard) => new SongScore
        {
            MusicName = song,
            Hard = (Hard)hard,
            Prefect = counts[0],
            EarlyGood = counts[1],
            LateGood = counts[2],
            EarlyBad = counts[3],
            LateBad = counts[4],
            Miss = counts[5],
        }),
        Gen.Select(AnySong, Gen.Int[0, 9], (song, missed) => new SongScore { MusicName = song, Miss = missed }));

    // One play, or the three songs of the road in a row, each near the accuracy that it asks for.
    private static readonly Gen<SongScore[]> AnyPlays = Gen.OneOf(
        AnyPlay.Select(play => new[] { play }),
        Gen.Int[8995, 9005].Array[3].Select(perfects => perfects.Select((perfect, step) =>
            Services.Play(RoadToDaziz[step], perfect)).ToArray()));

    // New plays, after a copy of the record saved elsewhere, holding some of its plays in another order and some
    // more, or after none.
    private static readonly Gen<Step> AnyStep = Gen.Select(
        AnyPlays, Gen.Int[0, 3], Gen.Int[0, 1000].Array[0, 12], AnyPlay.List[0, 4],
        (plays, kind, order, more) => new Step(plays, kind == 0 ? order : null, more));

    [Fact]
    public void The_rules_and_the_average_come_out_as_a_walk_of_every_play_does() =>
        Gen.Select(AnyPlays.List[0, 12], AnyStep.List[1, 12]).Sample(
            (stored, steps) =>
            {
                using var services = new Services();
                var path = services.Data.PathOf(ScoreManager.PlayerInfoFileName);
                if (stored.Count > 0)
                {
                    var record = new PlayerInfo { PlayerName = "Mira", Scores = { stored.SelectMany(plays => plays) } };
                    File.WriteAllBytes(path, record.ToByteArray());
                }

                var host = services.Start();
                HoldAgainstWalks();

                foreach (var (index, step) in steps.Index())
                {
                    if (step.SyncedOrder is { } order)
                    {
                        Assert.True(host.Finish(ScoreManager.WaitForStore()));
                        WriteSynced(path, order, step.SyncedMore, index);
                    }

                    foreach (var play in step.Plays)
                    {
                        ScoreManager.SaveScoreAndCheckNewBest(play);
                        HoldAgainstWalks();
                    }
                }
            },
            iter: 150, threads: 1);

    private static void WriteSynced(string path, int[] order, List<SongScore> more, int index)
    {
        var plays = ScoreManager.PlayerInfo.Scores;
        var synced = new PlayerInfo { PlayerName = "Mira" };
        if (plays.Count > 0)
            synced.Scores.Add(order.Select(pick => plays[pick % plays.Count]).Distinct());
        synced.Scores.Add(more);
        File.WriteAllBytes(path, synced.ToByteArray());
        File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1, 0, 0, index, DateTimeKind.Utc));
    }

    private static void HoldAgainstWalks()
    {
        var plays = ScoreManager.PlayerInfo.Scores;
        Assert.Equal(WalkToDaziz(plays), ItemUnlocker.CanUnlock(nameof(ItemUnlocker.UnlockDaziz)));
        Assert.Equal(WalkToNothingHit(plays), ItemUnlocker.CanUnlock(nameof(ItemUnlocker.UnlockRezazizudi)));
        Assert.Equal(
            BitConverter.SingleToInt32Bits(WalkToAverage(plays)),
            BitConverter.SingleToInt32Bits(ScoreManager.QueryAverageAcc()));
    }

    private static bool WalkToDaziz(IList<SongScore> plays)
    {
        for (var first = plays.Count - 3; first >= 0; first--)
        {
            if (Enumerable.Range(0, 3).All(step =>
                    plays[first + step].MusicName == RoadToDaziz[step] &&
                    ScoreHelper.GetAcc(plays[first + step]) > 8999))
                return true;
        }

        return false;
    }

    private static bool WalkToNothingHit(IList<SongScore> plays) =>
        plays.Any(play => play.Prefect + play.EarlyGood + play.LateGood + play.EarlyBad + play.LateBad == 0);

    private static float WalkToAverage(IList<SongScore> plays)
    {
        int[] weights = [1, 2, 4, 8];
        var (sum, total) = (0f, 0);
        foreach (var play in plays)
        {
            if (play.Hard is >= Hard.Sp and <= Hard.Ol)
            {
                sum += ScoreHelper.GetAcc01(play) * weights[(int)play.Hard];
                total += weights[(int)play.Hard];
            }
        }

        return total == 0 ? 0 : sum / total;
    }

    private sealed record Step(SongScore[] Plays, int[]? SyncedOrder, List<SongScore> SyncedMore);
}
