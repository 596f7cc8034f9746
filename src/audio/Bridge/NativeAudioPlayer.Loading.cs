using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;

namespace Tavrin.Audio.Bridge;

// The ways in which a player gets a sound of its own.
public sealed partial class NativeAudioPlayer
{
    private const double LoadPollSeconds = 0.01;

    // Held only so that the bytes which the library was pointed at live as long as the player.
    private PinnedBuffer<byte>? _buffer;

    /// <summary>Copies a short clip into this player, and yields the clip's samples.</summary>
    public async Task<float[]> Load(AudioClip? clip)
    {
        CheckAvailableAndThrow();
        if (clip is null)
            throw new NullReferenceException("Clip is null, please use a valid audio clip");
        if (clip.LoadType != ClipLoadType.DecompressOnLoad)
        {
            throw new ArgumentException(
                $"{clip.Name} has incorrect load type, current is {clip.LoadType}, should set to DecompressOnLoad");
        }

        var samples = new float[clip.Frames * clip.Channels];
        clip.ReadSamples(0, samples);
        await Load(clip, samples);
        return samples;
    }

    /// <summary>Copies interleaved samples, which have the clip's length and format, into this player.</summary>
    public async Task Load(AudioClip clip, float[]? samples)
    {
        if (samples is null || samples.Length != clip.Frames * clip.Channels)
            throw new ArgumentException("Samples array is not valid");

        var job = Background.Run(new LoadJob(samples, SelfPtr, clip.Channels, clip.Frequency).Execute);
        while (!job.IsCompleted)
            await Wait.Seconds(LoadPollSeconds);

        if (await job is not 0 and var status)
            throw new InvalidOperationException($"Load audio data failed:ErrorCode{status}");
    }

    public void LoadFromURL(string url) => NativeAPI.LoadURL(CheckedIndex, url);

    /// <summary>Loads the file of that name, extension included, from the content folder.</summary>
    public void LoadFromStreamingAssets(string name) =>
        LoadFromURL(new Uri(Path.GetFullPath(Path.Join(Game.ContentFolder, name))).AbsoluteUri);

    /// <summary>Starts loading the clip at that address, if there is one.</summary>
    public void LoadFromResources(string name)
    {
        if (AssetCatalogue.Load<AudioClip>(name) is not { } clip)
            return;

        // The load has read the clip by the time it first waits.
        Load(clip).Forget();
        AssetCatalogue.Release(clip);
    }

    public void LoadFromMemory(nint address, int length) => NativeAPI.LoadFromMemory(CheckedIndex, address, length);

    public void LoadFromMemory(PinnedBuffer<byte> buffer)
    {
        CheckAvailableAndThrow();
        _buffer = buffer;
        LoadFromMemory(_buffer.IntPtr, _buffer.Length);
    }

    private sealed record LoadJob(float[] Pcm, int SelfPtr, int NumChannel, int NumSampleRate)
    {
        public int Execute() => NativeAPI.Load(SelfPtr, Pcm, NumChannel, NumSampleRate, Pcm.Length);
    }
}
