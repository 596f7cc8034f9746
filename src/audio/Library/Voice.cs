using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Library;

/// <summary>One player of the library: its sound, its transport and its clock. Used under the mixer's lock.</summary>
internal sealed class Voice(CardClock card)
{
    // A sound that is cut off dies away by this much a frame, in about 5 ms, instead of clicking.
    private const float TailDecay = 0.96f;
    private const float InaudibleSquared = 1e-9f;

    // After a resume the reading runs on from where it was paused, and closes on the card's at this share of the
    // card's time: no frame's step grows or shrinks by more.
    private const double ResumeGlideShare = 0.2;

    private readonly Playhead _playhead = new();
    private GainRamp _gain = new(1);
    private Transport _transport;
    private bool _isOneShot;
    private Vector2 _tail;

    // The reading of the card's clock at which this voice's playback time was 0.
    private double _origin;
    private double _playbackTime;

    // How far the reading is ahead of what the card has played of this voice, since a resume; and the card's reading
    // at which that was so.
    private double _lead;
    private double _leadAt;

    private enum Transport
    {
        Stopped,
        Playing,
        Paused,
        Ended,
    }

    /// <summary>The voice's own copy of a sound.</summary>
    public Sound? Own { get; private set; }

    /// <summary>A buffer shared with other voices. It is played in preference to the own sound.</summary>
    public Sound? Shared { get; private set; }

    public bool Loop { get; set; }

    public bool IsPlaying => _transport == Transport.Playing;

    public bool HasEnded => _transport == Transport.Ended;

    public double Length => _playhead.Length;

    /// <summary>How far the mixer has read, in seconds. It moves a block at a time.</summary>
    public double Position => _playhead.Position;

    private bool Repeats => Loop && !_isOneShot;

    /// <summary>How far the card has played, in seconds. It runs smoothly, never back, and on through loops.</summary>
    public double ReadPlaybackTime()
    {
        if (IsPlaying || HasEnded)
        {
            var step = ResumeGlideShare * Math.Max(0, card.Now - _leadAt);
            (_lead, _leadAt) = (Math.Clamp(0, _lead - step, _lead + step), Math.Max(_leadAt, card.Now));
            var end = HasEnded ? _playhead.Travelled : double.MaxValue;
            _playbackTime = Math.Max(_playbackTime, Math.Min(card.Now - _origin + _lead, end));
        }

        return _playbackTime;
    }

    public void SetOwn(Sound? sound)
    {
        var wasCurrent = _playhead.Sound == Own;
        Own = sound;
        if (wasCurrent)
            Stop();
    }

    public void SetShared(Sound? sound)
    {
        Shared = sound;
        Stop();
    }

    public void SetGain(float gain) => _gain.GlideTo(gain);

    /// <summary>Plays from the beginning, or from where a stopped voice was moved to.</summary>
    public void Start()
    {
        if (_transport != Transport.Stopped)
            Stop();
        Resume();
    }

    public void PlayOneShot()
    {
        Stop();
        _playhead.Rewind(Own ?? Shared);
        _isOneShot = true;
        Resume();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        ReadPlaybackTime();
        _transport = Transport.Paused;
    }

    public void Resume()
    {
        if (IsPlaying || HasEnded || _playhead.Sound is null)
            return;
        var wasPaused = _transport == Transport.Paused;
        _transport = Transport.Playing;
        _gain.Finish();
        AnchorToNextBlock();

        // The card plays the song again only once it has played what it holds, which may be more or less than it
        // held at the pause; the reading neither stands still nor jumps meanwhile.
        (_lead, _leadAt) = (wasPaused ? _playbackTime - (card.Now - _origin) : 0, card.Now);
    }

    public void Stop()
    {
        if (IsPlaying)
            _tail += _playhead.LastOutput;
        _playhead.Rewind(Shared ?? Own);
        (_transport, _isOneShot, _playbackTime, _lead) = (Transport.Stopped, false, 0, 0);
    }

    public void Seek(double seconds)
    {
        _playhead.Seek(seconds);
        (_playbackTime, _lead) = (_playhead.Travelled, 0);
        AnchorToNextBlock();
        if (HasEnded)
            _transport = Transport.Paused;
    }

    public void AddTo(Span<float> stereo, int sampleRate)
    {
        for (var i = 0; i < stereo.Length && _tail != Vector2.Zero; i += SoundCardSetup.Channels)
        {
            _tail = _tail.LengthSquared() > InaudibleSquared ? _tail * TailDecay : Vector2.Zero;
            stereo[i] += _tail.X;
            stereo[i + 1] += _tail.Y;
        }

        if (!IsPlaying)
            return;
        _playhead.AddTo(stereo, sampleRate, Repeats, ref _gain);
        NoticeEnd();
    }

    /// <summary>Plays on without being heard.</summary>
    public void Skip(long frames, int sampleRate)
    {
        _tail = Vector2.Zero;
        if (!IsPlaying)
            return;
        _playhead.Skip(frames, sampleRate, Repeats);
        _gain.Finish();
        NoticeEnd();
    }

    private void AnchorToNextBlock() => _origin = card.Delivered - _playhead.Travelled;

    private void NoticeEnd()
    {
        if (_playhead.IsAtEnd)
            _transport = Transport.Ended;
    }
}
