/*
 * Pairs each song of the catalogue with each difficulty and reads the chart back from the bytes
 * that the build would write, so that tests judge the finished file and not the score behind it.
 * An entry finds its file by address, unpacks it if needed, parses it once and keeps the result.
 */
using System.IO.Compression;
using Tavrin.Content.Charts;
using Tavrin.Content.Tables;
using TavrinProto;

namespace Tavrin.Content.Tests.Charts;

/// <summary>The game's charts, read back from the files that the build writes.</summary>
internal static class BuiltCharts
{
    /// <summary>
    /// Difficulties run in order within a song, and a test that compares neighbouring entries
    /// relies on that.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        .. from song in Catalogue.Chapters.SelectMany(chapter => chapter.Songs)
           from difficulty in Difficulty.All
           select new Entry(song, difficulty),
    ];

    public static Entry At(string address) => All.Single(entry => entry.Address == address);

    public sealed record Entry(SongEntry Song, Difficulty Difficulty)
    {
        public string Address => Song.ChartAddress(Difficulty.Index);
        public int Level => Song.Levels[Difficulty.Index];
        /// <summary>
        /// Read on first use and then kept. The entries live in a static list, so later tests share
        /// the parsed chart.
        /// </summary>
        public ChartData Chart => field ??= Read();

        /// <summary>The second at which each playable note begins, read back from the chart.</summary>
        public List<double> NoteTimes =>
        [
            .. Chart.NormalLines.SelectMany(line => Beats(line.Taps, line.Slides, line.Holds, line.Drags))
                .Concat(Chart.CircleLines.SelectMany(line => Beats(line.Taps, line.Slides, line.Holds, line.Drags)))
                .Select(beat => Song.Song.Score.Tempo.SecondsAt(beat)),
        ];

        /// <summary>
        /// The file may end in .chart or .chart.br, so it is found by its beginning, and Single
        /// fails unless exactly one matches.
        /// </summary>
        private ChartData Read()
        {
            var name = Made.Files.Select(file => Path.GetFileName(file.Path))
                .Single(name => name.StartsWith($"{Address}.chart", StringComparison.Ordinal));
            var stored = new MemoryStream(Made.Bytes(name));
            using Stream stream = Path.GetExtension(name) == ".br"
                ? new BrotliStream(stored, CompressionMode.Decompress)
                : stored;
            return ChartData.Parser.ParseFrom(stream);
        }

        /// <summary>
        /// Holds and drags begin at their first horizon position, while taps and slides have a
        /// single beat. Drags that cannot be triggered are left out.
        /// </summary>
        private static IEnumerable<float> Beats(
            IEnumerable<Tap> taps, IEnumerable<Slide> slides, IEnumerable<Hold> holds, IEnumerable<Drag> drags) =>
        [
            .. taps.Select(tap => tap.EndBeat),
            .. slides.Select(slide => slide.EndBeat),
            .. holds.Select(hold => hold.HorizonPositions[0].Beat),
            .. drags.Where(drag => drag.CanTrigger).Select(drag => drag.HorizonPositions[0].Beat),
        ];
    }
}
