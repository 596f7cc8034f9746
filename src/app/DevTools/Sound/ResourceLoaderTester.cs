/*
 * Starts loading without holding up the frame, and leaves the clip null until the load succeeds,
 * so others can poll it. The clip is released with the component.
 */
using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;

namespace Tavrin.App.DevTools.Sound;

/// <summary>Loads one clip as it starts, and logs how that went.</summary>
public sealed class ResourceLoaderTester : Component
{
    public const string Address = "amusic";

    public AudioClip? clip { get; private set; }

    /// <summary>
    /// A start cannot be awaited, so the load runs on by itself.
    /// </summary>
    protected override void OnStarted() => Load().Forget();

    protected override void OnDestroyed() => ResourceManager.Release(clip);

    private async Task Load()
    {
        clip = await ResourceManager.LoadAsync<AudioClip>(Address);
        if (clip is null)
            EngineLog.Error("Load Failed");
        else
            EngineLog.Info("Load Success");
    }
}
