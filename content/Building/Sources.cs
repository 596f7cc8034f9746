using System.Reflection;

namespace Tavrin.Content.Building;

/// <summary>The files of <c>content/</c> as they were when this program was compiled; it carries them all.</summary>
public static class Sources
{
    private static readonly Assembly Program = typeof(Sources).Assembly;

    private static readonly Dictionary<string, string> ResourceNames =
        Program.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>Relative to <c>content/</c>, with forward slashes, in a fixed order.</summary>
    public static IReadOnlyList<string> Paths { get; } = [.. ResourceNames.Keys.Order(StringComparer.Ordinal)];

    public static Stream Open(string path) => Program.GetManifestResourceStream(ResourceNames[path])!;

    /// <summary>The lines of a text file, without the empty ones.</summary>
    public static string[] ReadLines(string path) => LinesOf(ReadText(path));

    /// <inheritdoc cref="ReadLines"/>
    public static string[] LinesOf(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
