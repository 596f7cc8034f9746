/*
 * Holds the note patterns of one song, section by section, for Sheet.Cues to pick from by
 * difficulty index.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>The first lesson: taps in the verse, holds in the lift, then slides and drags in the choruses.</summary>
public static class DavaroriziNotes
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these two parts must stay above Sheet, which
    /// calls methods on them.
    /// </summary>
    private static readonly Pattern Bells = Part("bells");
    private static readonly Pattern Toms = Part("toms");

    /// <summary>
    /// The order in a sum is the order of precedence: in Tune + Bells + Kick, if none is empty, the
    /// layers are 0, 1 and 2, and a lower one wins where hands run short. A Between part is also
    /// dropped on a beat that an earlier layer already holds. In the hardest Lift, Until(-1) stops
    /// tune and kick before the last bar, which leaves it to the doubled hold and the toms. At("2")
    /// pins to lane index 1, on the left hand's side.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] = [Nothing, Bells.From(1), Bells.From(1).Holds(2), Arpeggio.From(1)],
        ["Verse"] =
        [
            Tune.On("x.x.|x...|x.x.|x...|x.x.|x...|x.x.|h..."),
            Tune.On("x.x.x.x.|x..h....").Holds(3) + Bells.On(".|.|.|.|.|.|.|....xsss"),
            Tune.Holds(1.5) + Bells.Runs(0.5).Between + Snare.Between,
            Tune.Holds(1.5) + Bells.Between + Kick + Snare.Between,
        ],
        ["Lift"] =
        [
            Tune.On("x.x.|x.x.|x.x.|h..."),
            Tune.On("x.x.x.xs|x.x.x.xs|x.x.x.xs|h....xss"),
            Tune.Holds(2) + Kick.On("x..."),
            Tune.Until(-1) + Tune.From(-1).On("h...").Doubled + Toms.Runs(0.25) + Kick.Until(-1),
        ],
        ["Chorus"] =
        [
            Tune.On("x..x..x.|x.....xs|x..x..x.|x.....xs|x..x..x.|x...x...|x..x..x.|d......."),
            Tune.On("x..x..x.|x.x..xss|x..x..x.|x.x..xss|x..x..x.|x.x.x.xs|x..x..x.|d....xss") + Crash,
            Tune.Drags(2) + Tune.On("x") + Snare.On(".x.x").Between,
            Tune.Drags(2) + Tune.On("x..x..x.|x.......") + Drums.Between,
        ],
        ["Chorus 2"] =
        [
            Tune.On("x..x..x.|x.....xs|x..x..x.|x.....xs|x..x..x.|x...x...|x..x..x.|xxxx"),
            Tune.On("h..h..x.|x.x..xss|h..h..x.|x.x..xss|h..h..x.|x.x.x.xs|x..x..x.|xxxx") + Crash,
            Tune.On("d..d..x.|x.x.xxxx") + Tune.Between + Kick.On("x.x.") + Snare.Between,
            Tune + Toms.Runs(0.25).Between + Kick + Arpeggio.On("..............ss|......ss........").Between,
        ],
        ["Ending"] =
        [
            Tune.Holds(2),
            Tune.Holds(2).Doubled,
            Tune.Holds(2).At("2") + Bells.Runs(0.5),
            Tune.Drags(2).At("2") + Crash + Bells,
        ],
    };
}
