/*
 * Covers the files that players add themselves: the path each one gets, the conversion of a JSON
 * chart into the binary form, and the error for unusable input. The guide's example goes the whole
 * way, from JSON through conversion and parsing to a perfect automatic play.
 */
using System.Text;
using Tavrin.Content.Extra;
using Tavrin.Support;
using TavrinProto;

namespace Tavrin.Content.Tests;

public sealed class ExtraFileTests
{
    [Fact]
    public void The_example_chart_of_the_guide_can_be_played()
    {
        // The example must be copied next to the test assembly for this to find it.
        var example = Path.Join(AppContext.BaseDirectory, "Harbour_CM.json");
        using var made = new MemoryStream();
        ExtraFiles.From("Extra/Harbour_CM.json", () => File.OpenRead(example)).Write(made);

        using var play = Play.Of(ChartData.Parser.ParseFrom(made.ToArray())).AutoPlay(onKeys: true).RunToEnd();

        Assert.Equal(1_100_000, play.Score.Score);
        Assert.Empty(play.Host.Log.Warnings.Concat(play.Host.Log.Errors));
    }

    [Theory]
    [InlineData("Extra/Harbour.OGG", "Extra/Harbour.ogg")]
    [InlineData("Extra/Harbour.jpeg", "Extra/Harbour.jpg")]
    [InlineData("Extra/Harbour_CM.json", "Extra/Harbour_CM.chart")]
    [InlineData("Extra/Harbour_CM.chart.br", "Extra/Harbour_CM.chart.br")]
    public void A_file_gets_the_extension_that_the_game_looks_for(string source, string expected) =>
        Assert.Equal(expected, ExtraFiles.From(source, () => Stream.Null).Path);

    /// <summary>
    /// In turn: a kind of file that is not accepted, JSON that breaks off, and a misspelt field
    /// name, which must not be skipped silently.
    /// </summary>
    [Theory]
    [InlineData("Extra/Harbour.mp3", "")]
    [InlineData("Extra/Harbour_CM.json", "{ \"normal_lines\": [")]
    [InlineData("Extra/Harbour_CM.json", "{ \"normal_lnies\": [] }")]
    public void A_file_that_the_game_could_not_use_is_named(string source, string text)
    {
        var file = ExtraFiles.From(source, () => new MemoryStream(Encoding.UTF8.GetBytes(text)));

        // From accepts all three; the error comes only on writing and starts with the source's
        // path.
        Assert.StartsWith(source, Assert.Throws<InvalidDataException>(() => file.Write(Stream.Null)).Message);
    }
}
