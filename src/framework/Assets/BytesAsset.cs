using System.Text;
using Tavrin.Engine.Assets;
using Tavrin.Framework.Compression;

namespace Tavrin.Framework.Assets;

/// <summary>A chart's bytes, plain or Brotli-compressed. Every array that it hands out is the caller's own.</summary>
public sealed class BytesAsset : IAsset<BytesAsset>
{
    private const string PlainExtension = ".chart";
    private const string CompressedExtension = ".chart.br";

    private readonly byte[] _bytes;

    private BytesAsset(byte[] bytes, bool compressFlag) => (_bytes, CompressFlag) = (bytes, compressFlag);

    public static IReadOnlyList<string> Extensions { get; } = [PlainExtension, CompressedExtension];

    public bool CompressFlag { get; }

    /// <summary>The size of the payload as it is stored; 0 for an asset made from a string.</summary>
    public int Length { get; private init; }

    /// <summary>The stored size over the plain size; 0 where that was never measured.</summary>
    public float CompressRate { get; private init; }

    /// <summary>The plain bytes, decompressed or copied anew on every call.</summary>
    /// <exception cref="InvalidDataException">The compressed payload is damaged.</exception>
    public byte[] Bytes => CompressFlag ? DecompressBytes : OriginBytes;

    public byte[] OriginBytes => [.. _bytes];

    public byte[] DecompressBytes => TavrinCompressor.DecompressBytes(_bytes);

    /// <summary>The payload as it is stored, read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(_bytes);

    public static BytesAsset Decode(AssetFile file)
    {
        var payload = File.ReadAllBytes(file.Path);
        return file.Extension == CompressedExtension
            ? new BytesAsset(payload, compressFlag: true) { Length = payload.Length }
            : CreateFromBytes(payload);
    }

    public static BytesAsset CreateFromString(string text) => new(Encoding.UTF8.GetBytes(text), compressFlag: false);

    /// <summary>Without compression the asset keeps the array itself.</summary>
    public static BytesAsset CreateFromBytes(byte[] bytes, bool compressedFlag = false)
    {
        var payload = compressedFlag ? TavrinCompressor.CompressBytes(bytes) : bytes;
        return new BytesAsset(payload, compressedFlag)
        {
            Length = payload.Length,
            CompressRate = (float)payload.Length / bytes.Length,
        };
    }

    public static BytesAsset CreateFromTextAsset(TextAsset text, bool compressedFlag = false) =>
        CreateFromBytes(Encoding.UTF8.GetBytes(text.Text), compressedFlag);

    public override string ToString() => Text;
}
