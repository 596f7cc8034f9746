using Tavrin.Content.Music;
using Tavrin.Content.Songs;

namespace Tavrin.Content.Tables;

/// <summary>The chapters and their songs, in the order in which the menus list them.</summary>
public static class Catalogue
{
    public const string Credit = "Tavrin";

    /// <summary>The labels of the difficulties, easiest first.</summary>
    public static IReadOnlyList<string> Difficulties { get; } = ["SP", "CM", "CL", "OL"];

    public static IReadOnlyList<ChapterEntry> Chapters { get; } =
    [
        new(1, "Chapter1", "First Light", "One day, from dawn to dark",
            "Morning over the hills, noon in an orchard, dusk under the sea. Play the day through, and play it "
            + "well: the sky has one more thing to show.",
            [
                new("Davarorizi", Levels: [1, 4, 7, 10]),
                new("Vivazavizo", Levels: [2, 6, 9, 12]),
                new("DorevarareVadu", Levels: [2, 5, 9, 11]),
                new("Daziz", Levels: [2, 6, 10, 14], UnlockRule: "UnlockDaziz"),
            ]),
        new(2, "Chapter2", "Glass Winter", "What the cold does to light",
            "Far in the north the snow falls in time with a music box. Beyond it a storm is waiting, for someone "
            + "who can keep perfectly still.",
            [
                new("Ruvelisa", Levels: [1, 5, 8, 11]),
                new("Zodadizoza", Levels: [3, 7, 11, 15], UnlockRule: "UnlockRezazizudi"),
            ]),
        new(9001, "ChapterSingle", "Singles", "Songs that travel alone",
            "No story and no locks. Climb in, and see where the wind is going.",
            [
                new("Nimoravi", Levels: [2, 5, 8, 13]),
            ]),
    ];
}

/// <summary>A chapter, as its row in the chapter table will have it.</summary>
/// <param name="Index">What the player record stores for the chapter.</param>
/// <param name="Picture">The address of its illustration.</param>
public sealed record ChapterEntry(
    int Index, string Picture, string Title, string Subtitle, string Introduction, SongEntry[] Songs);

/// <summary>A song's place in a chapter, with its levels and its lock.</summary>
/// <param name="Name">The address of both its sound and its illustration.</param>
/// <param name="Levels">The level shown for each difficulty, easiest first.</param>
public sealed record SongEntry(string Name, int[] Levels, string UnlockRule = "")
{
    public Song Song => Songbook.Named(Name);

    public string ChartAddress(int difficulty) => $"{Name}_{Catalogue.Difficulties[difficulty]}";
}
