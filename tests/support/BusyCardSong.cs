using Tavrin.Audio.Bridge;
using Tavrin.Audio.Music;
using Tavrin.Engine.Sound;
using Tavrin.Headless;

namespace Tavrin.Support;

/// <summary>
/// A headless game that has begun a song on a busy card, and goes on a frame at a time. Each frame of the song tells
/// its place, and the card records what it takes, so that <see cref="Song"/> reads what it plays from the sound.
/// </summary>
internal sealed class BusyCardSong : IDisposable
{
    // The recording of the game before, kept for the next: a minute of sound is tens of megabytes.
    private static List<float>? _spareRecording;

    private readonly int _framesPerSecond;

    public BusyCardSong(ICardPlan shape, double songSeconds, int seed, int framesPerSecond)
    {
        _framesPerSecond = framesPerSecond;
        Host = new HeadlessHost { FramesPerSecond = framesPerSecond };
        var song = new AudioClip("Song", new DecodedSound(SongInSound.Samples(songSeconds), SoundCardSetup.Channels));
        ChartMusicPlayer.SetBuffer(Host.Finish(NativeAudioBuffer.Load(song, null, 16)));
        Host.SoundCard.FollowsClock = false;
        var recording = Interlocked.Exchange(ref _spareRecording, null) ?? [];
        recording.EnsureCapacity((int)((songSeconds + 1) * AudioClip.StandardFrequency) * SoundCardSetup.Channels);
        Host.SoundCard.Recording = recording;
        Song = new SongInSound(recording);
        NativeAudioManager.Live.SetCurrentBufferSize(shape.LargestBlockFrames);

        Card = new BusyCard(Host.SoundCard, Host.Clock.Now, shape, seed, notesRequests: true);
        Step();
        SongStart = Card.Delivered;
        ChartMusicPlayer.StartPlaying();
    }

    public HeadlessHost Host { get; }

    public BusyCard Card { get; }

    /// <summary>Which place of the song the card plays, until the game is disposed.</summary>
    public SongInSound Song { get; }

    /// <summary>Where in the sound handed to the card the song begins, in seconds.</summary>
    public double SongStart { get; }

    public void Step()
    {
        Card.ServeUntil(Host.Clock.Now + 1.0 / _framesPerSecond);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Host.SoundCard.Recording is { } recording)
        {
            (Host.SoundCard.Recording, _spareRecording) = (null, recording);
            recording.Clear();
        }
    }
}
