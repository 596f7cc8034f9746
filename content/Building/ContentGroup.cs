using System.Security.Cryptography;
using System.Text;

namespace Tavrin.Content.Building;

/// <summary>Files that are made again together, when a source in one of their folders has changed.</summary>
/// <param name="Folders">Folders of <c>content/</c>. A source that no group claims counts for every group.</param>
public sealed record ContentGroup(IEnumerable<ContentFile> Files, params string[] Folders)
{
    /// <summary>Every file of the groups, with a digest of the sources it is made from.</summary>
    public static IEnumerable<StampedFile> Stamp(IReadOnlyList<ContentGroup> groups)
    {
        foreach (var group in groups)
        {
            var stamp = Digest(Sources.Paths.Where(path => group.Claims(path) || !groups.Any(g => g.Claims(path))));
            foreach (var file in group.Files)
                yield return new StampedFile(file, stamp);
        }
    }

    private bool Claims(string path) =>
        Folders.Any(folder => path.StartsWith($"{folder}/", StringComparison.Ordinal));

    private static string Digest(IEnumerable<string> paths)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var path in paths)
        {
            using var source = Sources.Open(path);
            digest.AppendData(Encoding.UTF8.GetBytes(path));
            digest.AppendData(SHA256.HashData(source));
        }

        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }
}

/// <summary>A file, and a text that changes whenever the file would.</summary>
public sealed record StampedFile(ContentFile File, string Stamp);
