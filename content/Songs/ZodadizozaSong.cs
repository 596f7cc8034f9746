/*
 * Builds the song from text notation: first the parts, then shared phrases and chord lists, then
 * eleven passages that map parts to phrases over a row of chords. Later passages borrow from
 * earlier ones, either whole through repeats or one phrase at a time, as in storm[crash], so an
 * edit to a source reaches its borrowers. The playing order is that of the list passed to Score.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>A storm of prisms: the finale, in B minor. It speeds up, rests in the eye, and ends faster yet.</summary>
public static class ZodadizozaSong
{
    public static Song Compose()
    {
        // A part is the key a passage files a phrase under, and the key that reads it back, as in
        // gather[piano].
        Part kick = new("kick", Role.Kick, Drums.TightKick, 2),
            snare = new("snare", Role.Snare, Drums.Snare + Drums.Clap * 0.6, 1.5),
            hat = new("hat", Role.Hats, Drums.Hat) { Pan = -0.3 },
            open = new("open hat", Role.Hats, Drums.OpenHat) { Pan = 0.3 },
            crash = new("crash", Role.Cymbal, Drums.Crash, 1),
            boom = new("boom", Role.Percussion, Drums.Boom, 3) { LowCut = 28 },
            bass = new("bass", Role.Bass, Basses.Growl, 0.5),
            stabs = new("stabs", Role.Chords, Synths.Stab, 1) { Duck = 0.4 },
            strings = new("strings", Role.Pad, Synths.Strings, 1) { Duck = 0.5 },
            glass = new("glass", Role.Arpeggio, Keys.Glass) { Echo = 0.25 },
            piano = new("piano", Role.Lead, Keys.Piano + Synths.Pluck * 0.4) { Echo = 0.12 },
            saws = new("saws", Role.Lead, Synths.Anthem, 1) { Echo = 0.15, Duck = 0.1 },
            bells = new("bells", Role.Counter, Keys.Glockenspiel, -2) { Pan = 0.3 },
            wind = new("wind", Role.Riser, Drums.Wind, 1);

        // Prisms and Shards are written over these eight bars, and Storm takes them over from
        // Prisms. The tunes depend on the chord qualities: A over F#m in bar 4, A# over F# in bar
        // 8.
        const string prismChords = "Bm | G | A | F#m | Em | Bm/D | C#m7b5 | F#";
        var prism = Tune("""
            B5! - F#5 B5 D6! - C#6 B5 | D6! - G5 B5 D6! - E6 D6    | C#6! - E5 A5 C#6! - D6 E6 | A5! - - F#5 - - . .
            G5! - E5 G5 B5! - A5 G5   | F#5! - D5 F#5 B5! - C#6 D6 | E6! - D6 C#6 B5! - G5 B5  | A#5! - - C#6 - - F#5 -
            """);
        var sparkle = Voices("F#4", "1 2 3 4 5 6 5 4 1 2 3 4 6 5 4 3");
        var fill = Hits("....X.x.xxXxXxXX");

        // Bars count from 0, so From(1) brings the hat in with the second of the two bars.
        var intro = new Passage("Intro", "Bm | F#sus4 F#")
        {
            [glass] = sparkle,
            [strings] = Held("F#4").Soft(0.9),
            [hat] = Hits("xxxx").From(1),
        };

        // Kick and bass share steps 1, 4 and 7 of eight. Storm repeats this passage, so the glass,
        // strings and boom set here sound there too.
        var prisms = new Passage("Prisms", prismChords)
        {
            [piano] = prism,
            [glass] = Voices("F#4", "1 3 2 4 1 3 2 4"),
            [strings] = Held("D4").Soft(0.8),
            [bass] = Bassline("1 - - 1 - - 1 -").Soft(0.6),
            [kick] = Hits("x..x..x.").Soft(0.85),
            [hat] = Hits("xoxoxoxo").From(4),
            [boom] = Downbeat,
        };

        // A bar is divided by the number of symbols in it, so the snare thickens at one tempo: 2,
        // 4, 8, then 12 hits, with the last quarter of the bar left empty. Until(-1) counts from
        // the end and stops the bass after three bars.
        var gather = new Passage("Gather", "G | A | F#sus4 | F#")
        {
            Bpm = 172,
            [piano] = Tune("""
                G5! D5 B4 G5! D5 B4 G5! D5      | A5! E5 C#5 A5! E5 C#5 A5! E5
                B5! F#5 C#5 B5! F#5 C#5 B5! F#5 | A#5! - - .
                """),
            [strings] = Held("F#4").Swell(0.7),
            [bass] = Bassline("1 1 1 1").Soft(0.75).Until(-1),
            [kick] = Hits("xxxx|xxxx|xxxx|X"),
            [snare] = Hits(".x.x|xxxx|xxxxxxxx|xxxxxxxxXXXX....").Swell(0.5),
            [wind] = Rise(4),
        };

        // Parts not named here carry on from Prisms. The piano therefore needs Silence, or it
        // would double the saws, which now have its tune. Shards and Spectrum read the crash
        // pattern back from here.
        var storm = new Passage("Storm", repeats: prisms)
        {
            Bpm = 184,
            [piano] = Silence,
            [saws] = prism.Soft(0.9),
            [bass] = Bassline("1! 1 8 1 1 1! 8 5"),
            [kick] = Hits("X....X..|X..x.X.."),
            [snare] = Hits("....X..o....X...|....X....o..X.ox").Ending(fill),
            [hat] = Hits("XxXxXxXx"),
            [crash] = Hits("X|.|.|."),
        };

        // Four-bar patterns run twice under the eight-bar tune. In bars 4 and 8 the tune, stabs,
        // bass, kick and snare strike together on steps 1, 4, 7 and 9 of sixteen, so they have to
        // be moved together.
        var shards = new Passage("Shards", prismChords)
        {
            [piano] = Tune("""
                B5! F#5 D5 F#5 B5 C#6 D6! . F#6! . D6 . B5 C#6 D6 .  | D6! B5 G5 B5 D6 E6 F#6! . G6! . D6 . B5 . G5 .
                C#6! A5 E5 A5 C#6 D6 E6! . A6! . E6 . C#6 D6 E6 .    | F#6! . . C#6! . . A5! . F#5! . . . . . . .
                G5! E5 B4 E5 G5 A5 B5! . E6! . B5 . G5 A5 B5 .       | F#5! D5 B4 D5 F#5 A5 B5! . D6! . B5 . F#5 . D5 .
                E5! G5 B5 C#6 E6! C#6 B5 G5 E5! G5 B5 C#6 E6! . G6 . | F#6! . . C#6! . . A#5! . F#5! . . . . . . .
                """),
            [stabs] = Voices("D4", "x . . x | x . . x | x . . x | x! - . x! - . x! - x! - . . . . . ."),
            [bass] = Bassline("""
                . 1 . 1 . 1 . 8 | . 1 . 1 . 1 . 8
                . 1 . 1 . 1 . 8 | 1! - . 1! - . 1! - 1! - . . . . . .
                """),
            [kick] = Hits("XXXX|XXXX|XXXX|X..X..X.X......."),
            [snare] = Hits(".X.X|.X.X|.X.X|X..X..X.X...xxXX"),
            [open] = Hits(".x.x.x.x|.x.x.x.x|.x.x.x.x|."),
            [crash] = storm[crash],
            [wind] = Rise(2),
        };

        // Sixteen bars, one for each bar of spectrumChords; a line end counts as a bar line. Where
        // two chords share a bar, the tune turns at its middle: bar 15 has D6 over G, then C#6
        // over A from step 5 of eight.
        var anthem = Tune("""
            B5! - - A5 - - B5 -  | C#6! - A5 - E5 - A5 -  | D6! - - C#6 - - D6 -   | F#6! - D6 - A5 - D6 -
            E6! - - D6 - - B5 -  | C#6! - - A#5 - - F#5 - | B5 - C#6 - D6 - F#6! - | E6! - - - D6 - C6 -
            B5! - - A5 - - B5 -  | C#6! - A5 - E5 - A5 -  | C#6! - - F#6! - - E6 - | D6! - C#6 - B5 - F#5 -
            G5 - B5 - E6! - D6 - | C#6! - - A#5 - - C#6 - | D6! - - - C#6 - A5 -   | B5! - - - - - . .
            """);
        const string spectrumChords = """
            G | A | Bm     | D/F# | Em7 | F#7 | Bm  | Am7 D7
            G | A | F#7/A# | Bm   | Em7 | F#7 | G A | Bm
            """;
        // Kick and closed hat take the odd steps of eight, bass and open hat the even ones.
        var spectrum = new Passage("Spectrum", spectrumChords)
        {
            [saws] = anthem,
            [stabs] = Voices("D4", "x - . x - . x -"),
            [strings] = Held("F#4"),
            [glass] = sparkle,
            [bass] = Bassline(". 1! . 1! . 1! . 8!"),
            [kick] = Hits("XXXX"),
            [snare] = Hits(".X.X|.X.X|.X.X|....X.......X.xx").Ending(fill),
            [hat] = Hits("x.x.x.x."),
            [open] = Hits(".x.x.x.x"),
            [crash] = storm[crash],
            [boom] = Downbeat,
        };

        // These six chords keep the roots of Spectrum's first six, so the anthem still fits; its
        // other ten bars are not heard.
        var eye = new Passage("Eye", "Gmaj7 | A | Bm7 | D/F# | Em7 | F#7")
        {
            Bpm = 126,
            [piano] = anthem,
            [glass] = Voices("D4", "1 2 3 4 5 4 3 2"),
            [strings] = Held("D4").Soft(0.85),
            [bass] = Bassline("1").Soft(0.55),
            [crash] = Downbeat,
            [boom] = Downbeat,
        };

        var stir = new Passage("Stir", "G | A")
        {
            Bpm = 150,
            [piano] = gather[piano].Soft(0.85),
            [strings] = Held("F#4").Soft(0.85),
            [bass] = Bassline("1 1 1 1").Soft(0.65),
            [kick] = Hits("xxxx"),
            [snare] = Hits(".x.x|xxxx").Soft(),
        };

        var surge = new Passage("Surge", "Gsus4 | G")
        {
            Bpm = 176,
            [piano] = Tune("C6! G5 D5 C6! G5 D5 C6! G5 | B5! - - ."),
            [strings] = Held("G4"),
            [bass] = stir[bass].Until(-1),
            [kick] = Hits("xxxx|X"),
            [snare] = Hits("xxxxxxxx|xxxxxxxxXXXX....").Swell(0.65),
            [wind] = Rise(2),
        };

        // Only the changes from Spectrum are listed: the saws keep the anthem, the bells join
        // them, and the bass now fills all eight steps.
        var whiteLight = new Passage("White Light", repeats: spectrum)
        {
            Bpm = 200,
            Transpose = 1,
            [bells] = anthem,
            [bass] = Bassline("1 8! 1 8! 1 8! 5 8!"),
        };

        // The prism tune stops after three bars because its fourth has an A5 meant for F#m, while
        // the chord here is F#, with an A#. The added phrase rests for those three bars, then
        // fills the fourth.
        var coda = new Passage("Coda", "Bm | G | A | F# | B | -")
        {
            Transpose = 1,
            [saws] = prism.Until(3) + Tune(". | . | . | F#6! - . E6! - . C#6! - | B5! | ."),
            [bells] = Tune(". | . | . | . | B5 D#6 F#6 B6 | ."),
            [stabs] = spectrum[stabs].Until(4),
            [strings] = Held("F#4"),
            [bass] = Bassline("1! - . 1! - . 1! -").Until(4) + Bassline("1! | .").From(4),
            [kick] = Hits("XXXX|XXXX|XXXX|X..X..X.|X|."),
            [snare] = Hits(".X.X|.X.X|xxxxXxXX|X..X..X.|X|."),
            [open] = spectrum[open].Until(3),
            [crash] = Hits("X|X|X|X..X..X.|X|."),
            [boom] = Hits("X|.").From(4),
        };

        // Preview has to match the name of a passage. Intro and Prisms set no Bpm and play at this
        // 160.
        return new Song("Zodadizoza", "Zodadizoza", Preview: "Spectrum", Room.Hall, new Score(bpm: 160,
            [intro, prisms, gather, storm, shards, spectrum, eye, stir, surge, whiteLight, coda]));
    }
}
