/*
 * Loads a grade's picture on first request and keeps it in a per-run dictionary, which later
 * requests read without loading. A second per-run set holds the grades whose load is under way.
 */
using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Gameplay.Scoring;

namespace Tavrin.App.Progress;

// The pictures of the grades, kept from their first use to the end of the run.
public static partial class ScoreManager
{
    private static readonly PerRun<Dictionary<ScoreLevel, Picture>> GradePictures = new(() => []);
    private static readonly PerRun<HashSet<ScoreLevel>> _loadingSet = new(() => []);

    public static IReadOnlyDictionary<ScoreLevel, Picture> ScoreLevelSprites => GradePictures.Value;

    /// <summary>Null when there is no grade, or its picture is missing.</summary>
    public static async Task<Picture?> GetScoreLevelSpriteAsync(ScoreLevel level)
    {
        if (_loadingSet.Value.Contains(level))
            await Wait.NextFrame();

        if (ScoreLevelSprites.TryGetValue(level, out var known))
            return known;
        if (AddressOf(level) is not { } address)
            return null;

        _loadingSet.Value.Add(level);
        try
        {
            var picture = await OptionalAssets.TryLoad<Picture>(address);
            // Only a picture that was found is kept, so a missing one is looked for again at the
            // next request.
            return picture is null ? null : GradePictures.Value[level] = picture;
        }
        finally
        {
            _loadingSet.Value.Remove(level);
        }
    }

    /// <summary>
    /// The range takes in the grades declared from S to F, so S gives "ScoreLevel_S"; a value
    /// outside the enum throws before any load starts.
    /// </summary>
    private static string? AddressOf(ScoreLevel level) => level switch
    {
        ScoreLevel.Pure => "ScoreLevel_P",
        ScoreLevel.SPlus => "ScoreLevel_SP",
        >= ScoreLevel.S and <= ScoreLevel.F => $"ScoreLevel_{level}",
        ScoreLevel.Null => null,
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };
}
