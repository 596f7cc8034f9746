namespace Tavrin.Engine.Assets;

/// <summary>The files of the content folder by name. An address is looked up here, never joined into a path.</summary>
internal sealed class ContentIndex
{
    private readonly Dictionary<string, string> _pathsByFileName = [];

    public ContentIndex(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        foreach (var path in Directory.EnumerateFiles(folder, "*", everywhere).Order(StringComparer.Ordinal))
            _pathsByFileName.TryAdd(Path.GetFileName(path), path);
    }

    public AssetFile? Find(string address, IReadOnlyList<string> extensions)
    {
        foreach (var extension in extensions)
        {
            if (_pathsByFileName.TryGetValue(address + extension, out var path))
                return new AssetFile(address, extension, path);
        }

        return null;
    }
}
