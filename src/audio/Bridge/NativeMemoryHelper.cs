using System.Text;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;

namespace Tavrin.Audio.Bridge;

/// <summary>Makes arrays that stay at a fixed address.</summary>
public static class NativeMemoryHelper
{
    public static PinnedBuffer<T> GetNoGCArray<T>(int length) where T : unmanaged => new(length);

    /// <summary>The bytes of the text asset at that address; null, with a logged error, when there is none.</summary>
    public static PinnedBuffer<byte>? LoadBytesFile(string address) => Pin(AssetCatalogue.Load<TextAsset>(address));

    /// <inheritdoc cref="LoadBytesFile"/>
    public static async Task<PinnedBuffer<byte>?> LoadBytesFileAsync(string address) =>
        Pin(await AssetCatalogue.LoadAsync<TextAsset>(address));

    private static PinnedBuffer<byte>? Pin(TextAsset? asset)
    {
        AssetCatalogue.Release(asset);
        if (asset is not null)
            return new PinnedBuffer<byte>(Encoding.UTF8.GetBytes(asset.Text));

        EngineLog.Error("Failed to load bytes data: ");
        return null;
    }
}
