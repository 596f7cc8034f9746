/*
 * Compares the charts' levels with their numbers of notes, first between neighbouring difficulties
 * of a song and then by density across all songs.
 */
namespace Tavrin.Content.Tests.Charts;

public sealed class LevelTests(ITestOutputHelper output)
{
    [Fact]
    public void Notes_and_levels_rise_together_within_a_song_and_across_the_catalogue()
    {
        var charts = BuiltCharts.All.Select(entry => (entry.Address, entry.Level, Song: entry.Song.Name,
            Notes: entry.NoteTimes.Count, Density: entry.NoteTimes.Count / entry.Song.Song.Seconds)).ToList();
        // Written before the checks, so the whole table is at hand when one fails.
        foreach (var chart in charts)
            output.WriteLine($"{chart.Address}: level {chart.Level}, {chart.Notes} notes, {chart.Density:F2} a second");

        // Zipping the list with itself shifted by one gives neighbours, and pairs that straddle
        // two songs are dropped. After a chart of 100 notes the next needs at least 116.
        foreach (var (easier, harder) in charts.Zip(charts.Skip(1)).Where(pair => pair.First.Song == pair.Second.Song))
            Assert.True(harder.Level > easier.Level && harder.Notes > 1.15 * easier.Notes, harder.Address);

        // Speed and rhythm count too, so neighbouring levels may overlap.
        Assert.Empty(
            from easier in charts
            from harder in charts
            where harder.Level >= easier.Level + 2 && harder.Density <= easier.Density
            select (easier.Address, harder.Address));
    }
}
