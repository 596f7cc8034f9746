using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Csv;
using Tavrin.Framework.Files;
using Tavrin.Framework.Modules;

namespace Tavrin.Framework.Assets;

/// <summary>
/// The game's way to its packaged assets, by address, and to its own files, by path. Main thread only.
/// Each load holds its asset until it is passed to <see cref="Release"/>.
/// </summary>
public sealed partial class ResourceManager : Component, IModule
{
    private static readonly PerRun<Dictionary<string, Template?>> Templates = new(() => []);

    /// <summary>Null when there is no readable asset of that kind at the address.</summary>
    public static T? Load<T>(string path) where T : class, IAsset<T> => AssetCatalogue.Load<T>(path);

    /// <summary>The task fails when there is no readable asset of that kind at the address.</summary>
    public static async Task<T> LoadAsync<T>(string path) where T : class, IAsset<T> =>
        await AssetCatalogue.LoadAsync<T>(path) ?? throw new AssetException(LoadFailure(path));

    /// <summary>Loads one address after another, and fails with the first that fails.</summary>
    public static async Task<Dictionary<string, T>> LoadGroup<T>(IEnumerable<string> paths) where T : class, IAsset<T>
    {
        var assets = new Dictionary<string, T>();
        foreach (var path in paths)
            assets[path] = await LoadAsync<T>(path);

        return assets;
    }

    public static T[] LoadCSV<T>(string path) where T : class, new() => CSVReader.Deserialize<T>(LoadText(path), path);

    public static async Task<T[]> LoadCSVAsync<T>(string path) where T : class, new() =>
        CSVReader.Deserialize<T>((await LoadAsync<TextAsset>(path)).Text, path);

    public static async Task<T?> LoadJSON<T>(string path) =>
        RecordJson.Read<T>((await LoadAsync<TextAsset>(path)).Text);

    /// <summary>The first answer for an address is kept for the whole run, even when it is null.</summary>
    public static Template? GetTemplate(string name)
    {
        if (!Templates.Value.TryGetValue(name, out var template))
            Templates.Value[name] = template = AssetCatalogue.FindTemplate(name);

        return template;
    }

    /// <summary>Tries a load, and keeps the asset loaded. An empty address asks for nothing, so it passes.</summary>
    public static bool IsInCatalogue<T>(string? path) where T : class, IAsset<T>
    {
        try
        {
            return string.IsNullOrEmpty(path) || Load<T>(path) is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static void Release(object? obj) => AssetCatalogue.Release(obj);

    internal static string LoadFailure(string path) => $"Load Asset:{path} from the asset catalogue failed";

    private static string LoadText(string path) =>
        Load<TextAsset>(path)?.Text ?? throw new NullReferenceException(LoadFailure(path));
}
