/*
 * Reads a sound from a seekable stream and returns all of it at once as interleaved floats at one
 * fixed rate. Decode looks at the first bytes to pick a reader, and each reader hands its read
 * method, stated length and format to ReadAll. There the header is checked before memory is
 * allocated, and Resample runs only if the rate differs. Whatever exception arises on the way
 * leaves Decode as InvalidDataException.
 */
using NAudio.Dsp;
using NAudio.Wave;
using NVorbis;

namespace Tavrin.Engine.Sound;

/// <summary>Interleaved samples at <see cref="AudioClip.StandardFrequency"/>.</summary>
public readonly record struct DecodedSound(float[] Samples, int Channels);

/// <summary>Turns a WAV or Ogg Vorbis file into samples at the standard frequency.</summary>
public static class SoundDecoder
{
    private const int BlockFrames = 4096;
    private const int MaxChannels = 8;
    private const int MinFrequency = 4000;
    private const int MaxFrequency = 384_000;
    private const int SincSize = 64;
    private const int SincPhases = 32;

    // A header may claim any length. This is over 45 minutes of stereo.
    private const long MaxSamples = 1 << 28;

    /// <summary>
    /// Declared because both readers fill a span, which lets ReadAll pull from either without
    /// knowing the format.
    /// </summary>
    private delegate int SampleReader(Span<float> samples);

    private static ReadOnlySpan<byte> OggSignature => "OggS"u8;

    /// <exception cref="InvalidDataException">The file is empty, damaged or of another kind.</exception>
    public static DecodedSound Decode(Stream file)
    {
        try
        {
            // A file shorter than the signature makes ReadExactly throw, which the catch below
            // turns into InvalidDataException. The rewind matters because both readers must see
            // the header from its start.
            Span<byte> signature = stackalloc byte[OggSignature.Length];
            file.ReadExactly(signature);
            file.Position = 0;
            return signature.SequenceEqual(OggSignature) ? DecodeVorbis(file) : DecodeWave(file);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Both readers answer a damaged file with whatever exception they happen to run into.
            throw new InvalidDataException($"Not a readable WAV or Ogg Vorbis sound: {error.Message}", error);
        }
    }

    private static DecodedSound DecodeWave(Stream stream)
    {
        using var reader = new WaveFileReader(stream);
        var format = reader.WaveFormat;
        return ReadAll(reader.ToSampleProvider().Read, reader.SampleCount, format.Channels, format.SampleRate);
    }

    private static DecodedSound DecodeVorbis(Stream stream)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        return ReadAll(reader.ReadSamples, reader.TotalSamples, reader.Channels, reader.SampleRate);
    }

    private static DecodedSound ReadAll(SampleReader read, long frames, int channels, int frequency)
    {
        if (channels is < 1 or > MaxChannels || frequency is < MinFrequency or > MaxFrequency)
            throw new InvalidDataException($"Cannot play {channels} channels at {frequency} Hz.");
        // Dividing the limit, rather than multiplying the claimed length, cannot overflow. For
        // stereo it allows 134,217,728 frames, so the cast and product below fit an int.
        if (frames <= 0 || frames > MaxSamples / channels)
            throw new InvalidDataException($"Cannot play a sound of {frames} frames.");

        // Left uncleared because the loop either overwrites every element or throws.
        var samples = GC.AllocateUninitializedArray<float>((int)frames * channels);
        for (var filled = 0; filled < samples.Length;)
        {
            var count = read(samples.AsSpan(filled, Math.Min(BlockFrames * channels, samples.Length - filled)));
            if (count <= 0)
                throw new InvalidDataException("The sound ends before the length that it states.");
            filled += count;
        }

        var isStandard = frequency == AudioClip.StandardFrequency;
        return new DecodedSound(isStandard ? samples : Resample(samples, channels, frequency), channels);
    }

    private static float[] Resample(ReadOnlySpan<float> source, int channels, int frequency)
    {
        var resampler = new WdlResampler();
        resampler.SetMode(interp: true, filtercnt: 0, sinc: true, SincSize, SincPhases);
        resampler.SetRates(frequency, AudioClip.StandardFrequency);

        // Rounded up so that a last partial frame is kept: 100 frames at 44,100 Hz give 108.8,
        // hence 109. The cast to double comes first, so the product is not computed in int.
        var frames = (int)Math.Ceiling((double)source.Length / channels * AudioClip.StandardFrequency / frequency);
        var result = new float[frames * channels];
        for (var done = 0; done < frames;)
        {
            var wanted = Math.Min(BlockFrames, frames - done);
            // The resampler says how many input frames it needs and lends the buffer to put them
            // in. Frames become samples when multiplied by the channels.
            var needed = resampler.ResamplePrepare(wanted, channels, out var input);

            // The filter looks ahead, so past the end it is fed silence.
            var available = Math.Min(needed * channels, source.Length);
            source[..available].CopyTo(input);
            input[available..(needed * channels)].Clear();
            source = source[available..];

            // Advances by the frames actually produced, which may be fewer than wanted.
            done += resampler.ResampleOut(result.AsSpan(done * channels), needed, wanted, channels);
        }

        return result;
    }
}
