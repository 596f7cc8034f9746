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

        Assert.Distinct(addresses);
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

    [Theory]
    [InlineData("Tips.txt")]
    [InlineData("Sorivanu.txt")]
    public void No_entry_of_a_text_is_blank(string fileName) =>
        Assert.DoesNotContain(Made.Text(fileName).Split('\n'), string.IsNullOrWhiteSpace);

    private static Predicate<string> Is(string address, params string[] extensions) =>
        fileName => extensions.Any(extension => fileName == address + extension);

    private static List<Dictionary<string, string>> Rows(string fileName)
    {
        var table = CSVReader.ParseCSV(Made.Text(fileName));
        return [.. table.Skip(1).Select(cells => table[0].Zip(cells).ToDictionary())];
    }
}
