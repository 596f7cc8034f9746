/*
 * Builds a forty-bar swung score. Compose defines the parts, then bass, clavinet and drum figures,
 * then the passages, which reuse those figures with different last bars, and returns a Score in
 * playing order. Phrases also pass between passages: Groove feeds Verse, and Verse feeds Solo.
 * Patterns mostly have sixteen steps a bar. A figure of hits on steps 1, 4 and 7 marks the ends of
 * several passages and is spread over many parts, so a change to it must be made in all of them.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>Citrus: swung funk in G minor. A steel pan teases, horns answer, and the bass gets a break.</summary>
public static class VivazavizoSong
{
    public static Song Compose()
    {
        // Stabs and horns both use brass but are separate parts, because Chorus 2 plays them at
        // once. The horns add a second layer shifted down by 12 and scaled to 0.8.
        Part kick = new("kick", Role.Kick, Drums.TightKick),
            snare = new("snare", Role.Snare, Drums.TightSnare + Drums.Clap * 0.9, 1),
            hat = new("hat", Role.Hats, Drums.Hat) { Pan = 0.3 },
            open = new("open hat", Role.Hats, Drums.OpenHat, -1) { Pan = 0.3 },
            crash = new("crash", Role.Cymbal, Drums.Crash),
            congas = new("congas", Role.Percussion, Drums.Conga, -3) { Pan = 0.45 },
            bass = new("bass", Role.Bass, Basses.Slap, 1) { Duck = 0.2 },
            clavinet = new("clavinet", Role.Chords, Keys.Clavinet) { Pan = -0.5, Reverb = 0.15 },
            keys = new("keys", Role.Chords, Keys.ElectricPiano, -1) { Pan = 0.3 },
            stabs = new("stabs", Role.Counter, Synths.Brass, 3) { Reverb = 0.3 },
            marimba = new("marimba", Role.Counter, Keys.Marimba) { Pan = -0.3 },
            pan = new("steel pan", Role.Lead, Keys.SteelPan, -1) { Echo = 0.08 },
            horns = new("horns", Role.Lead, Synths.Brass + Synths.Brass.Shifted(-12) * 0.8),
            reed = new("reed", Role.Lead, Synths.Reed, -1) { Echo = 0.15 };

        // Written in fixed notes, a bar on G and a bar on C, so it fits just the alternating Gm7
        // and C9. The chorus, whose chords move more, uses a numbered Bassline instead.
        var riff = Tune("G1! - . G2! . . F2 G2 . G1 . Bb1 - C2 C#2 D2 | C2! - . C3! . . Bb2 C3 . C2 . E2 - F2 . D2");
        // Covers Ebmaj7 and D7, where the riff would clash. Its D bar opens with notes on steps 1,
        // 4 and 7, in line with the punches.
        var turnaround = Tune("""
            Eb2! - . Eb3 . . Bb2 Eb3 . Eb2 . G2 - Bb2 G2 Eb2
            D2! - . D3! - . D2! - . . . . A1 . F#1 .
            """);
        var chops = Voices("D4", ". . x . x? . . x . x? x . . x? x .");
        // Strong hits fall on steps 5 and 13, beats two and four, with lighter ones between.
        // Groove and Chorus end it with fill, which keeps both strong hits; Verse ends it with the
        // punches.
        var backbeat = Hits("....X..o.o..X...|....X..o....X.oo");
        var fill = Hits("....X..o.xo.XoxX");
        var punches = Hits("X..X..X.........");

        // In bar two the clavinet plays three hits and is silent from step 9. The snare pickup
        // starts on step 11, inside that gap, and leads into Groove.
        var intro = new Passage("Intro", "Gm7 | D7")
        {
            [clavinet] = chops.Ending(Voices("D4", "x! - . x! - . x! - . . . . . . . .")),
            [congas] = Tune("G3 . D4? D4 . G3? D4 . G3 . D4? D4 . Bb3 Bb3 ."),
            [hat] = Hits("x.x.x.x."),
            [snare] = Hits("..........o.xoxX").From(1),
        };

        // The closed hat leaves steps 15 and 16 empty, and the open hat fills them with the last
        // of its eight steps. Verse reuses this kick, hat and open hat, and Break reuses the kick.
        var groove = new Passage("Groove", "Gm7 | C9 | Gm7 | C9")
        {
            [bass] = riff,
            [clavinet] = chops,
            [congas] = intro[congas],
            [stabs] = Voices("A4", "x! - . . | . . . . . . . . . . x . x! - . ."),
            [kick] = Hits("X..x....x.x.....|X..x....x..x...."),
            [snare] = backbeat.Ending(fill),
            [hat] = Hits("XoxoXoxoXoxoXo.."),
            [open] = Hits(".......x"),
            [crash] = Downbeat,
        };

        // The turnaround needs bars: 2 so that it covers both closing chords. In the last bar
        // kick, snare, bass and steel pan all strike on steps 1, 4 and 7, while clavinet and
        // closed hat stop a bar early to expose the hits.
        var verse = new Passage("Verse", "Gm7 | C9 | Gm7 | C9 | Gm7 | C9 | Ebmaj7 | D7")
        {
            [pan] = Tune("""
                . . D5 F5 G5! . G5 . Bb5! - G5 . F5 G5 - .   | E5! - . C5 - . D5 - - - . . . . . .
                . . D5 F5 G5! . G5 . Bb5! - G5 . F5 G5 - .   | C6! - . Bb5 - . G5 - - - . . . . . .
                . . D5 F5 G5! . G5 . Bb5! - G5 . F5 G5 - .   | E5! - . C5 - . D5 - - - . . . . . .
                G5! . G5 . Bb5 . G5 Bb5 - . D6! - C6 - Bb5 - | A5! - . F#5! - . D5! - - - . . . . . .
                """),
            [stabs] = Voices("A4", ". | . . . . . . . . . . x . x! - . ."),
            [bass] = riff.Ending(turnaround, bars: 2),
            [clavinet] = chops.Until(-1),
            [keys] = Voices("C4", "x - - - - - x - - - - - . . . .").From(4),
            [kick] = groove[kick].Ending(punches),
            [snare] = backbeat.Ending(Hits("X..X..X.....xoxX")),
            [hat] = groove[hat].Until(-1),
            [open] = groove[open],
        };

        // In bar seven Bb5 belongs to Cm7, and the A5 on step 9 arrives as the chord changes to
        // D7. The last bar rests from step 7 on, which leaves room for the marimba run.
        var hook = Tune("""
            G5! - - Bb5 - - D6! - . . D6 . C6 . Bb5 .     | C6! - - A5 - - F#5 - - - . . D5 . F#5 .
            G5! - - Bb5 - - D6! - . . D6 . F6! . D6 .     | C6! - - Ab5 - - Bb5 - - - . . F5 . F#5 .
            G5! - - Bb5 - - D6! - . . D6 . C6 . Bb5 .     | C6! - - A5 - - D6! - - - . . C6 . A5 .
            Bb5! . Bb5 . G5 . Bb5 . A5! . A5 . F#5 . D5 . | F5 G5! . G5! - - . . . . . . . . . .
            """);
        // The marimba rests for half of the final bar and then climbs through the space left by
        // the hook. The bass figure returns to the root on step 9, so it also suits bars with two
        // chords.
        var chorus = new Passage("Chorus", "Ebmaj7 | D7 | Gm7 | Fm7 Bb7 | Ebmaj7 | D7 | Cm7 D7 | Gm7")
        {
            [horns] = hook,
            [marimba] = Tune(". . . . . . . . G4 Bb4 C5 D5 F5 D5 F5 G5").From(-1),
            [bass] = Bassline("1! - 8 . 1 . 8 1? 1! - 8 . 1 5 8 ."),
            [clavinet] = chops,
            [keys] = Voices("D4", "x - - x - - x - - - x - - - x -"),
            [congas] = intro[congas],
            [kick] = Hits("XXXX"),
            [snare] = backbeat.Ending(fill),
            [hat] = Hits("xo.oxo.oxo.oxo.o"),
            [open] = Hits(".x.x.x.x"),
            [crash] = Hits("X|.|.|."),
        };

        // The Ending here is a single bar and needs no bars argument. The marimba waits until step
        // 13 of each bar, which leaves the bass in front.
        var breakdown = new Passage("Break", "Gm7 | C9 | Gm7 | C9")
        {
            [bass] = riff.Ending(Tune("C2! - . C3! . . Bb2 C3 . G2 F2 D2 F2 D2 C2 Bb1")),
            [marimba] = Tune(". . . . . . . . . . . . D5 F5 G5 . | . . . . . . . . . . . . G5 E5 C5 ."),
            [congas] = intro[congas],
            [kick] = groove[kick],
            [snare] = Hits(".x.x").Ending(fill),
            [hat] = Hits("x.x.x.x.").From(2),
        };

        // Verse's phrases fit this shorter passage because endings count from its end: two bars of
        // riff, then the turnaround on Ebmaj7 and D7. The keys are not borrowed, since Verse's
        // start at From(4), beyond these four bars.
        var solo = new Passage("Solo", "Gm7 | C9 | Ebmaj7 | D7")
        {
            [reed] = Tune("""
                G5! Bb5 C6 D6! . D6 C6 Bb5 C6! . Bb5 G5 . F5 G5 . | E5! G5 A5 C6! . C6 A5 G5 A5! . G5 E5 . C5 D5 .
                G5! Bb5 C6 D6! . F6 D6 C6 D6! . C6 Bb5 . G5 Bb5 . | A5! - . C6! - . D6! - - - - - . . . .
                """),
            [bass] = verse[bass],
            [clavinet] = verse[clavinet],
            [keys] = Held("C4"),
            [kick] = verse[kick],
            [snare] = verse[snare],
            [hat] = verse[hat],
            [open] = groove[open],
            [crash] = Downbeat,
        };

        // The marimba doubles the hook, and the chorus run is added back because setting the part
        // replaces it. Until(-2) keeps the stabs out of the last two bars.
        var chorusAgain = new Passage("Chorus 2", repeats: chorus)
        {
            [marimba] = hook + chorus[marimba],
            [stabs] = Voices("F4", ". . . . . . . . x! . . . . . . . | . . . . . . . . . . x! . . . . .").Until(-2),
        };

        // The first bar has eight chord steps, and D7 comes on the seventh. That is step 13 of
        // sixteen, where horns, keys, bass, kick and snare strike again after their rest.
        var ending = new Passage("Ending", "Ebmaj7 - - - - - D7 - | Gm9")
        {
            [horns] = Tune("G5! - . Bb5! - . D6! - . . . . C6 . A5 . | G5! - . . . . . ."),
            [keys] = Voices("D4", "x! - . x! - . x! - . . . . x . x . | x! - - ."),
            [marimba] = Tune(". | . . . . D6 . G6! ."),
            [bass] = Bassline("1! - . 1! - . 1! - . . . . 1 . 1 . | 1! - . ."),
            [kick] = Hits("X..X..X.....x.x.|X"),
            [snare] = Hits("X..X..X.....xoxX|X"),
            [crash] = Hits("X"),
        };

        // Swing applies to the whole score, so the patterns above are written straight. Preview
        // must match the name of the chorus passage.
        return new Song("Vivazavizo", "Vivazavizo", Preview: "Chorus", Room.Studio,
            new Score(bpm: 108, [intro, groove, verse, chorus, breakdown, solo, chorusAgain, ending], swing: 0.14));
    }
}
