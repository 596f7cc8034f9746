using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Framework.Collections;

namespace Tavrin.Audio.Bridge;

// The buffers of the sounds last used, by address.
public sealed partial class NativeAudioBuffer
{
    private const int CacheCapacity = 8;

    private static readonly PerRun<LRUCache<string, NativeAudioBuffer>> Cache = new(() => new(CacheCapacity));
    private static readonly PerRun<Dictionary<string, Task<NativeAudioBuffer?>>> Loading = new(() => []);

    public static LRUCache<string, NativeAudioBuffer> BufferCache => Cache.Value;

    /// <summary>
    /// The buffer of the sound at that address, or null, with a logged error, when there is none to be had. The cache
    /// owns it and disposes it to make room for others.
    /// </summary>
    public static async Task<NativeAudioBuffer?> LoadWithCache(string path)
    {
        if (BufferCache.TryGetValue(path, out var cached))
            return cached;
        if (Loading.Value.TryGetValue(path, out var underWay))
            return await underWay;

        try
        {
            return await (Loading.Value[path] = LoadIntoCache(path));
        }
        finally
        {
            Loading.Value.Remove(path);
        }
    }

    private static async Task<NativeAudioBuffer?> LoadIntoCache(string path)
    {
        if (await LoadClip(path) is not { } clip)
            return null;

        try
        {
            var buffer = await Load(clip, null, UsualSliceCount);
            BufferCache.Put(path, buffer);
            return buffer;
        }
        finally
        {
            AssetCatalogue.Release(clip);
        }
    }

    private static async Task<AudioClip?> LoadClip(string path)
    {
        try
        {
            var clip = await AssetCatalogue.LoadAsync<AudioClip>(path);
            if (clip is null)
                EngineLog.Error("Cannot load AudioClip");
            return clip;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("Load AudioClip failed");
            return null;
        }
    }
}
