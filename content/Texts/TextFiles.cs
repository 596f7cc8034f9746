using Tavrin.Content.Building;

namespace Tavrin.Content.Texts;

/// <summary>The loading screen's tips, the title screen's quotes and the string table, one entry a line.</summary>
public static class TextFiles
{
    private static readonly string[] Paths = ["Texts/Tips.txt", "Texts/Sorivanu.txt", "Texts/CN.lang.txt"];

    public static IEnumerable<ContentFile> All =>
        Paths.Select(path => ContentFile.OfLines(path, () => Sources.ReadLines(path)));
}
