using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Timing;
using static SDL.SDL3;

namespace Tavrin.Desktop.Sound;

/// <summary>
/// The system's default sound card; SDL moves the sound along when the default changes. It is opened and closed on
/// the window's thread, because pumping events reaches into SDL's audio state.
/// </summary>
internal sealed unsafe class SdlSoundCard(GameWindow window, IClock clock) : ISoundCard
{
    private const int BytesPerFrame = SoundCardSetup.Channels * sizeof(float);
    private const int MaxBlockFrames = 2048;

    // These two play nowhere and run about 3 % fast. The second writes the mix to a file, so it can be asked for.
    private const string DummyDriver = "dummy";
    private const string DiskDriver = "disk";

    private readonly float[] _block = new float[MaxBlockFrames * SoundCardSetup.Channels];
    private SoundCardSetup _setup = new();
    private ISoundFeed? _feed;
    private GCHandle<SdlSoundCard> _self;
    private SDL_AudioStream* _stream;
    private bool _isDriverLoaded;
    private int _cardCount;
    private volatile string? _connectedDriver;

    public IReadOnlyList<string> DeviceTypes => field ??=
    [
        .. Enumerable.Range(0, SDL_GetNumAudioDrivers())
            .Select(SDL_GetAudioDriver)
            .OfType<string>()
            .Except([DummyDriver, DiskDriver]),
    ];

    public string? DeviceType => _connectedDriver;

    public bool IsConnected => _connectedDriver is not null;

    public void Open(SoundCardSetup setup, ISoundFeed feed) => window.RunAndWait(() =>
    {
        // Loading a sound system takes far longer than opening a card, and the game waits.
        if (setup.DeviceType == _setup.DeviceType)
            Disconnect();
        else
            Unload();

        (_setup, _feed, _cardCount) = (setup, feed, 0);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, setup.BufferFrames.ToString(CultureInfo.InvariantCulture));
        _isDriverLoaded = _isDriverLoaded || LoadDriver(setup.DeviceType);
        OnDevicesChanged();
    });

    public void Close() => window.RunAndWait(Unload);

    /// <summary>
    /// To be called when a card is plugged in or out. With the last card gone SDL would go on asking for sound at a
    /// pace of its own, which is too far off to time a song by.
    /// </summary>
    public void OnDevicesChanged()
    {
        // SDL also announces the cards that were there from the start, and each failed try is slow.
        var before = _cardCount;
        _cardCount = CountCards();
        if (_cardCount == 0)
            Disconnect();
        else if (_cardCount != before && !IsConnected)
            Connect();
    }

    private static bool LoadDriver(string? name)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_STREAM_ROLE, "Game");
        if (name is null)
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        else
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

        AlsaComplaints.Silence();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Unload()
    {
        Disconnect();
        if (_isDriverLoaded)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        (_isDriverLoaded, _cardCount) = (false, 0);
    }

    private int CountCards()
    {
        if (!_isDriverLoaded || SDL_GetCurrentAudioDriver() == DummyDriver)
            return 0;
        using var cards = SDL_GetAudioPlaybackDevices();
        return cards?.Count ?? 0;
    }

    private void Connect()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundCardSetup.Channels,
            freq = _setup.SampleRate,
        };
        _self = new GCHandle<SdlSoundCard>(this);
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSoundWanted, GCHandle<SdlSoundCard>.ToIntPtr(_self));
        if (_stream != null && SDL_ResumeAudioStreamDevice(_stream))
            _connectedDriver = SDL_GetCurrentAudioDriver();
        else
            Disconnect();
    }

    private void Disconnect()
    {
        _connectedDriver = null;

        // This waits for a callback that is under way.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundWanted(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<SdlSoundCard>.FromIntPtr(self).Target.Supply(stream, bytesWanted / BytesPerFrame);

    private void Supply(SDL_AudioStream* stream, int framesWanted)
    {
        var now = clock.Now;
        for (var done = 0; done < framesWanted; done += MaxBlockFrames)
        {
            var frames = Math.Min(framesWanted - done, MaxBlockFrames);
            var block = _block.AsSpan(0, frames * SoundCardSetup.Channels);
            // The later blocks are asked for at the same moment: the card has played no more by then.
            _feed!.Fill(block, _setup.SampleRate, now);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }
}
