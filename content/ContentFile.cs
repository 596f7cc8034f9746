using System.Text;

namespace Tavrin.Content;

/// <summary>One file of the content folder and how to make it. The same source always gives the same bytes.</summary>
/// <param name="Path">Relative to the content folder. The name without its extension is the asset's address.</param>
public sealed record ContentFile(string Path, Action<Stream> Write)
{
    /// <summary>UTF-8 text with no line feed at its end, where the game would see one more, empty, entry.</summary>
    public static ContentFile OfLines(string path, Func<IEnumerable<string>> lines) =>
        new(path, stream => stream.Write(Encoding.UTF8.GetBytes(string.Join('\n', lines()))));
}
