using Tavrin.Engine.Sound;
using Tavrin.Engine.Timing;

namespace Tavrin.Headless;

/// <summary>
/// A sound card that plays nowhere and keeps perfect time: it takes exactly the sound that the clock has passed over.
/// It can record what it takes, be unplugged, and be driven by hand to play the part of a worse card.
/// </summary>
public sealed class HeadlessSoundCard(IClock clock) : ISoundCard
{
    private const string Name = "headless";

    // Frame times add up with rounding, which must not cost a frame of sound.
    private const double ToleranceFrames = 1e-3;

    private SoundCardSetup _setup = new();
    private ISoundFeed? _feed;
    private float[] _block = [];
    private double _openedAt;
    private long _framesPassed;

    public IReadOnlyList<string> DeviceTypes => IsPluggedIn ? [Name] : [];

    public string? DeviceType => IsConnected ? Name : null;

    public bool IsConnected => _feed is not null && IsPluggedIn;

    public bool IsPluggedIn { get; set; } = true;

    /// <summary>When false, the card asks for sound only through <see cref="Take"/>.</summary>
    public bool FollowsClock { get; set; } = true;

    /// <summary>While there is a list here, the mix is added to it: left and right samples in turn.</summary>
    public List<float>? Recording { get; set; }

    public void Open(SoundCardSetup setup, ISoundFeed feed)
    {
        (_setup, _feed, _openedAt, _framesPassed) = (setup, feed, clock.Now, 0);
        _block = new float[setup.BufferFrames * SoundCardSetup.Channels];
    }

    public void Close() => _feed = null;

    /// <summary>Asks for at most one buffer of sound, as if at that moment.</summary>
    public void Take(int frames, double realTime)
    {
        if (!IsConnected)
            return;

        var block = _block.AsSpan(0, frames * SoundCardSetup.Channels);
        _feed!.Fill(block, _setup.SampleRate, realTime);
        Recording?.AddRange(block);
    }

    internal void CatchUp()
    {
        var framesDue = (long)((clock.Now - _openedAt) * _setup.SampleRate + ToleranceFrames);
        while (FollowsClock && IsConnected && _framesPassed < framesDue)
        {
            var frames = (int)Math.Min(framesDue - _framesPassed, _setup.BufferFrames);
            Take(frames, _openedAt + (double)_framesPassed / _setup.SampleRate);
            _framesPassed += frames;
        }

        _framesPassed = framesDue;
    }
}
