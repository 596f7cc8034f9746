/*
 * Holds the song's note patterns in a table that gives four patterns to each of eleven sections.
 * Rhythms are strings of marks with upright strokes between bars, applied to parts such as Tune or
 * Kick through On. Bars that recur are constants spliced into those strings, and two snare
 * patterns are built beforehand. ZodadizozaShow asks its stage for ten of these section names, so
 * renaming one concerns it too.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>The finale: streams of eighths that quicken with the tempo, and sweeps through the piano's runs.</summary>
public static class ZodadizozaNotes
{
    /// <summary>
    /// Sixteen slots with a hit on the first of each four. The constants hold no bar stroke, so the
    /// string that splices them in has to supply it.
    /// </summary>
    private const string ShardsEasy = "x...x...x...x...";
    private const string ShardsSwept = "xsssssx.x.x.xss.";
    /// <summary>
    /// Hits fall on slots 0, 3, 6 and 8. The fourth Shards pattern gives this bar to both Tune and
    /// Kick, so a change keeps the two together.
    /// </summary>
    private const string Punches = "x..x..x.x.......";

    private static readonly Pattern Backbeat = Snare.On(".x.x");
    /// <summary>
    /// The rhythm has twelve marks and At is given twelve digits, so change them together. Gather
    /// and Surge pair the roll with Tune.Until(-1), the same -1 from which it starts.
    /// </summary>
    private static readonly Pattern Roll = Snare.From(-1).On("xsssxsssxsss....").At("321245652123");

    /// <summary>
    /// Backbeat and Roll must stay above this property, because static initialisers run in the
    /// order written. Bars within one string may differ in slots: the first Gather pattern has
    /// three bars of eight and one of a single mark.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] =
        [
            Nothing,
            Nothing,
            Arpeggio.From(1).On("xxxx"),
            Arpeggio.From(1).On("xsssxsssxsssxs.."),
        ],
        ["Prisms"] =
        [
            Tune.On("x.x.|x.x.|x.x.|x..h...."),
            Tune.On("x.xsx.x.|x.xsx.x.|x.xsx.x.|x..h....|x.xsx.x.|x.xsx.x.|x.xsx.x.|x..x..x."),
            Tune.Holds(1.5) + Kick.On("x"),
            Tune.Holds(1.5) + Kick.On("x") + Arpeggio.Between,
        ],
        ["Gather"] =
        [
            Tune.On("x..x..x.|x..x..x.|x..x..x.|h"),
            Tune.On("xssxssx.|xssxssx.|xssxssx.|h") + Kick.On(".|.|.|x"),
            Tune.Holds(3) + Snare.From(-1).On("x.s.s.s.s.s....."),
            Tune.Until(-1) + Roll + Kick.On("x"),
        ],
        ["Storm"] =
        [
            Tune.On("x.x.|x.x.|x.x.|x..h...."),
            Tune.On("x.xsx.x.|x.xsx.x.|x.xsx.x.|x..d....|x.xsx.x.|x.xsx.x.|x.xsx.x.|x..x..x.") + Crash,
            Tune.Drags(1.5) + Crash + Backbeat.Between,
            Tune.Drags(1.5) + Kick.On("x") + Bass.Between,
        ],
        ["Shards"] =
        [
            Tune.On("x.x."),
            Tune.On($"{ShardsEasy}|{ShardsEasy}|{ShardsEasy}|x..x..x.........") + Crash,
            Tune.On($"x.x.x.x.x.x.xss.|x.x.x.x.x.x.x.x.|x.x.x.x.x.x.xss.|{Punches}") + Kick.On(".|.|.|x"),
            Tune.On($"{ShardsSwept}|{ShardsSwept}|{ShardsSwept}|{Punches}") + Tune.Runs(0.25).Between
                + Kick.On($".|.|.|{Punches}") + Snare.On(".|.|.|............xss."),
        ],
        ["Spectrum"] =
        [
            Tune.On("x..x..x.|x.x.|x..x..x.|x.x.|x..x..x.|x..x..x.|x.x.|h..."),
            Tune.Holds(2) + Kick.On("x|."),
            Tune.Drags(2).Holds(1.5) + Kick.On("x") + Kick.Between,
            Tune.Drags(2).Holds(1.5) + Tune.On("x..x..x.|x.x.x.x.") + Kick.Between + Bass.Between
                + Snare.On(".|.|.|..............ss").Between,
        ],
        ["Eye"] =
        [
            Tune.On("h.....x.|x.x."),
            Tune.Drags(1.5),
            Tune.Drags(1.5) + Bass,
            Tune.Drags(1.5) + Bass + Arpeggio.On(".ss.ss.s|.s.s.s.s").Between,
        ],
        ["Stir"] = [Tune.On("x..x..x."), Tune.On("xssxssx."), Tune, Tune + Tune.On("x..x..x.")],
        ["Surge"] =
        [
            Tune.On("x..x..x.|h"),
            Tune.On("xssxssx.|h") + Kick.On(".|x"),
            Tune.Holds(3) + Snare.From(-1).On("x.s.s.s.s.s....."),
            Tune.Until(-1) + Roll,
        ],
        ["White Light"] =
        [
            Tune.On("x..x..x.|x.x.|x..x..x.|x.x.|x..x..x.|x..x..x.|x.x.|d..."),
            Tune.Drags(2) + Kick.On("x|."),
            Tune.Drags(2) + Kick.On("x...|x.x.") + Kick.Between,
            Tune.Drags(2) + Tune.On("x.......|x.x.x.x.") + Kick.Between + Bass.Between,
        ],
        ["Coda"] =
        [
            Tune.On("x.x.|x.x.|x.x.|x..x..x.|h|."),
            Tune.On("x.xsx.x.|x.xsx.x.|x.xsx.x.|x..x..x.|h|.") + Crash,
            Tune.Holds(4) + Crash,
            Tune.Until(4) + Tune.From(4).Drags(4).Doubled + Crash + Snare.On("xxxx").Between,
        ],
    };
}
