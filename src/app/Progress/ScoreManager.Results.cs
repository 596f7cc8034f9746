using System.Diagnostics.CodeAnalysis;
using Tavrin.App.Catalogue;
using Tavrin.Engine;
using Tavrin.Gameplay.Scoring;
using TavrinProto;

namespace Tavrin.App.Progress;

// What follows from the plays: best results, average accuracy and how far each chapter has come.
public static partial class ScoreManager
{
    private const float FullPoints = 100;

    // By grade from Pure to F, and by difficulty from SP to OL.
    private static readonly int[] GradePoints = [100, 95, 90, 85, 80, 75, 70, 60];
    private static readonly int[] AccuracyWeights = [1, 2, 4, 8];

    private static readonly PerRun<OrderedDictionary<string, SongScore>> Bests = new(() => []);
    private static readonly PerRun<PlayFold<(float Sum, int Weight)>> Accuracies = new(() => new(default, AddAccuracy));

    /// <summary>By a path such as <c>_1/Davarorizi/Cm</c>.</summary>
    public static IReadOnlyDictionary<string, SongScore> BestScores => Bests.Value;

    /// <summary>Of equal scores the earlier play stays.</summary>
    public static bool TryReplaceBestScore(SongScore score, out SongScore? lastBestScore)
    {
        var path = ScorePath(score.Chapter, score.MusicName, score.Hard);
        if (Bests.Value.TryGetValue(path, out lastBestScore) &&
            ScoreHelper.GetScore(lastBestScore) >= ScoreHelper.GetScore(score))
            return false;

        Bests.Value[path] = score;
        return true;
    }

    public static bool TryParseScorePath(
        string path, out Chapter chapter, [NotNullWhen(true)] out string? musicName, out Hard hard)
    {
        if (path.Split('/') is [var first, { Length: > 0 } name, var last] &&
            Enum.TryParse(first, out chapter) && Enum.TryParse(last, out hard))
        {
            musicName = name;
            return true;
        }

        (chapter, musicName, hard) = (Chapter.Invalid, null, Hard.Sp);
        return false;
    }

    public static SongScore? QueryBestScore(Chapter chapter, string musicName, Hard hard) =>
        BestScores.GetValueOrDefault(ScorePath(chapter, musicName, hard));

    /// <summary>A fraction, over all plays, not only the best. Each difficulty counts twice the one below.</summary>
    public static float QueryAverageAcc()
    {
        var (sum, totalWeight) = Accuracies.Value.Over(PlayerInfo.Scores);
        return totalWeight == 0 ? 0 : sum / totalWeight;
    }

    /// <summary>A fraction. Each song earns the points of its best grade on any difficulty.</summary>
    public static float QueryChapterProgress(Chapter chapter)
    {
        Dictionary<string, int> pointsBySong = [];
        foreach (var (path, play) in BestScores)
        {
            if (TryParseScorePath(path, out var playedIn, out var song, out _) && playedIn == chapter)
            {
                var points = GradePoints[(int)ScoreHelper.GetScoreLevel(play)];
                pointsBySong[song] = Math.Max(points, pointsBySong.GetValueOrDefault(song));
            }
        }

        return ConfigManager.AvailableMusicInfos.TryGetValue(chapter, out var songs)
            ? pointsBySong.Values.Sum() / FullPoints / songs.Count
            : 0;
    }

    // Summed in the order of the plays, so that the average comes out the same to the last bit however it is reached.
    private static (float Sum, int Weight) AddAccuracy((float Sum, int Weight) before, SongScore play)
    {
        if (!Enum.IsDefined(play.Hard))
            return before;

        var weight = AccuracyWeights[(int)play.Hard];
        return (before.Sum + ScoreHelper.GetAcc01(play) * weight, before.Weight + weight);
    }

    private static void InitBestScore(PlayerInfo info)
    {
        Bests.Value.Clear();
        foreach (var play in info.Scores)
            TryReplaceBestScore(play, out _);
    }

    private static string ScorePath(Chapter chapter, string musicName, Hard hard) => $"{chapter}/{musicName}/{hard}";
}
