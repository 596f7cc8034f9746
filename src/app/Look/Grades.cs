using Tavrin.App.Progress;
using Tavrin.Gameplay.Scoring;

namespace Tavrin.App.Look;

/// <summary>The picture of a grade, as the song list and the result show it.</summary>
internal static class Grades
{
    /// <summary>A square of that height, which each picture widens to its own shape.</summary>
    public static Image AddGrade(this Component parent, float height) =>
        parent.AddPicture(fit: PictureFit.Stretch).Sized(height, height);

    /// <param name="wanted">Asked again after the load, so that a slow picture does not replace a later one.</param>
    public static async Task ShowGrade(this Image image, Func<ScoreLevel> wanted)
    {
        var level = wanted();
        var picture = await ScoreManager.GetScoreLevelSpriteAsync(level);
        if (level != wanted())
            return;

        (image.Enabled, image.Picture) = (picture is not null, picture);
        if (picture is not null)
            image.Object.Scale = new Vector2((float)picture.Width / picture.Height, 1);
    }
}
