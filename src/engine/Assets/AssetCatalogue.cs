using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Assets;

/// <summary>
/// Assets by address, for the main thread. Loads of one address share one asset, which stays until each has released
/// it. A load yields null when there is no such file of that kind, and also, with a logged error, when it is damaged.
/// </summary>
public static class AssetCatalogue
{
    private static readonly PerRun<ContentIndex> Index = new(() => new ContentIndex(Game.Host.ContentFolder));
    private static readonly PerRun<Dictionary<string, Template>> Templates = new(() => []);
    private static readonly PerRun<List<Holding>> Holdings = new(() => [], all => all.ForEach(held => held.Free()));

    /// <summary>How many assets are loaded or loading.</summary>
    public static int HeldCount => Holdings.Value.Count;

    public static void AddTemplate(Template template) => Templates.Value[template.Name] = template;

    public static Template? FindTemplate(string address) => Templates.Value.GetValueOrDefault(address);

    /// <summary>Where the asset's file lies, for a web request; null when there is none.</summary>
    internal static Uri? Locate<T>(string address) where T : class, IAsset<T> =>
        Index.Value.Find(address, T.Extensions) is { } file ? new Uri(Path.GetFullPath(file.Path)) : null;

    public static T? Load<T>(string address) where T : class, IAsset<T> =>
        Hold<T>(address) is { } holding ? Collect<T>(holding) : null;

    /// <summary>Decodes on a worker thread; the task ends in a later frame.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : class, IAsset<T>
    {
        var holding = Hold<T>(address);
        await Background.Run(() => holding?.Asset.Value);
        return holding is null ? null : Collect<T>(holding);
    }

    /// <summary>Gives up one load's hold on the asset. Anything that the catalogue did not load is ignored.</summary>
    public static void Release(object? asset)
    {
        if (asset is not null && Holdings.Value.Find(held => held.Is(asset)) is { } holding)
            Drop(holding);
    }

    private static Holding? Hold<T>(string address) where T : class, IAsset<T>
    {
        if (Index.Value.Find(address, T.Extensions) is not { } file)
            return null;

        var holding = Holdings.Value.Find(held => held.File == file && held.Kind == typeof(T));
        if (holding is null)
            Holdings.Value.Add(holding = new Holding(file, typeof(T), new Lazy<object?>(() => TryDecode<T>(file))));
        holding.Holders++;
        return holding;
    }

    private static T? Collect<T>(Holding holding) where T : class
    {
        if (holding.Asset.Value is null)
            Drop(holding);
        return (T?)holding.Asset.Value;
    }

    private static void Drop(Holding holding)
    {
        if (--holding.Holders > 0)
            return;

        Holdings.Value.Remove(holding);
        holding.Free();
    }

    private static T? TryDecode<T>(AssetFile file) where T : class, IAsset<T>
    {
        try
        {
            return T.Decode(file);
        }
        catch (Exception exception)
        {
            // Decoders of foreign formats throw all sorts of things at damaged bytes.
            EngineLog.Error($"Cannot read {file.Path}: {exception.Message}");
            return null;
        }
    }

    private sealed record Holding(AssetFile File, Type Kind, Lazy<object?> Asset)
    {
        public int Holders { get; set; }

        public bool Is(object asset) => Asset.IsValueCreated && ReferenceEquals(Asset.Value, asset);

        public void Free()
        {
            if (Asset.IsValueCreated)
                (Asset.Value as IDisposable)?.Dispose();
        }
    }
}
