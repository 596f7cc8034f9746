using System.Collections.Concurrent;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Timing;

namespace Tavrin.Audio.Library;

/// <summary>
/// The running audio engine: players and buffers by index, one mixer and one sound card. An index is never given out
/// twice and 0 is never given out, so a stale or preset index finds nothing.
/// </summary>
internal sealed class TavrinAudioLibrary : IDisposable
{
    private const int MaxChannels = 64;

    private readonly Action<string> _log;
    private readonly Mixer _mixer = new();

    // Workers look players up too, to load their own sounds.
    private readonly ConcurrentDictionary<int, Voice> _players = [];
    private readonly Dictionary<int, SampleBuffer> _buffers = [];
    private int _lastPlayerIndex;
    private int _lastBufferIndex;
    private bool _hasReportedSilence;

    public TavrinAudioLibrary(ISoundCard card, Action<string> log)
    {
        _log = log;
        Output = new SoundOutput(card, _mixer);
        Output.Open(Output.Setup);
        KeepTime();
    }

    public SoundOutput Output { get; }

    public int AddPlayer()
    {
        _players[++_lastPlayerIndex] = _mixer.AddVoice();
        return _lastPlayerIndex;
    }

    public Voice? FindPlayer(int player) => _players.TryGetValue(player, out var voice) ? voice : null;

    public bool RemovePlayer(int player)
    {
        if (!_players.TryRemove(player, out var voice))
            return false;
        _mixer.RemoveVoice(voice);
        ReplaceOwnSound(voice, null);
        return true;
    }

    public int AddBuffer(int channels, int frames, ref int buffer)
    {
        if (channels is < 1 or > MaxChannels || frames < 1)
            return Status.InvalidArgument;
        _buffers[buffer = ++_lastBufferIndex] = new SampleBuffer(channels, frames);
        return Status.Success;
    }

    public SampleBuffer? FindBuffer(int buffer) => _buffers.GetValueOrDefault(buffer);

    public bool RemoveBuffer(int buffer)
    {
        if (!_buffers.Remove(buffer, out var samples))
            return false;
        _mixer.Unbind(samples);
        samples.Dispose();
        return true;
    }

    /// <summary>Brings the players' clocks up to date and holds the mixer off while one is used.</summary>
    public Lock.Scope HoldMixer()
    {
        KeepTime();
        return _mixer.Hold();
    }

    /// <summary>Gives a player its own copy of interleaved samples. Safe on any thread.</summary>
    public int Load(int player, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (FindPlayer(player) is not { } voice)
            return Status.NoSuchPlayer;
        if (channels is < 1 or > MaxChannels || sampleRate < 1 || samples.IsEmpty || samples.Length % channels != 0)
            return Status.InvalidArgument;

        ReplaceOwnSound(voice, new Sound(SampleBuffer.FromInterleaved(samples, channels), sampleRate));
        if (_players.ContainsKey(player))
            return Status.Success;

        // The player was destroyed while its copy was being made.
        ReplaceOwnSound(voice, null);
        return Status.NoSuchPlayer;
    }

    public void Dispose()
    {
        Output.Card.Close();
        foreach (var player in _players.Keys)
            RemovePlayer(player);
        foreach (var buffer in _buffers.Keys.ToArray())
            RemoveBuffer(buffer);
    }

    private void ReplaceOwnSound(Voice voice, Sound? sound)
    {
        Sound? previous;
        using (_mixer.Hold())
        {
            previous = voice.Own;
            voice.SetOwn(sound);
        }

        previous?.Buffer.Dispose();
    }

    /// <summary>
    /// A sound is bound between songs, never during one: so this is when the card may be opened again with a
    /// larger buffer, which holds up the game and its touches for a moment.
    /// </summary>
    public void OnSoundBound()
    {
        if (Output.GrowBufferIfTooSmall())
            _log($"The sound card kept running dry; its buffer is now {Output.Setup.BufferFrames} frames.");
    }

    private void KeepTime()
    {
        _mixer.MoveTo(RealTime.Now, Output.Card.IsConnected);
        if (!_mixer.IsSilent || _hasReportedSilence)
            return;
        _hasReportedSilence = true;
        _log("No sound card is playing; the game goes on in silence.");
    }
}
