namespace Tavrin.Engine.Assets;

/// <summary>A text or a table, in UTF-8.</summary>
public sealed class TextAsset(string text) : IAsset<TextAsset>
{
    public static IReadOnlyList<string> Extensions { get; } = [".txt", ".csv"];

    public string Text => text;

    public static TextAsset Decode(AssetFile file) => new(File.ReadAllText(file.Path));
}
