using Tavrin.Framework.Compression;

namespace Tavrin.Bench.Playing;

/// <summary>A chart from anywhere. Its name says nothing: it is compressed if it can be unpacked.</summary>
internal sealed class ChartFile(byte[] bytes)
{
    public const string Address = "Played";

    private readonly string _extension = IsCompressed(bytes) ? ".chart.br" : ".chart";

    /// <summary>Puts it where the loader finds it under <see cref="Address"/>.</summary>
    public void CopyTo(string contentFolder) =>
        File.WriteAllBytes(Path.Join(contentFolder, Address + _extension), bytes);

    private static bool IsCompressed(byte[] bytes)
    {
        try
        {
            TavrinCompressor.DecompressBytesToStream(bytes, Stream.Null);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
