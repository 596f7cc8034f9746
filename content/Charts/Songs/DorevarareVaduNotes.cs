/*
 * Builds the note chart of one song as a table from section name to a list of four patterns. The
 * later patterns of a section mostly keep the tune, with holds or drags, and lay drums or arpeggio
 * beside it with +. DorevarareVaduShow looks up its sections by the same names.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>One hand floats on the slow tune while the other keeps up with the drums.</summary>
public static class DorevarareVaduNotes
{
    /// <summary>
    /// Marks the second and fourth of four steps. It has to stand above Sheet, whose initializer
    /// reads it, and one pattern in Current passes it through On again with a mark in its fourth
    /// group only.
    /// </summary>
    private static readonly Pattern Backbeat = Snare.On(".x.x");

    /// <summary>
    /// Built once and then shared. In Dive, the twelve digits given to At match the twelve marks of
    /// "xsssxsssxsss....", so a change to one string calls for a change to the other. In Ending,
    /// Until(2) and From(2) split the tune at one point, and Doubled applies to the second half
    /// only.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] =
        [
            Nothing,
            Arpeggio.From(2).Apart(1.5),
            Arpeggio.From(2).Runs(0.5),
            Arpeggio.From(2),
        ],
        ["Surface"] =
        [
            Tune.On("x.....x.|...h....|x.....x.|...h....|x.....x.|x.......|h.......|h......."),
            Tune.Holds(2.5),
            Tune.Drags(2.5) + Drums,
            Tune.Drags(2.5) + Drums + Arpeggio.On(".|.....xx.").Between,
        ],
        ["Dive"] =
        [
            Tune.On("x..x..x.|x..x..x.|x..x..x.|h"),
            Tune.On("x..x..x.|x..x..x.|x..x..x.|h......."),
            Tune.Holds(2) + Kick.On("x...") + Snare.From(-1).On("x.s.s.s.s.s....."),
            Tune.Until(-1) + Snare.From(-1).On("xsssxsssxsss....").At("321245652123") + Snare.Between + Kick.On("x"),
        ],
        ["Current"] =
        [
            Tune.On("x..x..x.|....x.x.|x..x..d.|.|x..x..x.|x..x..x.|h.......|......xs"),
            Tune.Drags(3).Runs(0.5) + Crash + Backbeat.On(".|.|.|.x..").Between,
            Tune.Drags(3).Holds(2) + Kick.On("x") + Backbeat.Between + Kick.Between,
            Tune.Drags(3).Holds(2) + Snare.From(-1).On("............xsss") + Kick.On("x") + Backbeat + Kick.Between
                + Part("hat").On("xxxxxxxx|x.x.x.xx").Between,
        ],
        ["Depths"] =
        [
            Tune.On("h.....x.|...d....|h.....x.|...d....|h.....x.|x.......|d.......|h......."),
            Tune.Drags(2.5),
            Tune.Drags(2.5).Holds(1.5) + Kick.On("x"),
            Tune.Drags(2.5).Holds(1.5) + Arpeggio.On("s.ss.s.s|.s.s.ss.").Between,
        ],
        ["Ending"] =
        [
            Tune.On("x.....x.|....x...|h|."),
            Tune.Holds(4) + Crash,
            Tune.Drags(4) + Kick,
            Tune.Until(2) + Tune.From(2).Drags(4).Doubled + Crash + Arpeggio.Between,
        ],
    };
}
