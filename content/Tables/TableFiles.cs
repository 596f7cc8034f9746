using System.Globalization;
using Tavrin.Content.Building;
using Tavrin.Content.Extra;

namespace Tavrin.Content.Tables;

/// <summary>
/// The three tables that the game lists its chapters, songs and charts from. Each is the file of the same name in
/// <c>Extra/</c>, with the catalogue's rows put in between its header and its own rows.
/// </summary>
public static class TableFiles
{
    public static IEnumerable<ContentFile> All =>
    [
        Table("Config_Chapter.csv", Catalogue.Chapters.Select(ChapterRow)),
        Table("Config_Music.csv", Catalogue.Chapters.SelectMany(SongRows)),
        Table("Config_Chart.csv", Catalogue.Chapters.SelectMany(ChartRows)),
    ];

    private static object[] ChapterRow(ChapterEntry chapter) =>
        [chapter.Index, chapter.Picture, chapter.Title, chapter.Subtitle, chapter.Introduction];

    private static IEnumerable<object[]> SongRows(ChapterEntry chapter) =>
        chapter.Songs.Select(entry => entry.Song).Select(object[] (song, order) =>
        [
            song.Name, song.Title, Catalogue.Credit, Catalogue.Credit, song.Name,
            Math.Round(song.PreviewStart, 3), Math.Round(song.PreviewEnd, 3), order, chapter.Index,
        ]);

    private static IEnumerable<object[]> ChartRows(ChapterEntry chapter) =>
        chapter.Songs.SelectMany(song => Catalogue.Difficulties.Select(object[] (label, difficulty) =>
        [
            song.Name, Catalogue.Credit, label, song.Levels[difficulty], song.ChartAddress(difficulty),
            song.UnlockRule, "", difficulty, chapter.Index,
        ]));

    private static ContentFile Table(string name, IEnumerable<object[]> rows) =>
        ContentFile.OfLines($"Tables/{name}", () =>
        {
            var extra = Sources.ReadLines(ExtraFiles.Folder + name);
            return [extra[0], .. rows.Select(row => string.Join(',', row.Select(Cell))), .. extra[1..]];
        });

    private static string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return text.AsSpan().ContainsAny(",\"\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }
}
