using Tavrin.Content.Building;

namespace Tavrin.Content.Extra;

/// <summary>Ready-made songs, pictures and charts put into this folder, which are copied as they are.</summary>
public static class ExtraFiles
{
    public const string Folder = "Extra/";

    private static readonly string[] Kinds = [".wav", ".ogg", ".png", ".jpg", ".webp", ".chart", ".br"];

    public static IEnumerable<ContentFile> All =>
        from path in Sources.Paths
        where path.StartsWith(Folder, StringComparison.Ordinal)
        where Kinds.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase)
        select new ContentFile(path, output =>
        {
            using var source = Sources.Open(path);
            source.CopyTo(output);
        });
}
