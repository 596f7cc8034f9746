/*
 * Builds the note chart of one song in three-four time, as a table from section name to a list of
 * four patterns. The mark strings reflect the metre: apart from single dots, their groups have
 * three, six or twelve characters. RuvelisaShow looks up sections by the same names.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>A waltz: the tune in one hand, and more and more of its accompaniment in the other.</summary>
public static class RuvelisaNotes
{
    /// <summary>
    /// Has to stay above Sheet, whose initializer reads it in Intro, Snow, Hush and Ending.
    /// </summary>
    private static readonly Pattern Comb = Part("comb");

    /// <summary>
    /// Built once and then shared. In Flurry's last pattern Until(-1) and From(-1) use one cut
    /// point, so the arpeggio run takes over where the tune stops; its six digits serve twelve
    /// marks. When marks are edited, keep to groups of three, six or twelve, or the rhythm no
    /// longer fits the bar.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] = [Nothing, Nothing, Nothing, Comb.From(1).At("245")],
        ["Snow"] =
        [
            Tune.On("x..|x..|x..|h.."),
            Tune.Runs(0.5).Holds(2),
            Tune.Holds(1.5) + Comb.On(".xx").Between + Comb.On("x..|...").From(8),
            Tune.Holds(1.5) + Comb.On("x..") + Comb.Between + Arpeggio.On(".x.x.x|......").Between,
        ],
        ["Flurry"] =
        [
            Tune.On("x..|x.x|x..|x.x|x..|x..|h..|x.x"),
            Tune.Runs(0.5).Drags(3),
            Tune.Drags(3) + Kick.On("...|x..") + Arpeggio.On(".|.|.|.|.|.|.ss.ss|.").Between,
            Tune.Drags(3).Until(-1) + Arpeggio.From(-1).On("xsssxsssxsss").At("123456") + Kick + Arpeggio.Between,
        ],
        ["Wide"] =
        [
            Tune.On("h..|x..|h..|x..|x.x|x..|x.x|x.."),
            Tune.Runs(0.5).Holds(2) + Crash,
            Tune.Drags(2) + Kick.On("x..") + Snare.On(".x.").Between,
            Tune.Drags(2) + Kick.On("x..") + Snare.On(".xx").Between + Arpeggio.On("...x.x|.x....").Between,
        ],
        ["Hush"] =
        [
            Tune.On("x..|d..|x..|h.."),
            Tune.Runs(0.5).Drags(1.5),
            Tune.Drags(1.5) + Comb.On(".xx").Between,
            Tune.Drags(1.5) + Comb.On("x..|...") + Arpeggio.From(-2).Runs(0.25).Between + Comb.Between,
        ],
        ["Whiteout"] =
        [
            Tune.On("d..|x...xs|d..|x...xs|x.x|x..|x.x|x.."),
            Tune.Drags(2) + Crash,
            Tune.Drags(2) + Kick.On("x..") + Drums.On("..xxx.").Between,
            Tune.Drags(2) + Kick.On("x..") + Arpeggio.On("..xsss......|.|.|.").Between + Snare.On(".xx")
                + Drums.Between,
        ],
        ["Ending"] =
        [
            Tune.On("x..|x..|x..|h..|..."),
            Tune.Runs(0.5).Holds(3),
            Tune.Holds(3) + Arpeggio.Runs(0.5).Between,
            Tune.Holds(3) + Comb.On("x..") + Arpeggio.Between,
        ],
    };
}
