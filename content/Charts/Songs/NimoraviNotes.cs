/*
 * Builds the note chart of one song as a table from section name to a list of four patterns. Toms,
 * Answer and Reply are prepared first as fields, because several patterns use them beside the
 * tune. NimoraviShow looks up most of its sections by the same names.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>Steady hands: the tune over four to the floor, with the bass ticking in wherever it rests.</summary>
public static class NimoraviNotes
{
    /// <summary>
    /// Like the two fields below, this must come before Sheet: static initializers run in the order
    /// they are written, and the table reads all three.
    /// </summary>
    private static readonly Pattern Toms = Part("toms");
    /// <summary>
    /// Two groups of marks: the first is silent, and the second has its marks on the last three of
    /// eight steps. Verse uses it as it stands.
    /// </summary>
    private static readonly Pattern Answer = Part("answer").On(".|.....xss");
    /// <summary>
    /// Derived from Answer, so it has to follow it, and a change to Answer's rhythm reaches Chorus
    /// too. From(3) and Until(4) narrow it to a single span.
    /// </summary>
    private static readonly Pattern Reply = Answer.From(3).Until(4);

    /// <summary>
    /// Built once and then shared. Between belongs only to the part it is written after: in Chorus,
    /// Reply + Kick.Between leaves Reply as it is, while Reply.Between changes it.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] = [Nothing, Toms.On("..xx"), Toms.Runs(0.25), Toms],
        ["Ignition"] =
        [
            Tune.On("x.....x.|x.....x.|x.....x.|x..x..x."),
            Tune.On("x.xs.xx.|x.xs.xx.|x.xs.xx.|x.xs.xss") + Crash,
            Tune + Kick.On("x") + Toms.Runs(0.25).Between + Kick.Between,
            Tune + Toms.Between + Kick.On("x") + Bass.On("..xs....x.....x.").Between + Snare,
        ],
        ["Verse"] =
        [
            Tune.On(".xx.|.h..|.xx.|.h..|.xx.|.xx.|xxx.|.") + Snare.On(".|.|.|.|.|.|.|.x.x"),
            Tune.Holds(2).On("..x.x..x|..h.....").Until(-2) + Tune.From(-2).Drags(3) + Answer,
            Tune.Drags(3).Holds(1.5) + Answer + Drums.Between,
            Tune.Drags(3).Holds(1.5) + Answer + Kick + Snare.Between + Bass.On(".x.x....").Between,
        ],
        ["Slip Road"] =
        [
            Tune.On("x.....x.|x.....x.|x.x.|x.h."),
            Tune.Holds(1.5),
            Tune.Holds(1.5) + Kick.On("x.x.") + Toms.Runs(0.25).Between,
            Tune.Holds(1.5) + Toms.Between + Kick + Arpeggio.On("..xs.......s..xs").Between,
        ],
        ["Chorus"] =
        [
            Tune.On("h..x|x..x....|x.x.|.d..|h..x|x..x....|xxx.|..h."),
            Tune.Drags(2) + Crash + Reply,
            Tune.Drags(2) + Kick.On("x") + Reply + Kick.Between,
            Tune.Drags(2) + Kick + Reply.Between + Bass.On("..xs..xs..xs..xs").Between,
        ],
        ["Tunnel"] =
        [
            Tune.On("x..x..x."),
            Tune.Runs(0.5),
            Tune + Toms.Runs(0.25).Between,
            Tune + Toms.Between + Kick,
        ],
        ["Overtake"] =
        [
            Tune.On("x.x.|x.x.|x.x.|x..d...."),
            Tune.On("x...xsssx.x.x.xs|x...xsssx.x.x.xs|x.x.xsssx.x.x.x.|xsssx.d........."),
            Tune.Runs(0.25).Drags(2) + Crash + Toms.Runs(0.25),
            Tune.Drags(2) + Kick.On("x") + Toms.Runs(0.25) + Bass.On("..xx............").Between,
        ],
        ["Ending"] = [Tune.Holds(2), Tune.Holds(2).Doubled, Tune.Drags(2).Doubled, Tune.Drags(2).Doubled],
    };
}
