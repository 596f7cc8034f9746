/*
 * Reads and changes the sound card's settings through the output of the running library. Each list
 * has two forms: an entry that fills ref values and returns a status, and an overload that calls
 * this entry through ReadList and returns an array. The current settings are read through
 * ReadSetting, which needs a connected card, while the setters pass the choice on to SoundOutput
 * and return its status.
 */
using Tavrin.Audio.Library;

namespace Tavrin.Audio.Bridge;

// The entries that read and choose the sound card's settings.
public static partial class NativeAPI
{
    /// <summary>
    /// Null both without a library and without a connected card, so ReadSetting answers NoDevice in
    /// either case.
    /// </summary>
    private static SoundOutput? Connected => Running?.Output is { Card.IsConnected: true } output ? output : null;

    public static int LogDeviceTypes()
    {
        if (Running is not { } library)
            return Status.NotInitiated;
        Log($"Device types: {string.Join(", ", library.Output.Card.DeviceTypes)}");
        return Status.Success;
    }

    /// <summary>
    /// Unlike the rates and sizes, the types do not go through Offered, so they are listed even
    /// while no card is connected.
    /// </summary>
    public static int GetDeviceTypes(ref IReadOnlyList<string>? types, ref int count) =>
        WriteList(Running?.Output.Card.DeviceTypes, ref types, ref count);

    public static int GetSampleRates(ref IReadOnlyList<double>? rates, ref int count) =>
        WriteList(Offered(SoundOutput.SampleRates), ref rates, ref count);

    public static int GetBufferSizes(ref IReadOnlyList<int>? sizes, ref int count) =>
        WriteList(Offered(SoundOutput.BufferSizes), ref sizes, ref count);

    /// <summary>
    /// The preset decides what happens without a library, when the entry leaves the count alone: 0
    /// gives an empty array here, while -1 makes the two overloads below throw.
    /// </summary>
    public static string[] GetDeviceTypes() => ReadList<string>(GetDeviceTypes, presetCount: 0);

    public static double[] GetSampleRates() => ReadList<double>(GetSampleRates, presetCount: -1);

    public static int[] GetBufferSizes() => ReadList<int>(GetBufferSizes, presetCount: -1);

    public static int GetCurrentDeviceType(ref string? result) =>
        ReadSetting(ref result, output => output.Card.DeviceType);

    public static int GetCurrentSampleRate(ref double result) =>
        ReadSetting(ref result, output => output.Setup.SampleRate);

    public static int GetCurrentBufferSize(ref int result) =>
        ReadSetting(ref result, output => output.Setup.BufferFrames);

    public static int SetCurrentDeviceType(string result) =>
        Running?.Output.SelectDeviceType(result) ?? Status.NotInitiated;

    public static int SetCurrentSampleRate(double result) =>
        Running?.Output.SelectSampleRate(result) ?? Status.NotInitiated;

    public static int SetCurrentBufferSize(int result) =>
        Running?.Output.SelectBufferSize(result) ?? Status.NotInitiated;

    private delegate int ListEntry<T>(ref IReadOnlyList<T>? items, ref int count);

    /// <summary>
    /// Null stands for no library, which WriteList turns into NotInitiated. A card that is not
    /// connected gives an empty list instead, which counts as success.
    /// </summary>
    private static T[]? Offered<T>(T[] choices) => Running is null ? null : Connected is null ? [] : choices;

    private static int WriteList<T>(IReadOnlyList<T>? source, ref IReadOnlyList<T>? items, ref int count)
    {
        if (source is null)
            return Status.NotInitiated;
        (items, count) = (source, source.Count);
        return Status.Success;
    }

    private static T[] ReadList<T>(ListEntry<T> entry, int presetCount)
    {
        IReadOnlyList<T>? items = null;
        var count = presetCount;
        entry(ref items, ref count);
        // The status was dropped, so a count still negative is the only sign of failure. The
        // spread copies the items, which keeps the caller's changes out of the library's own list.
        return count < 0 ? throw new InvalidOperationException("Count minus than zero") : [.. items ?? []];
    }

    private static int ReadSetting<T>(ref T result, Func<SoundOutput, T> read)
    {
        if (Connected is not { } output)
            return Status.NoDevice;
        result = read(output);
        return Status.Success;
    }
}
