/*
 * Pairs each catalogue song with each difficulty and gives every pair a path and a writer; the
 * chart itself is composed by SongCharts only when that writer runs.
 */
using System.IO.Compression;
using Google.Protobuf;
using Tavrin.Content.Tables;

namespace Tavrin.Content.Charts;

/// <summary>Every chart that the catalogue lists. The two harder ones of each song are stored compressed.</summary>
public static class ChartFiles
{
    /// <summary>
    /// Indexes 0 and 1 are stored plain, 2 and 3 as Brotli with .br after the path.
    /// </summary>
    private const int FirstCompressed = 2;

    public static IEnumerable<ContentFile> All =>
        from song in Catalogue.Chapters.SelectMany(chapter => chapter.Songs)
        from difficulty in Difficulty.All
        select FileOf(song, difficulty);

    private static ContentFile FileOf(SongEntry song, Difficulty difficulty)
    {
        var path = $"Charts/{song.ChartAddress(difficulty.Index)}.chart";
        return difficulty.Index < FirstCompressed ? new(path, Write) : new($"{path}.br", WriteCompressed);

        void Write(Stream stream) => SongCharts.Of(song.Name).Write(difficulty).WriteTo(stream);

        void WriteCompressed(Stream stream)
        {
            // Disposal writes out the last compressed block, while leaveOpen keeps the caller's
            // stream usable.
            using var brotli = new BrotliStream(stream, CompressionLevel.Optimal, leaveOpen: true);
            Write(brotli);
        }
    }
}
