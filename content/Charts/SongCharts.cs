/*
 * Binds a song's note patterns and choreography to its score and turns them into chart data for
 * one difficulty. Write lets the choreography fill a new stage, has Fingering make hits of the
 * sheet's cues, and gives both to ChartWriter.
 */
using Tavrin.Content.Charts.Notes;
using Tavrin.Content.Charts.Songs;
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Charts.Writing;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Songs;
using TavrinProto;

namespace Tavrin.Content.Charts;

/// <summary>All that the four charts of a song are made from: what is played, and the show it is played in.</summary>
public sealed record SongCharts(string Song, Sheet Sheet, Action<Stage> Choreograph)
{
    /// <summary>
    /// Each name is a key twice over: the catalogue's songs are matched against it, and the
    /// songbook is searched by it.
    /// </summary>
    public static IReadOnlyList<SongCharts> All { get; } =
    [
        new("Davarorizi", DavaroriziNotes.Sheet, DavaroriziShow.Direct),
        new("Vivazavizo", VivazavizoNotes.Sheet, VivazavizoShow.Direct),
        new("DorevarareVadu", DorevarareVaduNotes.Sheet, DorevarareVaduShow.Direct),
        new("Daziz", DazizNotes.Sheet, DazizShow.Direct),
        new("Ruvelisa", RuvelisaNotes.Sheet, RuvelisaShow.Direct),
        new("Zodadizoza", ZodadizozaNotes.Sheet, ZodadizozaShow.Direct),
        new("Nimoravi", NimoraviNotes.Sheet, NimoraviShow.Direct),
    ];

    public Score Score => Songbook.Named(Song).Score;

    public static SongCharts Of(string song) => All.Single(charts => charts.Song == song);

    /// <summary>
    /// Fingering gathers its hits in a field, so each call needs a new one.
    /// </summary>
    public IReadOnlyList<Hit> Hits(Difficulty difficulty) =>
        new Fingering(Score.Tempo, difficulty).Arrange(Sheet.Cues(Score, difficulty));

    public ChartData Write(Difficulty difficulty)
    {
        var stage = new Stage(Score, difficulty);
        Choreograph(stage);
        return ChartWriter.Write(stage, Hits(difficulty));
    }
}
