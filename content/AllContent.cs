using Tavrin.Content.Building;
using Tavrin.Content.Charts;
using Tavrin.Content.Extra;
using Tavrin.Content.Music;
using Tavrin.Content.Pictures;
using Tavrin.Content.Tables;
using Tavrin.Content.Texts;

namespace Tavrin.Content;

/// <summary>Everything the content folder holds, and the folders of sources that each group is made from.</summary>
public static class AllContent
{
    /// <summary>The slowest come first, so that no core is left working alone at the end.</summary>
    public static IReadOnlyList<ContentGroup> Groups { get; } =
    [
        new(MusicFiles.All, "Music", "Songs", "Sounds"),
        new(PictureFiles.All, "Pictures", "Charts/Notes"),
        new(ChartFiles.All, "Charts", "Tables", "Music", "Songs"),
        new(TableFiles.All, "Tables", "Extra", "Music", "Songs"),
        new(TextFiles.All, "Texts"),
        new(ExtraFiles.All, "Extra"),
    ];
}
