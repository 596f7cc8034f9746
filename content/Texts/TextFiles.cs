using Tavrin.Content.Building;

namespace Tavrin.Content.Texts;

/// <summary>The loading screen's tips, the title screen's quotes and the string table, one entry a line.</summary>
public static class TextFiles
{
    private static readonly string[] Names = ["Tips.txt", "Sorivanu.txt", "CN.lang.txt"];

    public static IEnumerable<ContentFile> All =>
        Names.Select(name => ContentFile.OfLines($"texts/{name}", () => Sources.ReadLines($"Texts/{name}")));
}
