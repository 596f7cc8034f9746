using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Framework.Assets;

namespace Tavrin.App.Screens;

/// <summary>Loads what a screen can do without. A missing or damaged asset gives null, and a line in the log.</summary>
internal static class OptionalAssets
{
    /// <summary>The caller releases it.</summary>
    public static async Task<T?> TryLoad<T>(string address) where T : class, IAsset<T>
    {
        try
        {
            return await ResourceManager.LoadAsync<T>(address);
        }
        catch (IOException failure)
        {
            EngineLog.Error(failure.Message);
            return null;
        }
    }

    /// <summary>Empty lines count, so a text that ends with a line feed has an empty last one.</summary>
    public static async Task<string[]?> TryLoadLines(string address)
    {
        var asset = await TryLoad<TextAsset>(address);
        ResourceManager.Release(asset);
        return asset?.Text.Split('\n');
    }
}
