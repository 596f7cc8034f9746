/*
 * Checks the content's CSV tables and texts. Rows turns a built table into one dictionary per
 * line, keyed by header, and the tests compare those cells with the songbook, the catalogue and
 * the names of the built files. The tests of a player's own rows instead hand TableFiles.Of a text
 * and look at what Write yields, a merged table or an exception.
 */
using System.Text;
using Tavrin.Content.Songs;
using Tavrin.Content.Tables;
using Tavrin.Framework.Csv;

namespace Tavrin.Content.Tests;

public sealed class TableTests
{
    [Fact]
    public void Every_song_is_listed_and_every_row_names_files_that_are_built()
    {
        var addresses = Made.Files.Select(file => Path.GetFileName(file.Path)).ToList();
        var songs = Rows("Config_Music.csv");

        // Folders are dropped from the names, so two files of one name clash even when they lie in
        // different folders.
        Assert.Distinct(addresses);
        // This goes one way only: a song without a row fails, while a row without a song passes.
        Assert.Empty(Songbook.All.Select(song => song.Name).Except(songs.Select(row => row["MusicName"])));
        Assert.All(songs, row => Assert.Contains(addresses, Is(row["MusicName"], ".wav", ".ogg")));
        Assert.All(songs.Concat(Rows("Config_Chapter.csv")),
            row => Assert.Contains(addresses, Is(row["IllustrationPath"], ".jpg", ".png")));
        Assert.All(Rows("Config_Chart.csv"),
            row => Assert.Contains(addresses, Is(row["ChartPath"], ".chart", ".chart.br")));
    }

    [Fact]
    public void Cells_are_read_back_under_the_right_headers()
    {
        var chapter = Rows("Config_Chapter.csv")[0];
        var chart = Rows("Config_Chart.csv").Single(row => row["ChartPath"] == "Zodadizoza_CL");

        Assert.Equal("One day, from dawn to dark", chapter["ChapterSubTitle"]);
        Assert.Equal(Catalogue.Chapters[0].Introduction, chapter["ChapterShortInfo"]);
        Assert.Equal(("CL", "2", "2"), (chart["HardText"], chart["HardIndex"], chart["ChapterIndex"]));
        Assert.Equal("UnlockRezazizudi", chart["UnlockLogic"]);
    }

    [Fact]
    public void A_players_own_rows_follow_the_catalogues_as_they_are_written()
    {
        using var made = new MemoryStream();
        TableFiles.Of("Config_Music.csv", [["Daziz", "1,5"]], () => "A,B\r\n\r\nHarbour,\"two\nlines\"\n").Write(made);

        // The header appears once, the blank line is gone, "1,5" is quoted for its comma, and the
        // line feed within quotes survives.
        Assert.Equal("A,B\nDaziz,\"1,5\"\nHarbour,\"two\nlines\"", Encoding.UTF8.GetString(made.ToArray()));
    }

    // Blank lines count, and a carriage return and a line feed end one line together.
    [Theory]
    [InlineData("A,B\n1,2\n3,\"x\n4,5", 3, "3,\"x")]
    [InlineData("A,B\r\n\r\n1,\"a,b\"\r\n3,\"y", 4, "3,\"y")]
    [InlineData("A,B\n1,\"two\nlines\"\n2,\"y\n", 4, "2,\"y")]
    public void A_quote_that_a_player_never_closes_is_named_by_their_own_file_and_line(
        string own, int line, string shown)
    {
        var table = TableFiles.Of("Config_Music.csv", [["Daziz", 1]], () => own);

        var mistake = Assert.Throws<InvalidDataException>(() => table.Write(Stream.Null));

        Assert.Equal($"Extra/Config_Music.csv: the quote on line {line} is never closed: {shown}", mistake.Message);
    }

    /// <summary>
    /// Split keeps empty pieces, so even a line feed at the very end of a text fails.
    /// </summary>
    [Theory]
    [InlineData("Tips.txt")]
    [InlineData("Sorivanu.txt")]
    public void No_entry_of_a_text_is_blank(string fileName) =>
        Assert.DoesNotContain(Made.Text(fileName).Split('\n'), string.IsNullOrWhiteSpace);

    private static Predicate<string> Is(string address, params string[] extensions) =>
        fileName => extensions.Any(extension => fileName == address + extension);

    /// <summary>
    /// Zip stops at the shorter side, so a row with too few cells lacks the last keys, and looking
    /// one up throws. A header that occurs twice throws in ToDictionary.
    /// </summary>
    private static List<Dictionary<string, string>> Rows(string fileName)
    {
        var table = CSVReader.ParseCSV(Made.Text(fileName));
        return [.. table.Skip(1).Select(cells => table[0].Zip(cells).ToDictionary())];
    }
}
