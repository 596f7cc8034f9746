using Tavrin.Audio.Bridge;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Tasks;
using static Tavrin.Audio.Bridge.NativeAudioPlayer;

namespace Tavrin.Audio.Panels;

/// <summary>For developer scenes: one player that follows a few flags, frame by frame.</summary>
public sealed class NativeAudioSource : Component
{
    private const float GainStep = 0.01f;

    private NativeAudioPlayer? _player;
    private float _lastGain;

    // Frames go on in the background, where the playing flag would otherwise undo the pause at once.
    private bool _isInBackground;

    /// <summary>The playback time at this frame, in seconds, for display.</summary>
    public float playbackTime { get; private set; }

    public float gain { get; set; } = 1;

    /// <summary>Read once, when the component wakes.</summary>
    public bool isLoop { get; init; }

    /// <summary>Whether the player should be playing. It follows at the next frame.</summary>
    public bool isPlaying { get; set; }

    public AudioClip? clip { get; private set; }

    public double PlaybackTime
    {
        get => Player.GetPlaybackTime();
        set => Player.SetPosition(value);
    }

    /// <summary>How far the mixer has read, in seconds. It leaps a block at a time, ahead of what has been played.</summary>
    public double MixedTime => Player.GetPosition();

    private NativeAudioPlayer Player =>
        _player ?? throw new NullReferenceException("AudioPlayer is null, something got wrong");

    public void Load(AudioClip newClip)
    {
        Player.Load(newClip).Forget();
        clip = newClip;
    }

    public void PlayOneShot() => Player.PlayOneShot();

    public void StartMusic() => Player.Start();

    public void Stop() => Player.Stop();

    public void Pause() => Player.Pause();

    public void Resume() => Player.Resume();

    protected override void OnCreated()
    {
        _player = NativeAudioManager.Live.GetNewPlayer();
        _player.SetGain(gain);
        _player.Loop = isLoop;
        isPlaying = false;
        _lastGain = gain;
    }

    protected override void OnFrame()
    {
        FollowPlayingFlag();
        playbackTime = (float)PlaybackTime;
        if (MathF.Abs(_lastGain - gain) > GainStep)
            Player.SetGain(_lastGain = gain);
    }

    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        _isInBackground = isPaused;
        if (isPlaying && isPaused)
            Pause();
        else if (isPlaying)
            Resume();
    }

    private void FollowPlayingFlag()
    {
        switch (isPlaying, Player.State)
        {
            case (false, PlayState.Playing):
                Pause();
                break;
            case (true, PlayState.Pause) when !_isInBackground:
                Resume();
                break;
            case (true, PlayState.NormalEnd):
                isPlaying = false;
                break;
            case (true, PlayState.Idle):
                StartMusic();
                break;
        }
    }
}
