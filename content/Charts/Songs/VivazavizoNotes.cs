/*
 * Builds the song's note patterns as a table that gives four patterns to each named section. Parts
 * and rhythms that recur are held in fields, then cut to shape by calls such as On, From and Until
 * and joined with plus in Sheet. VivazavizoShow asks its stage for six of the same section names,
 * so renaming a section concerns both.
 */
using Tavrin.Content.Charts.Notes;
using static Tavrin.Content.Charts.Notes.Patterns;

namespace Tavrin.Content.Charts.Songs;

/// <summary>Syncopation: the bass riff, the steel pan's teasing and the horns' three against four.</summary>
public static class VivazavizoNotes
{
    private static readonly Pattern Stabs = Part("stabs");
    private static readonly Pattern Marimba = Part("marimba");
    /// <summary>
    /// Marks the second and fourth of four slots. Groove, Verse, Chorus and Break draw on it, so a
    /// change here reaches four sections.
    /// </summary>
    private static readonly Pattern Backbeat = Snare.On(".x.x");
    private static readonly Pattern Punches = Part("clavinet").From(1).At("234");

    /// <summary>
    /// Static initialisers run in the order written, so the patterns above must stay above this
    /// property; placed below it, they would still hold default values when the table reads them.
    /// Bars within one string may differ in slots: the first verse pattern opens with a bar of four
    /// and one of eight.
    /// </summary>
    public static Sheet Sheet { get; } = new()
    {
        ["Intro"] = [Nothing, Punches, Punches + Snare.Runs(0.25).Between, Punches.Doubled + Snare],
        ["Groove"] =
        [
            Drums.On("xx.x"),
            Bass.On("x..x...x...x....") + Backbeat.From(-1) + Crash,
            Bass.On("x..x..xs.x.x.xss") + Crash,
            Bass.On("x..x..xx.x.x.xss") + Stabs + Backbeat.Between,
        ],
        ["Verse"] =
        [
            Tune.On(".xx.|x.....h.").Until(-2) + Tune.From(-2).On("xx.x|x.....h.") + Snare.On(".|...x"),
            Tune.On("..xsx...x..x.x..|x..x..h.........").Until(-2) + Tune.From(-2).Apart(0.75) + Stabs,
            Tune.Runs(0.25).Holds(1) + Stabs + Kick.On("x...").Between,
            Tune.Holds(1) + Stabs.Doubled + Kick.On("x...") + Backbeat + Snare.From(-1).Between,
        ],
        ["Chorus"] =
        [
            Tune.On("x.....x.....x...|x.....h.........").Until(-2) + Tune.From(-2).On("xxxx|...h............"),
            Tune.Apart(0.5).Drags(1) + Crash + Marimba.From(-1).On("........x.s.s.s."),
            Tune.Drags(1) + Marimba.From(-1).On("........xsssssss").Between + Kick.On("x...") + Backbeat.Between,
            Tune.Drags(1) + Marimba.From(-1).On("........xxxxxxxx").Between + Tune.On("x..x..x.........")
                + Kick + Bass.On("..............x.").Between,
        ],
        ["Break"] =
        [
            Backbeat + Kick.On("x...|."),
            Bass.On("x..x...x.x......") + Marimba.Runs(0.25),
            Bass.Runs(0.25),
            Bass + Backbeat.Between,
        ],
        ["Solo"] =
        [
            Tune.On("x.x.|x.x.|x.x.|x.....d."),
            Tune.On("xsss.x..x..x..x.|xsss.x..x..x..x.|xsss.x..x..x..x.|x..x..d........."),
            Tune.Runs(0.25).Drags(1.5) + Snare.From(-1).Runs(0.25),
            Tune.Drags(1.5) + Snare.From(-1) + Crash,
        ],
        ["Ending"] =
        [
            Tune.On("x.....x.....x...|x"),
            Tune + Crash,
            Tune.Doubled + Marimba,
            Tune.On("x..x..x.........|x").Doubled + Snare.Between + Marimba.Doubled,
        ],
    };
}
