using Google.Protobuf;
using TavrinProto;

namespace Tavrin.Bench.Touring;

/// <summary>
/// A player record such as years of play leave: every chart now and then, most of them played well, some badly, and
/// now and then the three songs that lead to a hidden chart one after the other, though never all three well enough
/// to unlock it: what that chart's rule has to look through is then the whole record.
/// </summary>
internal static class YearsOfPlays
{
    private static readonly (string Song, Chapter Chapter)[] Songs =
    [
        ("Davarorizi", Chapter._1), ("Vivazavizo", Chapter._1), ("DorevarareVadu", Chapter._1), ("Daziz", Chapter._1),
        ("Ruvelisa", Chapter._2), ("Zodadizoza", Chapter._2), ("Nimoravi", Chapter.Single),
    ];

    public const string PlayerName = "Years";

    public static PlayerInfo Make(int plays, int seed)
    {
        var random = new Random(seed);
        var record = new PlayerInfo { PlayerName = PlayerName };
        while (record.Scores.Count < plays)
        {
            if (random.Next(50) == 0 && record.Scores.Count + 3 <= plays)
            {
                foreach (var step in Songs.Take(2))
                    record.Scores.Add(Play(random, step, (Hard)random.Next(4)));
                record.Scores.Add(Play(random, Songs[2], (Hard)random.Next(4), mostlyGood: true));
                continue;
            }

            // Nor by chance.
            var song = Songs[random.Next(Songs.Length)];
            var isThirdInARow = song == Songs[2] && record.Scores.Count >= 2 &&
                record.Scores[^2].MusicName == Songs[0].Song && record.Scores[^1].MusicName == Songs[1].Song;
            record.Scores.Add(Play(random, song, (Hard)random.Next(4), mostlyGood: isThirdInARow));
        }

        return record;
    }

    public static void Write(string path, int plays, int seed) =>
        File.WriteAllBytes(path, Make(plays, seed).ToByteArray());

    private static SongScore Play(
        Random random, (string Song, Chapter Chapter) song, Hard hard, bool mostlyGood = false)
    {
        var notes = random.Next(300, 1600);
        var missed = random.Next(4) == 0 ? random.Next(notes / 3) : random.Next(8);
        var bad = random.Next(Math.Min(20, notes - missed));
        var good = mostlyGood ? notes - missed - bad - 1 : random.Next(Math.Min(120, notes - missed - bad));
        var perfect = notes - missed - bad - good;
        var earlyGood = random.Next(good + 1);
        var earlyBad = random.Next(bad + 1);
        return new SongScore
        {
            Chapter = song.Chapter,
            MusicName = song.Song,
            Hard = hard,
            Prefect = perfect,
            EarlyGood = earlyGood,
            LateGood = good - earlyGood,
            EarlyBad = earlyBad,
            LateBad = bad - earlyBad,
            Miss = missed,
            FullComboCount = notes,
            MaxComboCount = missed + bad == 0 ? notes : random.Next(1, perfect + good + 1),
        };
    }
}
