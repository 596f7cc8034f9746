using System.Text;

namespace Tavrin.Content.Tests;

/// <summary>Makes single files of the content in memory.</summary>
internal static class Made
{
    public static IEnumerable<ContentFile> Files => AllContent.Groups.SelectMany(group => group.Files);

    /// <summary>
    /// Writes the file anew on each call, which the tests for repeatable output rely on. Single
    /// fails if two folders hold the same file name.
    /// </summary>
    public static byte[] Bytes(string fileName)
    {
        using var stream = new MemoryStream();
        Files.Single(file => Path.GetFileName(file.Path) == fileName).Write(stream);
        return stream.ToArray();
    }

    public static string Text(string fileName) => Encoding.UTF8.GetString(Bytes(fileName));
}
