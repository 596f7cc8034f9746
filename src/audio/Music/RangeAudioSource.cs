using Tavrin.Audio.Bridge;
using Tavrin.Engine.Tweening;

namespace Tavrin.Audio.Music;

/// <summary>A player together with the range of its sound, in seconds, that it is to play.</summary>
public sealed class RangeAudioSource
{
    public const int DefaultSampleRate = NativeAudioBuffer.SampleRate;

    private static readonly TweenProperty<RangeAudioSource> VolumeProperty =
        new(source => source.Volume, (source, volume) => source.Volume = volume);

    public RangeAudioSource(NativeAudioPlayer source, float defaultVolume)
    {
        Source = source;
        Volume = defaultVolume;
    }

    public NativeAudioPlayer Source { get; }

    public float StartTime { get; private set; }

    public float EndTime { get; private set; }

    public bool Loop { get; private set; }

    public bool IsLoop => Loop;

    public bool IsEnd => Source.HasNormalEnd();

    public float Volume
    {
        get;
        set
        {
            field = value;
            Source.SetGain(value);
        }
    }

    public NativeAudioBuffer? ClipBuffer
    {
        get => Source.BindBuffer;
        set => Source.SetBuffer(value, DefaultSampleRate);
    }

    public float Time
    {
        get => (float)Source.GetPlaybackTime();
        set => Source.SetPosition(value);
    }

    public void SetRange(float start, float end, bool isLoop)
    {
        if (start < 0 || end < start)
            throw new ArgumentException("Time range is out of range");
        (StartTime, EndTime, Loop) = (start, end, isLoop);
    }

    public void SetRange(RangeAudioSource other) => SetRange(other.StartTime, other.EndTime, other.Loop);

    public void Play()
    {
        // The menu music is written to run on into its own beginning; a restart would cut it off and fade it in.
        Source.Loop = Loop && StartTime == 0 && EndTime > Source.GetLength();
        Time = StartTime;
        Source.Resume();
    }

    public void Stop() => Source.Stop();

    /// <summary>A range may reach past the end of its sound; then the sound's end is its end.</summary>
    public bool IsNewLoopNeed() => Loop && (Time >= EndTime || IsEnd);

    /// <summary>Takes the place of any fade under way.</summary>
    public Tween FadeTo(float volume, float seconds) => VolumeProperty.TweenTo(this.StopTweens(), volume, seconds);
}
