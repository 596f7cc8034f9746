using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Library;

/// <summary>The mixer's connection to the sound card, and the settings with which it is made.</summary>
internal sealed class SoundOutput(ISoundCard card, Mixer mixer)
{
    public static readonly double[] SampleRates = [44_100, 48_000, 88_200, 96_000];
    public static readonly int[] BufferSizes = [64, 128, 256, 512, 1024, 2048];

    public ISoundCard Card => card;

    public SoundCardSetup Setup { get; private set; } = new();

    public int Open(SoundCardSetup setup)
    {
        Setup = setup;
        card.Open(setup, mixer);
        mixer.OnCardOpened();
        return card.IsConnected ? Status.Success : Status.NoDevice;
    }

    public int SelectDeviceType(string name) =>
        card.DeviceTypes.Contains(name) ? Change(Setup with { DeviceType = name }) : Status.InvalidArgument;

    public int SelectSampleRate(double rate) =>
        SampleRates.Contains(rate) ? Change(Setup with { SampleRate = (int)rate }) : Status.InvalidArgument;

    public int SelectBufferSize(int frames) =>
        BufferSizes.Contains(frames) ? Change(Setup with { BufferFrames = frames }) : Status.InvalidArgument;

    /// <summary>A little more latency is better than sound that crackles and a song that drags.</summary>
    /// <returns>Whether the buffer has grown.</returns>
    public bool GrowBufferIfTooSmall() =>
        mixer.KeepsRunningDry && SelectBufferSize(Setup.BufferFrames * 2) == Status.Success;

    /// <summary>Goes back to the settings before when the card cannot be had with the new ones.</summary>
    private int Change(SoundCardSetup setup)
    {
        var previous = Setup;
        var status = Open(setup);
        if (status != Status.Success)
            Open(previous);
        return status;
    }
}
