using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Sound;

/// <summary>When a clip's samples are decoded.</summary>
public enum ClipLoadType
{
    DecompressOnLoad,
    DecompressOnRequest,
}

/// <summary>Whether a clip's samples can be read.</summary>
public enum ClipLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}

/// <summary>A sound as interleaved samples. Whatever the rate of its file, it is decoded to the standard one.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    public const int StandardFrequency = 48_000;

    private readonly byte[]? _file;
    private DecodedSound _sound = new([], Channels: 1);

    public AudioClip(string name, DecodedSound sound) =>
        (Name, _sound, LoadState) = (name, sound, ClipLoadState.Loaded);

    /// <summary>A clip that is empty until <see cref="LoadData"/> has decoded the bytes of this sound file.</summary>
    public AudioClip(string name, byte[] file) =>
        (Name, _file, LoadType) = (name, file, ClipLoadType.DecompressOnRequest);

    public static IReadOnlyList<string> Extensions { get; } = [".wav", ".ogg"];

    public string Name { get; }

    public ClipLoadType LoadType { get; }

    public ClipLoadState LoadState { get; private set; }

    public int Frequency => StandardFrequency;

    public int Channels => _sound.Channels;

    /// <summary>Samples per channel.</summary>
    public int Frames => _sound.Samples.Length / Channels;

    public static AudioClip Decode(AssetFile file)
    {
        using var stream = File.OpenRead(file.Path);
        return new AudioClip(file.Address, SoundDecoder.Decode(stream));
    }

    /// <summary>Starts decoding, unless that has been done. <see cref="LoadState"/> tells how it goes.</summary>
    public void LoadData()
    {
        if (LoadState == ClipLoadState.Unloaded)
            DecodeFile().Forget();
    }

    /// <summary>Fills the target from an index that counts the samples of all channels. Safe on any thread.</summary>
    public void ReadSamples(int startIndex, Span<float> target) =>
        _sound.Samples.AsSpan(startIndex, target.Length).CopyTo(target);

    private async Task DecodeFile()
    {
        LoadState = ClipLoadState.Loading;
        try
        {
            _sound = await Background.Run(() => SoundDecoder.Decode(new MemoryStream(_file!)));
            LoadState = ClipLoadState.Loaded;
        }
        catch (InvalidDataException error)
        {
            EngineLog.Error($"Cannot read {Name}: {error.Message}");
            LoadState = ClipLoadState.Failed;
        }
    }
}
