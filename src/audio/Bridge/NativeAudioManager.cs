/*
 * Boots the audio library at most once a run and is the point through which the game reaches it.
 * The first read of Instance builds the manager on its own scene object, which outlives scene
 * loads, and starts the library; later reads return that manager until it is destroyed, and null
 * after that. Players and buffers are handed out as handles around an index that the library fills
 * in. The device methods pass straight through to the library, and destroying the component shuts
 * it down.
 */
using System.Globalization;
using System.Text;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Scenes;

namespace Tavrin.Audio.Bridge;

/// <summary>Boots the audio library, once a run, hands out its players and buffers, and sets up its device.</summary>
public sealed class NativeAudioManager : Component
{
    private const string NativePrefix = "NativeLog: ";

    private static readonly PerRun<NativeAudioManager?> Held = new();
    /// <summary>
    /// Stays true after the manager is destroyed, which is how GetNewManager tells a finished run
    /// from one that has not begun.
    /// </summary>
    private static readonly PerRun<bool> HasInited = new();

    private NativeAudioManager()
    {
    }

    /// <summary>Boots the library at first use. Null once the manager is gone, for there is no second boot.</summary>
    public static NativeAudioManager? Instance => Held.Value is { IsDestroyed: false } held ? held : GetNewManager();

    /// <summary><see cref="Instance"/>, for work that may as well end quietly when the game is shutting down.</summary>
    public static NativeAudioManager Live =>
        Instance ?? throw new OperationCanceledException("The audio library has shut down.");

    /// <summary>Null when a manager was already made in this run.</summary>
    public static NativeAudioManager? GetNewManager()
    {
        if (HasInited.Value)
            return null;
        // Set before the boot, so if a later step throws, the next call gets null or the manager
        // already held, and does not boot again.
        HasInited.Value = true;

        var owner = new SceneObject(nameof(NativeAudioManager)) { SurvivesSceneLoads = true };
        Held.Value = owner.Add(new NativeAudioManager());
        // Both log delegates are bound before Initiate, so that what the library reports while it
        // starts reaches the engine log.
        NativeAPI.BindLogDelegate(LogFromNativeSide);
        NativeAPI.BindErrorLogDelegate(LogErrorFromNativeSide);
        EngineLog.Info("Execute juce boot on android");
        EngineLog.Info("Start juce init in c++");
        NativeAPI.Initiate();
        EngineLog.Info("Init NativeAudioManager success");
        return Held.Value;
    }

    public static void LogFromNativeSide(string message) => EngineLog.Info(NativePrefix + message);

    public static void LogErrorFromNativeSide(string message) => EngineLog.Error(NativePrefix + message);

    public NativeAudioPlayer GetNewPlayer()
    {
        var index = 0;
        NativeAPI.GetNewNativeAudioPlayer(ref index);
        var player = new NativeAudioPlayer(index);
        // A new handle remembers a gain of 0, so 1 differs by more than GainTolerance and the call
        // does reach the library; from then on the remembered gain and the library's agree.
        player.SetGain(1);
        return player;
    }

    public NativeAudioBuffer GetNewBuffer(int numChannel, int lengthPreChannel)
    {
        // If the library makes no buffer and leaves this untouched, the handle carries NoBuffer as
        // its index; nothing is thrown here.
        var index = NativeAPI.NoBuffer;
        NativeAPI.GetNewAudioBuffer(ref index, numChannel, lengthPreChannel);
        return new NativeAudioBuffer(index);
    }

    /// <summary>
    /// Frees only the library's side and leaves the handle unchanged. NativeAudioPlayer.Dispose
    /// calls it after unbinding the buffer and before clearing IsInit and SelfPtr, since the check
    /// below needs both still valid.
    /// </summary>
    public void DestroyPlayer(NativeAudioPlayer player)
    {
        if (player is not { SelfPtr: >= 0, IsInit: true })
            throw new NullReferenceException("Try to free a null player");
        NativeAPI.DestroyNativeAudioPlayer(player.SelfPtr);
    }

    public void LogAudioDeviceTypes() => NativeAPI.LogDeviceTypes();

    public string[] GetAudioDeviceTypes() => NativeAPI.GetDeviceTypes();

    public double[] GetSampleRates() => NativeAPI.GetSampleRates();

    public int[] GetBufferSizes() => NativeAPI.GetBufferSizes();

    /// <summary>Null without a device.</summary>
    public string? GetCurrentDeviceType()
    {
        string? name = null;
        NativeAPI.GetCurrentDeviceType(ref name);
        return name;
    }

    /// <summary>-1 without a device.</summary>
    public double GetCurrentSampleRate()
    {
        var rate = -1.0;
        NativeAPI.GetCurrentSampleRate(ref rate);
        return rate;
    }

    /// <summary>In frames; -1 without a device.</summary>
    public int GetCurrentBufferSize()
    {
        var size = -1;
        NativeAPI.GetCurrentBufferSize(ref size);
        return size;
    }

    public void SetCurrentDeviceType(string device) => NativeAPI.SetCurrentDeviceType(device);

    public void SetCurrentSampleRate(double sampleRate) => NativeAPI.SetCurrentSampleRate(sampleRate);

    public void SetCurrentBufferSize(int bufferSize) => NativeAPI.SetCurrentBufferSize(bufferSize);

    public string LogCurrentDeviceStates()
    {
        // Without a device the first part reads "Device:", "SampleRate:-1" and "BufferSize:-1".
        // The invariant culture keeps a point as the decimal sign on every system.
        var report = new StringBuilder("----------Current-----------\n")
            .Append(CultureInfo.InvariantCulture, $"Device:{GetCurrentDeviceType()}\n")
            .Append(CultureInfo.InvariantCulture, $"SampleRate:{GetCurrentSampleRate()}\n")
            .Append(CultureInfo.InvariantCulture, $"BufferSize:{GetCurrentBufferSize()}\n\n")
            .Append("----------Available-----------\n")
            .Append(Listing("Devices", GetAudioDeviceTypes()))
            .Append(Listing("SampleRates", GetSampleRates()))
            .Append(Listing("BufferSizes", GetBufferSizes()))
            .Append("----------End-----------\n")
            .ToString();
        EngineLog.Info(report);
        return report;
    }

    /// <summary>
    /// From here on Instance is null, so a player disposed later skips DestroyPlayer.
    /// </summary>
    protected override void OnDestroyed() => NativeAPI.Deinitiate();

    /// <summary>
    /// Puts each item on its own line: rates 44100 and 48000 give "SampleRates:", "44100", "48000".
    /// An empty array leaves the heading alone.
    /// </summary>
    private static string Listing<T>(string heading, T[] items) =>
        $"{heading}:\n{string.Concat(items.Select(item => string.Create(CultureInfo.InvariantCulture, $"{item}\n")))}";
}
