using Google.Protobuf;
using Tavrin.Content.Building;
using TavrinProto;

namespace Tavrin.Content.Extra;

/// <summary>
/// Songs, pictures and charts put into this folder. They are copied as they are, except for a chart written in JSON.
/// </summary>
public static class ExtraFiles
{
    public const string Folder = "Extra/";

    private static readonly string[] NotAssets = [".cs", ".csv", ".txt", ".md"];

    public static IEnumerable<ContentFile> All =>
        from path in Sources.Paths
        where path.StartsWith(Folder, StringComparison.Ordinal)
        where !NotAssets.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase)
        select From(path, () => Sources.Open(path));

    /// <summary>The file that the game needs of a source. Writing it fails if the game could not use it.</summary>
    public static ContentFile From(string path, Func<Stream> open)
    {
        // The game knows its extensions only in small letters.
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return extension switch
        {
            ".wav" or ".ogg" or ".png" or ".jpg" or ".webp" or ".chart" or ".br" => Made(extension, Copy),
            ".jpeg" => Made(".jpg", Copy),
            ".json" => Made(".chart", Compile),
            _ => Made(extension, (_, _) => throw Mistake("sounds must be Ogg or WAV, and pictures JPEG or PNG.")),
        };

        ContentFile Made(string madeExtension, Action<Stream, Stream> convert) =>
            new(Path.ChangeExtension(path, madeExtension), output =>
            {
                using var source = open();
                convert(source, output);
            });

        static void Copy(Stream source, Stream output) => source.CopyTo(output);

        void Compile(Stream source, Stream output)
        {
            try
            {
                JsonParser.Default.Parse<ChartData>(new StreamReader(source)).WriteTo(output);
            }
            catch (Exception error) when (error is InvalidJsonException or InvalidProtocolBufferException)
            {
                throw Mistake(error.Message);
            }
        }

        InvalidDataException Mistake(string what) => new($"{path}: {what}");
    }
}
