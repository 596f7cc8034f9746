using Tavrin.Audio.Library;
using Tavrin.Engine;

namespace Tavrin.Audio.Bridge;

/// <summary>
/// The flat interface of the audio library. Players and buffers are indices, an entry answers with a status of which
/// 0 is success, and one that fails leaves its <c>ref</c> values as the caller preset them.
/// </summary>
public static partial class NativeAPI
{
    private static readonly PerRun<Binding> Bound = new(() => new Binding());

    /// <summary>May be called on any thread.</summary>
    public delegate void LogCallback(string message);

    private static TavrinAudioLibrary? Running => Bound.Value.Library;

    public static int BindLogDelegate(LogCallback callback)
    {
        Bound.Value.Log = callback;
        return Status.Success;
    }

    public static int BindErrorLogDelegate(LogCallback callback)
    {
        Bound.Value.ErrorLog = callback;
        return Status.Success;
    }

    public static int Initiate()
    {
        Bound.Value.Library ??= new TavrinAudioLibrary(Game.SoundCard, Log);
        return Status.Success;
    }

    public static int Deinitiate()
    {
        if (Running is not { } library)
            return Status.NotInitiated;
        Bound.Value.Library = null;
        library.Dispose();
        return Status.Success;
    }

    public static int GetNewAudioBuffer(ref int buffer, int numChannel, int lengthPreChannel) =>
        Running?.AddBuffer(numChannel, lengthPreChannel, ref buffer) ?? Status.NotInitiated;

    /// <summary>The channels stay writable while the buffer lives. A worker pins them while it writes.</summary>
    public static int GetArrayOfWritePtrOfAudioBuffer(int buffer, ref Memory<float>[]? channels)
    {
        if (Running?.FindBuffer(buffer) is not { } samples)
            return Status.NoSuchBuffer;
        channels = samples.GetWritableChannels();
        return Status.Success;
    }

    public static bool DestroyAudioBuffer(int buffer) => Running?.RemoveBuffer(buffer) ?? false;

    private static void Log(string message) => Bound.Value.Log?.Invoke(message);

    private static void LogError(string message) => Bound.Value.ErrorLog?.Invoke(message);

    private sealed class Binding
    {
        public TavrinAudioLibrary? Library { get; set; }

        public LogCallback? Log { get; set; }

        public LogCallback? ErrorLog { get; set; }
    }
}
