/*
 * Checks what ConfigManager makes of the configuration tables. Each test writes its CSV text into
 * the content folder first, since the tables are read during Start, and then asks the static
 * ConfigManager or reads the log or the refusal. Services brings working tables of its own, so a
 * test replaces just those it is about.
 */
using Tavrin.App.Catalogue;
using Tavrin.Engine;
using TavrinProto;

namespace Tavrin.App.Tests.Catalogue;

public sealed class CatalogueTests : IDisposable
{
    private readonly Services _services = new();

    public void Dispose() => _services.Dispose();

    [Fact]
    public void Rows_keep_their_order_and_of_two_in_conflict_the_first_stays()
    {
        // Twin has the Order and chapter of B and is dropped, and the rest stay in table order, B
        // with 5 before A with 1. C shares only the Order and lies in another chapter.
        _services.Content.Write("Config_Music.csv", "MusicName,Order,ChapterIndex\nB,5,1\nA,1,1\nTwin,5,1\nC,5,2\n");
        // Index 3 comes twice and keeps the path of its first row, index 0 has no path and is left
        // out, and only the row without a name is logged as an error.
        _services.Content.Write(
            "Config_Chart.csv", "MusicName,HardIndex,ChartPath\nB,3,first\nB,0,\nB,3,second\n,2,nameless\nB,1,last\n");

        var host = _services.Start();

        var songs = ConfigManager.QueryAvailableMusicInfosInChapter(Chapter._1).ToList();
        Assert.Equal(["B", "A"], songs.Select(song => song.MusicName));
        Assert.Equal(
            [Hard.Ol, Hard.Cm], ConfigManager.QueryAvailableHardInfosInMusic(songs[0]).Select(each => each.Hard));
        Assert.Equal("first", ConfigManager.QueryChartInfo(songs[0], Hard.Ol)?.ChartPath);
        Assert.Null(ConfigManager.QueryChartInfo(songs[0], Hard.Sp));
        Assert.Contains("nameless", Assert.Single(host.Log.Errors));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_quote_that_is_never_closed_is_named_with_its_table_and_line_and_read_as_before(string lineEnd)
    {
        string[] lines =
        [
            "MusicName,StartPreviewTime,EndPreviewTime,Title,Order,ChapterIndex",
            "A,1,2,One,0,1", "B,1,2,\"Two,1,1", "C,1,2,Three,2,1", "",
        ];
        _services.Content.Write("Config_Music.csv", string.Join(lineEnd, lines));

        var host = _services.Start();

        Assert.Equal(
            "The table Config_Music has a quote on line 3 that is never closed, so all that follows it is read as " +
            "one cell: B,1,2,\"Two,1,1",
            Assert.Single(host.Log.Warnings));
        Assert.Equal(["A"], ConfigManager.QueryAvailableMusicInfosInChapter(Chapter._1).Select(song => song.MusicName));
        // The open quote swallows the line of C, so B has four cells and no chapter, and turns up
        // in chapter 0 with the line end inside its title.
        Assert.StartsWith($"Two,1,1{lineEnd}C,", ConfigManager.QueryAvailableMusicInfosInChapter(0).Single().Title);
    }

    [Theory]
    [InlineData("Config_Music", null, "missing")]
    [InlineData("Config_Music", "", "MusicName")]
    [InlineData("Config_Chart", "<html>\n</html>", "MusicName")]
    [InlineData("Config_Chart", "MusicName,HardIndex\nA,hard", "'hard'")]
    [InlineData("Config_Chapter", "Index\n", "no chapter")]
    public void A_bad_table_stops_the_start_and_is_named_with_its_trouble(string table, string? text, string trouble)
    {
        if (text is null)
            File.Delete(_services.Content.PathOf($"{table}.csv"));
        else
            _services.Content.Write($"{table}.csv", text);

        var refusal = Assert.Throws<StartupException>(_services.Start);

        Assert.Contains(table, refusal.Message);
        Assert.Contains(trouble, refusal.Message);
    }

    /// <summary>
    /// One rule that passes is enough, whichever chart has it. UnlockExceptionTest, an unknown name
    /// and GetType, which every object has, do not pass. Empty cells are no rules, so two of them
    /// leave the song open.
    /// </summary>
    [Theory]
    [InlineData("UnlockSuccessTest", "UnlockFailedTest", false)]
    [InlineData("UnlockFailedTest", "UnlockSuccessTest", false)]
    [InlineData("UnlockFailedTest", "UnlockExceptionTest", true)]
    [InlineData("NoSuchRule", "", true)]
    [InlineData("UnlockDaziz_OnTips", "GetType", true)]
    [InlineData("", "", false)]
    public void A_song_with_rules_is_locked_until_one_of_them_passes(string first, string second, bool locked)
    {
        _services.Content.Write(
            "Config_Chart.csv", $"MusicName,HardIndex,ChartPath,UnlockLogic\nA,0,a,{first}\nA,1,a,{second}\n");

        _services.Start();

        Assert.Equal(locked, ConfigManager.LockMusicSet.Contains("A"));
    }
}
