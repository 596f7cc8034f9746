/*
 * Builds the note chart of one song as a table from section name to a list of four patterns. A
 * pattern starts from an instrument's part, may be shaped by a string of marks, and is joined to
 * further parts with +. The common parts come from the static import of Patterns; the toms are
 * added here. DazizShow asks its stage for sections under these same names, so a renamed key has
 * to be followed there.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>A test of stamina: the acid riff in sixteenths, and chords on every kick once the corona is out.</summary>
public static class DazizNotes
{
    /// <summary>
    /// Declared above Sheet because static initializers run from top to bottom and the sheet reads
    /// this field. Placed below, it would still hold its default value while the table is built.
    /// </summary>
    private static readonly Pattern Toms = Part("toms");

    /// <summary>
    /// Built once, when the class is initialised, and then shared by its readers. A call binds
    /// tighter than +, so in Tune + Toms.Between + Kick.On("x|.") Between changes the toms alone.
    /// Where Until(-1) and From(-1) stand in one pattern they share a cut point, so that the snare
    /// takes over where the tune stops.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] = [Nothing, Tune.From(1).Holds(2), Tune.From(1).Holds(2), Tune.From(1).Holds(2).Doubled],
        ["Shadow"] =
        [
            Tune.On("x.x."),
            Tune.On("x..x..x.x..x....|x..x..x.x..x....|x..x..x.x..x....|x..x..x.x...x..."),
            Tune.On("x..x..x.x.xs.xs.|x..x..x.x..x..x.|x..x..x.x.xs.xs.|x..x..x.x.x.x.x."),
            Tune + Toms.Between + Kick.On("x|."),
        ],
        ["Omen"] =
        [
            Tune.On("x.x.|x.....x.|x.x.|h..."),
            Tune.Drags(3).Holds(2) + Crash + Snare.On(".|.|.|.x.x").Between,
            Tune.Drags(3).Holds(2) + Kick.Between + Kick.On("x"),
            Tune.Drags(3).Holds(2) + Kick + Bass.On("..xs..xs..xs..xs").From(4).Between,
        ],
        ["Contact"] =
        [
            Tune.On("x.x.|x.x.|x..x..x.|h"),
            Tune.On("x.x.x..x|x.x.x..x|xsxsxsxs|h") + Kick.On(".|.|.|x"),
            Tune.Holds(3) + Kick.On("x.x.|x.x.|.|.") + Snare.From(-1).On("x.s.s.s.s.s....."),
            Tune.Until(-1) + Snare.From(-1).On("xxxxxxxxxxxx....").At("342516") + Kick.On("xxxx"),
        ],
        ["Corona"] =
        [
            Tune.On("x.x.|.h..|x.x.|.h..|x.x.|.h..|x..x..x.|x..x..x."),
            Tune.On("x.x.xssx|..h...xs|x.x.xssx|..h...xs|x.x.xssx|..d...xs|x..x..x.|x..x..x.") + Crash,
            Tune.Holds(2) + Kick.On("x...|x.x.") + Tune.From(-2) + Kick.Between,
            Tune.Holds(2) + Tune.From(-2) + Kick + Bass.On("..xs............|..........xs....").Between,
        ],
        ["Totality"] =
        [
            Tune.On("h...|x.....x.|h...|d..."),
            Tune.Drags(3).Holds(1.5),
            Tune.Drags(3).Holds(1.5) + Kick.On("x") + Snare,
            Tune.Drags(3).Holds(1.5) + Kick.On("x") + Arpeggio.On("x.x.xsssx.x.xsss").Between,
        ],
        ["Diamond Ring"] =
        [
            Tune.On("xx..|.d..|xx..|.d..|xx..|.d..|x..x..x.|x..x..x."),
            Tune.On("x.x.xssx|..d...xs|x.x.xssx|..d...xs|x.x.xssx|..d...xs|x..x..x.|x..x..x.") + Kick.On("x"),
            Tune.Drags(2) + Kick.On("xx..|x.x.") + Tune.From(-2) + Toms.Runs(0.25).Between,
            Tune.Drags(2).Until(-1) + Toms + Kick + Bass.On("..x...x...x...x.|.xs...........x.").Between
                + Bass.On(".x.x....|.").Between,
        ],
        ["Ending"] =
        [
            Tune.On("x|h"),
            Tune.On("h|h").At("25"),
            Tune.On("h|h").Doubled,
            Tune.On("d|h").Doubled,
        ],
    };
}
