using Tavrin.Engine.Logging;

namespace Tavrin.Audio.Bridge;

/// <summary>The handle of one player of the audio library. It plays a shared buffer or a sound of its own.</summary>
public sealed partial class NativeAudioPlayer(int selfPtr) : IDisposable
{
    /// <summary>A change of gain no larger than this is not worth a call.</summary>
    public const float GainTolerance = 1e-4f;

    private float _gain;

    public enum PlayState
    {
        Playing = 0,
        Idle = 1,
        Pause = 2,
        NormalEnd = 3,
    }

    /// <summary>The library's index of this player; -1 once disposed.</summary>
    public int SelfPtr { get; private set; } = selfPtr;

    public NativeAudioBuffer? BindBuffer { get; private set; }

    public bool IsInit { get; private set; } = true;

    /// <summary>What this handle last set or saw. Only <see cref="HasNormalEnd"/> notices the end of a sound.</summary>
    public PlayState State { get; private set; } = PlayState.Idle;

    public bool Loop
    {
        get
        {
            var isLoop = false;
            NativeAPI.GetLoop(SelfPtr, ref isLoop);
            return isLoop;
        }
        set => NativeAPI.SetLoop(SelfPtr, value);
    }

    private int CheckedIndex
    {
        get
        {
            CheckAvailableAndThrow();
            return SelfPtr;
        }
    }

    public void CheckAvailableAndThrow()
    {
        if (!IsInit)
            throw new ObjectDisposedException(null, "NativeAudioPlayer has been dispose");
    }

    public void Start()
    {
        NativeAPI.Start(CheckedIndex);
        State = PlayState.Playing;
    }

    public void Pause()
    {
        NativeAPI.Pause(CheckedIndex);
        State = PlayState.Pause;
    }

    public void Resume()
    {
        NativeAPI.Resume(CheckedIndex);
        State = PlayState.Playing;
    }

    public void Stop()
    {
        NativeAPI.Stop(CheckedIndex);
        State = PlayState.Idle;
    }

    public void PlayOneShot() => NativeAPI.PlayOneShot(CheckedIndex);

    public void SetGain(float gain)
    {
        if (MathF.Abs(gain - _gain) <= GainTolerance)
            return;
        NativeAPI.SetGain(CheckedIndex, gain);
        _gain = gain;
    }

    public void SetPosition(double seconds) => NativeAPI.SetPosition(CheckedIndex, seconds);

    /// <summary>How far the mixer has read, in seconds. It moves in steps, so it is no clock.</summary>
    public double GetPosition()
    {
        var position = -1.0;
        NativeAPI.GetPosition(CheckedIndex, ref position);
        return position;
    }

    /// <summary>How far the sound card has played, in seconds. It runs smoothly and never back.</summary>
    public double GetPlaybackTime()
    {
        var time = 0.0;
        NativeAPI.GetPlaybackTime(CheckedIndex, ref time);
        return time;
    }

    public double GetLength()
    {
        var seconds = 0.0;
        NativeAPI.GetLength(SelfPtr, ref seconds);
        return seconds;
    }

    public bool HasNormalEnd()
    {
        var hasEnded = false;
        NativeAPI.HasNormalEnd(CheckedIndex, ref hasEnded);
        if (hasEnded)
            State = PlayState.NormalEnd;
        return hasEnded;
    }

    public bool IsPlaying()
    {
        var isPlaying = false;
        NativeAPI.IsPlaying(CheckedIndex, ref isPlaying);
        return isPlaying;
    }

    /// <summary>Binds the buffer, or with null unbinds. Either way the player stands stopped at time 0.</summary>
    public void SetBuffer(NativeAudioBuffer? buffer, int numSampleRate)
    {
        var status = NativeAPI.SetAudioBuffer(SelfPtr, buffer?.Index ?? NativeAPI.NoBuffer, numSampleRate);
        if (buffer is not null && status != 0)
        {
            throw new InvalidOperationException(
                $"Set AudioBuffer failed:BufferIndex:{buffer.Index}, PlayerIndex:{SelfPtr}, ErrorCode:{status}");
        }

        if (BindBuffer is not null && !BindBuffer.BindPlayers.Remove(this))
            EngineLog.Error("Bind with bug");
        BindBuffer = buffer;
        buffer?.BindPlayers.Add(this);
    }

    public void Dispose()
    {
        CheckAvailableAndThrow();

        // Left among the buffer's players, this one would make the buffer's own disposal fail.
        SetBuffer(null, NativeAudioBuffer.NoSampleRate);
        NativeAudioManager.Instance?.DestroyPlayer(this);
        (IsInit, SelfPtr, _buffer) = (false, -1, null);
    }
}
