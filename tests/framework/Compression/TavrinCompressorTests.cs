/*
 * Checks that compressed bytes come back unchanged and that a shortened stream is reported instead
 * of giving partial data.
 */
using Tavrin.Framework.Compression;

namespace Tavrin.Framework.Tests.Compression;

public sealed class TavrinCompressorTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(200_000)]
    public void What_was_compressed_comes_back(int length)
    {
        var input = Sample(length);

        Assert.Equal(input, TavrinCompressor.DecompressBytes(TavrinCompressor.CompressBytes(input)));
    }

    [Fact]
    public void A_stream_cut_short_anywhere_is_an_error()
    {
        var whole = TavrinCompressor.CompressBytes(Sample(1000));

        // Tries each length from 0 up to one byte short of the whole, so even an empty stream is
        // an error.
        Assert.All(Enumerable.Range(0, whole.Length), length =>
            Assert.Throws<InvalidDataException>(() => TavrinCompressor.DecompressBytes(whole[..length])));
    }

    /// <summary>
    /// Depends on the index alone, so failures repeat. Short samples recur every 251 bytes, for
    /// instance 1 at both index 1 and index 252.
    /// </summary>
    private static byte[] Sample(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * i % 251))];
}
