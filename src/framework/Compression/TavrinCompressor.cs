using System.Buffers;
using System.IO.Compression;
using System.Text;

namespace Tavrin.Framework.Compression;

/// <summary>Brotli compression of bytes and text, as plain streams with no header of our own.</summary>
public static class TavrinCompressor
{
    private const int BestQuality = 11;
    private const int BufferBytes = 64 * 1024;

    /// <summary>Closes <paramref name="outputStream"/> when done.</summary>
    public static void CompressBytesToStream(ReadOnlySpan<byte> input, Stream outputStream)
    {
        using var brotli = new BrotliStream(outputStream, new BrotliCompressionOptions { Quality = BestQuality });
        brotli.Write(input);
    }

    public static byte[] CompressBytes(byte[]? input)
    {
        using var output = new MemoryStream();
        CompressBytesToStream(input, output);
        return output.ToArray();
    }

    public static byte[] CompressString(string text) => CompressBytes(Encoding.UTF8.GetBytes(text));

    /// <summary>Leaves <paramref name="outputStream"/> open.</summary>
    /// <exception cref="InvalidDataException">The input is damaged or ends early.</exception>
    public static void DecompressBytesToStream(byte[] input, Stream outputStream)
    {
        ArgumentNullException.ThrowIfNull(input);

        // The bare decoder, because BrotliStream passes off a truncated stream as a short one.
        using var decoder = new BrotliDecoder();
        ReadOnlySpan<byte> rest = input;
        var buffer = new byte[BufferBytes];
        OperationStatus status;
        do
        {
            status = decoder.Decompress(rest, buffer, out var consumed, out var written);
            rest = rest[consumed..];
            outputStream.Write(buffer, 0, written);
        }
        while (status == OperationStatus.DestinationTooSmall);

        if (status != OperationStatus.Done)
            throw new InvalidDataException("TavrinCompressor:The Brotli stream is damaged or ends early");
    }

    public static byte[] DecompressBytes(byte[] input)
    {
        using var output = new MemoryStream();
        DecompressBytesToStream(input, output);
        return output.ToArray();
    }

    public static byte[] DecompressString(string text) => DecompressBytes(Encoding.UTF8.GetBytes(text));
}
