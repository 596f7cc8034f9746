using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Library;

/// <summary>
/// Sums the voices for the sound card, and keeps them moving at true speed while there is none. Voices and their
/// buffers are touched only under its lock, which the game holds for a few assignments at a time.
/// </summary>
internal sealed class Mixer : ISoundFeed
{
    // A card that has asked for nothing this long is taken to be gone.
    private const double LostAfterSeconds = 0.5;

    private const int SilentRate = AudioClip.StandardFrequency;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly CardClock _clock = new();
    private readonly Limiter _limiter = new();
    private UnderrunWatch _underruns = new();
    private double? _lastRequestTime;

    public bool IsSilent => _clock.IsFreeRunning;

    public bool KeepsRunningDry => _underruns.KeepsRunningDry;

    public Lock.Scope Hold() => _lock.EnterScope();

    /// <summary>The card has been opened again: its requests and drop-outs begin afresh.</summary>
    public void OnCardOpened()
    {
        lock (_lock)
        {
            _underruns = new UnderrunWatch();
            _clock.ForgetCard();
        }
    }

    public Voice AddVoice()
    {
        var voice = new Voice(_clock);
        lock (_lock)
            _voices.Add(voice);
        return voice;
    }

    public void RemoveVoice(Voice voice)
    {
        lock (_lock)
            _voices.Remove(voice);
    }

    /// <summary>After this no voice reads the buffer, and it can be freed.</summary>
    public void Unbind(SampleBuffer buffer)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Shared?.Buffer == buffer)
                    voice.SetShared(null);
            }
        }
    }

    /// <summary>Brings the clock up to date, and with it the voices if no card does.</summary>
    public void MoveTo(double realTime, bool isCardConnected)
    {
        lock (_lock)
        {
            _lastRequestTime ??= realTime;
            if (!IsSilent && (!isCardConnected || realTime - _lastRequestTime > LostAfterSeconds))
                _clock.RunFree(realTime);
            CatchUp(realTime);
        }
    }

    public void Fill(Span<float> stereo, int sampleRate, double realTime)
    {
        stereo.Clear();
        lock (_lock)
        {
            CatchUp(realTime);
            _lastRequestTime = realTime;
            _clock.OnRequest(realTime);
            _underruns.OnRequest(realTime, _clock.Delivered);
            foreach (var voice in _voices)
                voice.AddTo(stereo, sampleRate);
            _clock.Deliver((double)stereo.Length / SoundCardSetup.Channels / sampleRate);
        }

        _limiter.Process(stereo, sampleRate);
    }

    private void CatchUp(double realTime)
    {
        _clock.MoveTo(realTime);
        var frames = (long)((_clock.Now - _clock.Delivered) * SilentRate);
        if (!IsSilent || frames <= 0)
            return;

        foreach (var voice in _voices)
            voice.Skip(frames, SilentRate);
        _clock.Deliver((double)frames / SilentRate);
    }
}
