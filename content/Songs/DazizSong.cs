/*
 * Builds a sixty-bar score. Compose runs straight through: parts, then shared chords and phrases,
 * then passages that map parts to phrases, and last a Score that lists the passages in playing
 * order. Later passages read single phrases from earlier ones or take over a whole passage through
 * repeats, so declarations must follow those dependencies and an edit to an early passage reaches
 * later ones. Bars are split by | or a line break, and the steps of a bar share its length, so an
 * extra step shifts the timing of that bar.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>An eclipse: dark and driving, in C minor with a flattened second. A bell tolls at totality.</summary>
public static class DazizSong
{
    public static Song Compose()
    {
        Part kick = new("kick", Role.Kick, Drums.HardKick, 2),
            snare = new("snare", Role.Snare, Drums.Snare + Drums.Clap, 1),
            hat = new("hat", Role.Hats, Drums.Hat) { Pan = -0.3 },
            open = new("open hat", Role.Hats, Drums.OpenHat) { Pan = 0.25 },
            crash = new("crash", Role.Cymbal, Drums.Crash, 1),
            toms = new("toms", Role.Percussion, Drums.Tom, 3),
            boom = new("boom", Role.Percussion, Drums.Boom, 3) { LowCut = 28 },
            bass = new("bass", Role.Bass, Basses.Growl, 1),
            stabs = new("stabs", Role.Chords, Synths.Stab, 1) { Duck = 0.45 },
            choir = new("choir", Role.Pad, Synths.Choir, 1) { Duck = 0.5 },
            pluck = new("pluck", Role.Arpeggio, Synths.Pluck) { Echo = 0.3 },
            acid = new("acid", Role.Lead, Synths.Acid, -1.5) { Echo = 0.22, Reverb = 0.18 },
            reed = new("reed", Role.Lead, Synths.Reed + Synths.Brass.Shifted(-12) * 0.6, -1) { Echo = 0.2 },
            saws = new("saws", Role.Lead, Synths.Anthem, 1) { Echo = 0.18, Duck = 0.15 },
            bell = new("bell", Role.Lead, Keys.GreatBell, -2) { Reverb = 0.55 },
            descant = new("descant", Role.Counter, Synths.Strings, 1),
            wind = new("wind", Role.Riser, Drums.Wind, 1);

        // Shadow and Omen share these eight bars, and Totality gets them through Omen, so a chord
        // changed here must still fit the acid line and the omen tune.
        const string shadowChords = "Cm | Cm | Db | G | Cm | Cm | Db | G";
        var gallop = Bassline(". . 1! 1 . . 1! 1 . . 1! 1 . . 8! 1");
        var tomFill = Tune(". . . . . . . . G3 G3 Eb3 Eb3 C3 C3 G2! G2").From(-1);
        var fourKicks = Hits("XXXX").Ending(Hits("XX.."));

        var intro = new Passage("Intro", "Cm | -")
        {
            [bell] = Tune("C4! | G3"),
            [choir] = Held("G4").Soft(),
            [hat] = Hits("xxxx").From(1),
            [wind] = Rise(2).Soft(),
        };

        // The last bar is cleared for the toms: fourKicks ends on XX.., the snare stops one bar
        // early, and tomFill rests for eight of its sixteen steps before it enters. The acid line
        // has four bars, which fits because the chords repeat after four.
        var shadow = new Passage("Shadow", shadowChords)
        {
            [acid] = Tune("""
                C4! . C4 Eb4 . C4 G4! . C4 . F#4 G4! . Eb4 D4 .     | C4! . C4 Eb4 . C4 G4! . C4 . Ab4 G4! . F4 Eb4 .
                Db4! . Db4 F4 . Db4 Ab4! . Db4 . G4 Ab4! . F4 Eb4 . | B3! . B3 D4 . B3 G4! . F4 . Eb4 . D4 . B3 .
                """).Swell(0.75),
            [bass] = Bassline(". 1 . 1 . 1 . 1"),
            [choir] = Held("G4").Soft().From(4),
            [kick] = fourKicks,
            [snare] = Hits(".x.x").From(4).Until(-1),
            [hat] = Hits("ooxoooxoooxoooxo"),
            [toms] = tomFill,
            [boom] = Downbeat,
        };

        // Eight bars written against shadowChords: bar three starts on Db5 over Db, and bar eight
        // falls from D5 to B4 over G. The reed plays it in Omen and the bell in Totality.
        var omen = Tune("""
            G4 - - - C5 - D5 - | Eb5! - - D5 - - C5 - | Db5 - - - F5 - Ab5 -  | G5! - - - - - . .
            G4 - - - C5 - D5 - | Eb5! - - F5 - - G5 - | Ab5! - - F5 - - Db5 - | D5 - - - B4 - . .
            """);
        // The gallop rests on the first two of every four steps, so the bass answers the four
        // kicks instead of doubling them. The sixteen-step snare ending keeps its strong hits on
        // steps 5 and 13, which are beats two and four of .X.X.
        var verse = new Passage("Omen", shadowChords)
        {
            [reed] = omen,
            [pluck] = Voices("C4", "1 3 2 4 1 3 2 4 1 3 2 5 1 3 2 4"),
            [choir] = Held("G4").Soft(0.8),
            [bass] = gallop,
            [kick] = Hits("XXXX"),
            [snare] = Hits(".X.X").Ending(Hits("....X.....x.X.xx")),
            [hat] = shadow[hat],
            [open] = Hits(".x.x.x.x").From(4),
            [crash] = Downbeat,
        };

        // The snare thickens from 2 hits to 4, 8 and then 12, and rests for the last four of
        // sixteen steps. The saws rest there too, and the bass is out for the whole bar, which
        // leaves a gap before Corona.
        var contact = new Passage("Contact", "Ab | Fm | Db | Gsus4 G")
        {
            [saws] = Tune("""
                C5 . C5 . C5 Eb5 . C5 | F5 . F5 . F5 Ab5 . F5 | Ab5 Ab5 F5 Ab5 Ab5 F5 Ab5 Ab5 | G5! - - - - - . .
                """).Swell(0.8),
            [choir] = Held("G4").Swell(0.7),
            [bass] = Bassline("1 1 1 1 1 1 1 1").Soft(0.8).Until(-1),
            [kick] = Hits("xxxx|xxxx|xxxxxxxx|X"),
            [snare] = Hits(".x.x|xxxx|xxxxxxxx|xxxxxxxxXXXX....").Swell(0.5),
            [wind] = Rise(4),
        };

        // The closed hat rests on steps 3, 7, 11 and 15 of sixteen, exactly where the open hat's
        // eight-step pattern strikes. Change the two together.
        var corona = new Passage("Corona", "Cm | Abmaj7 | Fm | G | Cm | Abmaj7 | Db | G")
        {
            [saws] = Tune("""
                G5! - G5 - G5 F5 Eb5 G5 | - - C6! - - - Bb5 Ab5 | F5! - F5 - F5 Eb5 D5 F5 | - - B5! - - - Ab5 G5
                G5! - G5 - G5 F5 Eb5 G5 | - - Eb6! - - - D6 C6  | Db6! - - Ab5 - - F5 -   | G5! - - B5! - - D6! -
                """),
            [stabs] = Voices("Eb4", "x - . x - . x - . . x - x - . ."),
            [choir] = Held("G4"),
            [bass] = gallop,
            [kick] = Hits("XXXX"),
            [snare] = verse[snare],
            [hat] = Hits("xo.oxo.oxo.oxo.o"),
            [open] = Hits(".x.x.x.x"),
            [crash] = Hits("X|.|.|."),
            [boom] = Downbeat,
        };

        // Reed, hat and open hat are silenced by name because Omen, which this repeats, gives them
        // phrases. The choir and crash are not set here and so come from Omen.
        var totality = new Passage("Totality", repeats: verse)
        {
            [reed] = Silence,
            [bell] = omen,
            [pluck] = verse[pluck].Swell(0.4).From(4),
            [bass] = Bassline("1").Soft(0.6),
            [kick] = Hits("x..o....").Soft(0.85),
            [snare] = Hits("..x.").From(4),
            [hat] = Silence,
            [open] = Silence,
            [boom] = Hits("X|.|.|."),
        };

        // The pluck stops before the last bar, as the bass does, to keep the gap before the next
        // passage.
        var secondContact = new Passage("Contact 2", repeats: contact) { [pluck] = verse[pluck].Until(-1) };

        var coronaAgain = new Passage("Corona 2", repeats: corona) { [pluck] = verse[pluck].Octave(1) };

        // Builds on Corona 2, so the saws and the high pluck carry on. In the last bar the snare
        // drops out, and the kick's X..X..X. lands on steps 1, 7 and 13 of sixteen, which are the
        // accented tom notes.
        var ring = new Passage("Diamond Ring", repeats: coronaAgain)
        {
            [descant] = Tune("C6 - - D6 | Eb6 | C6 - Ab5 - | D6 | Eb6 - - F6 | G6 | F6 | D6"),
            [bass] = Bassline(". 1 1! 1 . 1 8! 1 . 1 1! 1 . 1 8! 5"),
            [kick] = Hits("XXXX|XXXX|XXXX|X.X.X.Xx").Ending(Hits("X..X..X.")),
            [snare] = Hits(".X.X").Until(-1),
            [toms] = Tune("G3! G3 . Eb3 Eb3 . C3! C3 . G3 G3 Eb3 C3! C3 G2 G2").From(-1),
        };

        var ending = new Passage("Ending", "Cm | -")
        {
            [saws] = Tune("C6! - - . | ."),
            [bell] = Tune(". | C4"),
            [choir] = Held("G4").Soft(),
            [bass] = Bassline("1! - . . | ."),
            [kick] = Downbeat,
            [crash] = Downbeat,
            [boom] = Downbeat,
        };

        // Preview repeats the name of coronaAgain as plain text, so rename both together. The list
        // sets the playing order; the order of declaration does not.
        return new Song("Daziz", "Daziz", Preview: "Corona 2", Room.Hall, new Score(bpm: 150,
            [intro, shadow, verse, contact, corona, totality, secondContact, coronaAgain, ring, ending]));
    }
}
