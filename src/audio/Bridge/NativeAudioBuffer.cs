using Tavrin.Engine.Logging;
using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Bridge;

/// <summary>The handle of one sample buffer of the audio library, which any number of players can play.</summary>
public sealed partial class NativeAudioBuffer(int index) : IDisposable
{
    /// <summary>A buffer carries no rate of its own. Clips are decoded to this one and played at it.</summary>
    public const int SampleRate = AudioClip.StandardFrequency;

    /// <summary>The rate to pass when unbinding.</summary>
    public const int NoSampleRate = -1;

    public string? Name { get; set; }

    /// <summary>The library's index of this buffer; -1 when it could not be made.</summary>
    public int Index => index;

    public bool IsDisposed { get; private set; }

    public HashSet<NativeAudioPlayer> BindPlayers { get; } = [];

    /// <summary>Each channel's samples, writable while the buffer lives.</summary>
    public Memory<float>[] GetArrayOfWritePointer()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(null, "NativeAudioBuffer has been disposed");

        Memory<float>[]? channels = null;
        var status = NativeAPI.GetArrayOfWritePtrOfAudioBuffer(Index, ref channels);
        return status == 0
            ? channels!
            : throw new InvalidOperationException($"GetArrayOfWritePtrOfAudioBuffer failed:{status}");
    }

    /// <summary>Stops and unbinds the players first.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        EngineLog.Info($"Start Disposing AudioBuffer:{Name}");
        foreach (var player in BindPlayers.ToArray())
        {
            player.Stop();
            player.SetBuffer(null, NoSampleRate);
        }

        if (BindPlayers.Count > 0)
            EngineLog.Error("NativeAudioBuffer dispose with bugs");
        IsDisposed = true;
        NativeAPI.DestroyAudioBuffer(Index);
    }
}
