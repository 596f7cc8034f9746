namespace Tavrin.Engine.Sound;

/// <summary>The host's sound output. Once open it asks a feed for stereo samples, one block after another.</summary>
public interface ISoundCard
{
    /// <summary>The names of the sound systems through which a card can be reached.</summary>
    IReadOnlyList<string> DeviceTypes { get; }

    /// <summary>The sound system in use, or null when there is none.</summary>
    string? DeviceType { get; }

    /// <summary>False while there is no card to play on. An open card connects by itself when one appears.</summary>
    bool IsConnected { get; }

    /// <summary>Starts playing the feed, in place of whatever was open before.</summary>
    void Open(SoundCardSetup setup, ISoundFeed feed);

    /// <summary>When this returns, the feed is not called again.</summary>
    void Close();
}

/// <summary>What a sound card plays.</summary>
public interface ISoundFeed
{
    /// <summary>Fills the next block with left and right samples in turn. May run on the card's own thread.</summary>
    /// <param name="realTime">When the card asked, in seconds on the host's clock.</param>
    void Fill(Span<float> stereo, int sampleRate, double realTime);
}

/// <summary>How a sound card is opened. A null device type leaves the choice to the host.</summary>
public sealed record SoundCardSetup(
    string? DeviceType = null,
    int SampleRate = AudioClip.StandardFrequency,
    int BufferFrames = 256)
{
    public const int Channels = 2;
}
