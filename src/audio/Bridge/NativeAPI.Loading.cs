using System.Runtime.InteropServices;
using Tavrin.Audio.Library;
using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Bridge;

// The entries that give a player a sound of its own.
public static partial class NativeAPI
{
    /// <summary>Copies interleaved samples. The only entry that may be called from a worker.</summary>
    /// <param name="lengthInSample">Frames times channels.</param>
    public static int Load(int self, ReadOnlySpan<float> pcm, int numChannel, int numSampleRate, int lengthInSample) =>
        (uint)lengthInSample > pcm.Length
            ? Status.InvalidArgument
            : Running?.Load(self, pcm[..lengthInSample], numChannel, numSampleRate) ?? Status.NotInitiated;

    /// <summary>Loads a sound file, waiting until it is decoded. Only <c>file:</c> URLs are served.</summary>
    public static int LoadURL(int self, string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile)
            return LoadEncoded(self, url, () => File.OpenRead(uri.LocalPath));

        LogError($"Cannot load {url}: not a file URL.");
        return Status.InvalidArgument;
    }

    /// <summary>Loads the bytes of a sound file, waiting until they are decoded.</summary>
    public static int LoadFromMemory(int self, nint sourceData, int sourceDataSize)
    {
        if (sourceData == 0 || sourceDataSize < 0)
            return Status.InvalidArgument;

        var file = new byte[sourceDataSize];
        Marshal.Copy(sourceData, file, 0, sourceDataSize);
        return LoadEncoded(self, "a sound from memory", () => new MemoryStream(file));
    }

    private static int LoadEncoded(int self, string description, Func<Stream> open)
    {
        try
        {
            using var file = open();
            var (samples, channels) = SoundDecoder.Decode(file);
            return Load(self, samples, channels, AudioClip.StandardFrequency, samples.Length);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LogError($"Cannot load {description}: {error.Message}");
            return Status.UnreadableSound;
        }
    }
}
