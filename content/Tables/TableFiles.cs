using System.Globalization;
using Tavrin.Content.Building;
using Tavrin.Content.Extra;
using Tavrin.Framework.Csv;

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

    /// <summary>
    /// The table of that name, with the catalogue's rows put in between the header and the rows of
    /// <paramref name="own"/>. Writing it fails on a quote in <paramref name="own"/> that is never closed: the game
    /// would read all that follows it as one cell, and could only say so by the line of the table that is built.
    /// </summary>
    /// <param name="own">The text of the file of that name in <c>Extra/</c>.</param>
    public static ContentFile Of(string name, IEnumerable<object[]> rows, Func<string> own) =>
        ContentFile.OfLines($"Tables/{name}", () =>
        {
            var text = own();
            Check(ExtraFiles.Folder + name, text);
            var extra = Sources.LinesOf(text);
            return [extra[0], .. rows.Select(row => string.Join(',', row.Select(Cell))), .. extra[1..]];
        });

    private static ContentFile Table(string name, IEnumerable<object[]> rows) =>
        Of(name, rows, () => Sources.ReadText(ExtraFiles.Folder + name));

    private static void Check(string path, string text)
    {
        var parser = new CsvParser(text, ',');
        parser.Parse();
        if (parser.UnclosedQuote < 0)
            return;

        var (number, line) = parser.UnclosedQuoteLine();
        throw new InvalidDataException($"{path}: the quote on line {number} is never closed: {line}");
    }

    private static string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return text.AsSpan().ContainsAny(",\"\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }
}
