using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.App.Songs;

// The songs' pictures and their blurs: each is made once, and only the one asked for last is shown.
public sealed partial class FreeModeSelectMusicInfoModel
{
    private const int BlurIterations = 4;
    private const int LockedBlurIterations = 5;

    private readonly Dictionary<string, Picture> _loadedSprites = [];
    private readonly Dictionary<string, int> _loadedSpritesRefCount = [];
    private readonly HashSet<string> _loadingSprites = [];
    private string? _requiredSprite;

    /// <summary>Null before the first has loaded, and for a song whose picture cannot be.</summary>
    public Picture? MusicIllustrationSprite { get; private set; }

    public RenderTexture? BlurRT { get; private set; }

    /// <summary>The picture and the blur are still those of the song before.</summary>
    public bool IsWaitingForSprite => _requiredSprite is not null;

    /// <summary>The paths whose blurs this screen made, and has to remove.</summary>
    public HashSet<string> RegisteredBlurRT { get; } = [];

    public void LoadSprite(string path)
    {
        _requiredSprite = path;
        if (_loadedSprites.ContainsKey(path))
            ShowSprite(path);
        else if (_loadingSprites.Add(path))
            LoadAndShow(path).Forget();
        else
            EngineLog.Info($"Loading {path}");
    }

    public void GetBlurSprite(string path)
    {
        if (!_loadedSprites.TryGetValue(path, out var picture))
        {
            EngineLog.Error($"Cannot get {path} on loaded sprite");
            return;
        }

        BlurRT = Artwork.FindBlur(path);
        if (BlurRT is not null)
            return;

        var iterations = IsMusicLocked ? LockedBlurIterations : BlurIterations;
        BlurRT = Artwork.RegisterBlur(path, picture, Screen.Size, iterations);
        RegisteredBlurRT.Add(path);
    }

    public void ClearSprite() => (_requiredSprite, MusicIllustrationSprite, BlurRT) = (null, null, null);

    public void ReleaseAllLoadedSprites()
    {
        EngineLog.Info("Clear all loaded sprites");
        foreach (var (path, picture) in _loadedSprites)
        {
            ResourceManager.Release(picture);
            if (--_loadedSpritesRefCount[path] is not 0 and var count)
                EngineLog.Error($"Ref count of {path} is not equal to 0(Now:{count}), this is a bug.");
        }

        _loadedSprites.Clear();
        _loadedSpritesRefCount.Clear();
        ClearSprite();
    }

    public void RemoveRegisteredBlurs()
    {
        foreach (var path in RegisteredBlurRT)
            PostFXStack.RemoveBlurTexture(path);
        RegisteredBlurRT.Clear();
    }

    // A failure is not remembered: the next request tries again.
    private async Task LoadAndShow(string path)
    {
        if (await OptionalAssets.TryLoad<Picture>(path) is { } picture)
        {
            _loadedSprites[path] = picture;
            _loadedSpritesRefCount[path] = _loadedSpritesRefCount.GetValueOrDefault(path) + 1;
        }

        _loadingSprites.Remove(path);
        if (path == _requiredSprite)
            ShowSprite(path);
    }

    private void ShowSprite(string path)
    {
        ClearSprite();
        MusicIllustrationSprite = _loadedSprites.GetValueOrDefault(path);
        if (MusicIllustrationSprite is not null)
            GetBlurSprite(path);
        OnValueChanged(this);
    }
}
