/*
 * Builds a sixty-four-bar score, half of which is the sixteen-bar Current and its return. Compose
 * defines the parts, then two shared phrases, then the passages, and hands them to a Score in
 * playing order. Depths, Ascent and Current 2 each repeat an earlier passage and name just the
 * parts that differ, so a change to Surface, Dive or Current is heard twice. In a phrase a dash
 * holds the note before it, even across a bar line, and a dot rests.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>Deep water: liquid drum and bass in F minor. A slow tune floats over quick drums.</summary>
public static class DorevarareVaduSong
{
    /// <summary>
    /// Songbook.All calls this once, while its type is initialised, and keeps the song. An
    /// exception here would therefore make the whole Songbook unusable, not just this song.
    /// </summary>
    public static Song Compose()
    {
        Part kick = new("kick", Role.Kick, Drums.TightKick),
            snare = new("snare", Role.Snare, Drums.TightSnare, 2) { Reverb = 0.15 },
            hat = new("hat", Role.Hats, Drums.Hat, 1) { Pan = -0.25 },
            shaker = new("shaker", Role.Hats, Drums.Shaker, -1) { Pan = 0.4 },
            ride = new("ride", Role.Hats, Drums.Ride) { Pan = 0.25 },
            crash = new("crash", Role.Cymbal, Drums.Crash),
            boom = new("boom", Role.Percussion, Drums.Boom, 2) { LowCut = 28 },
            bass = new("bass", Role.Bass, Basses.Deep, 1.5) { Duck = 0.55 },
            keys = new("keys", Role.Chords, Keys.ElectricPiano) { Echo = 0.25 },
            pad = new("pad", Role.Pad, Synths.WarmPad),
            drops = new("drops", Role.Arpeggio, Synths.Droplet, -1) { Echo = 0.45, Pan = -0.2 },
            piano = new("piano", Role.Lead, Keys.Piano, -1) { Echo = 0.25, Reverb = 0.45 },
            flute = new("flute", Role.Lead, Synths.Flute + Keys.Glass * 0.7, 0.5) { Echo = 0.25, Reverb = 0.4 },
            choir = new("choir", Role.Counter, Synths.Choir) { Reverb = 0.6 },
            wind = new("wind", Role.Riser, Drums.Wind);

        // Two bars long, to suit progressions that mostly hold a chord for two bars. The numbers
        // pick chord voices instead of fixed notes, so the same figure serves the intro, Surface,
        // Current and the ending.
        var bubbles = Voices("C5", "1 . 3 5 . 4 . 2 | . 3 . 6 . 5 4 .");
        var roll = Hits(".x.x|.x.x|xxxxxxxx|xxxxxxxxXXXX....").Swell();

        var intro = new Passage("Intro", "Fm7 | - | Dbmaj9 | -")
        {
            [pad] = Held("Ab4").Soft(),
            [keys] = Held("Eb4").Soft(),
            [drops] = bubbles,
            [hat] = Hits("xxxx").From(2),
        };

        // The bass note lasts for seven quarters of its two bars and lets go just before the next
        // chord. Bars in one pattern may differ in step count: the kick has four steps in its
        // first bar and eight in its second.
        var surface = new Passage("Surface", "Fm7 | - | Dbmaj9 | - | Bbm7 | - | Cm7 | -")
        {
            [piano] = Tune("""
                C5 - - G5 - - Ab5 -  | G5 - - Eb5 - - - -   | C5 - - F5 - - Ab5 - | F5 - - Eb5 - - - -
                Db5 - - F5 - - C6! - | Bb5 - - Ab5 - - F5 - | G5 - - - - - Eb5 -  | C5 - - - - - . .
                """),
            [keys] = Held("Eb4"),
            [pad] = Held("Ab4").Soft(),
            [drops] = bubbles.Soft(),
            [bass] = Bassline("1 | - - - .").Soft(0.65),
            [kick] = Hits("x...|.....x..").Soft(0.85),
            [snare] = Hits("..x.").Soft(0.8),
            [hat] = Hits("xoxoxoxo"),
        };

        // The piano's closing Ab5 Bb5 leads up to the C6 that opens the flute tune in Current, so
        // those notes belong together. The snare roll rests for the last quarter of bar four,
        // which leaves that pickup clear.
        var dive = new Passage("Dive", "Bbm9 | Cm7 | Dbmaj9 | Ebsus4 Eb")
        {
            [piano] = Tune("""
                F5 - Db5 F5 - Db5 F5 -  | G5 - Eb5 G5 - Eb5 G5 -
                Ab5 - F5 Ab5 - F5 Ab5 - | Bb5! - - - . . Ab5 Bb5
                """),
            [pad] = Held("Ab4").Swell(0.7),
            [keys] = Held("Eb4"),
            [drops] = Voices("C5", "1 2 3 4 5 4 3 2").Swell(0.6).Until(-1),
            [kick] = Hits("x.x.|x.x.|xxxx|x...").Soft(0.9),
            [snare] = roll,
            [wind] = Rise(4),
        };

        // Four lines of four bars, matching the sixteen bars of currentChords. Bars that open with
        // dashes carry the previous note over the bar line; dots there would cut it short. Bars 4,
        // 8 and 12 end with two pickup notes into the next line.
        var tune = Tune("""
            C6! - - Ab5 - - F5 -  | - - Eb5 - F5 - Ab5 - | G5! - - Eb5 - - C5 -   | - - - - . . Eb5 G5
            Ab5! - - G5 - - Ab5 - | C6 - - Eb6! - - C6 - | Bb5! - - - - - G5 -    | - - - - . . Ab5 Bb5
            C6! - - Ab5 - - F5 -  | - - Db5 - F5 - Ab5 - | G5! - - Bb5 - - Eb6! - | - - - - . . C6 Eb6
            F6! - - Eb6 - - C6 -  | Ab5 - - Bb5 - - C6 - | Bb5! - - - - - Ab5 -   | G5 - - - - - . .
            """);
        const string currentChords = """
            Dbmaj9 | - | Cm7 | - | Fm7 | - | Ebadd9 | - | Bbm7 | - | Cm7 | - | Dbmaj9 | - | Ebsus4 | Eb
            """;
        // The bass strikes on steps 1 and 6 of its first bar, together with the kick. The snare
        // pattern is four bars long, and its Ending replaces just the sixteenth bar. From(8) holds
        // the shaker back until the second half.
        var current = new Passage("Current", currentChords)
        {
            [flute] = tune,
            [keys] = Voices("Eb4", "x - - x - - - - | . . x - - x - -"),
            [pad] = Held("Ab4"),
            [drops] = bubbles,
            [bass] = Bassline("1 - - - - 1 - - | 1 - - 5 - 8 - 5"),
            [kick] = Hits("X....X..|X....X..|X....X..|Xx...X.."),
            [snare] = Hits("....X..o.o..X...|....X..o....X..o|....X..o.o..X...|....X..o.o..X.x.")
                .Ending(Hits("....X.xo.xo.XxXX")),
            [hat] = Hits("XxXxXxXx"),
            [shaker] = Hits("xoXoxoXoxoXoxoXo").From(8),
            [crash] = Hits("X|.|.|.|.|.|.|."),
            [boom] = Downbeat,
        };

        // The plus sign layers two copies of Surface's piano, one an octave up, so the melody
        // sounds in octaves. The snare needs Silence because Surface gives it a phrase; keys, pad,
        // drops and bass are left as they were.
        var depths = new Passage("Depths", repeats: surface)
        {
            [piano] = surface[piano].Octave(1).Soft(0.8) + surface[piano].Soft(),
            [choir] = Tune("Ab4 | G4 | F4 | - | F4 | Ab4 | G4 | -").Soft(0.85),
            [kick] = Hits("x..o....|.").Soft(0.8),
            [snare] = Silence,
            [hat] = Hits(".o.o").From(4),
            [boom] = Downbeat,
        };

        // Adds a choir to Dive. Its four notes are the fifths of the four chords: F over Bbm9, G
        // over Cm7, Ab over Dbmaj9 and Bb over Eb.
        var ascent = new Passage("Ascent", repeats: dive)
        {
            [choir] = Tune("F4 | G4 | Ab4 | Bb4"),
        };

        // Setting the shaker again without From(8) brings it in from the first bar. The flute
        // tune, bass, kick and snare come from Current.
        var currentAgain = new Passage("Current 2", repeats: current)
        {
            [choir] = Tune("Ab4 | - | G4 | Bb4 | C5 | - | Bb4 | - | Db5 | C5 | Bb4 | C5 | Ab4 | F5 | Eb5 | -"),
            [drops] = Voices("C5", "1 2 3 5 4 3 6 5"),
            [shaker] = Hits("xoXoxoXoxoXoxoXo"),
            [ride] = Hits("xxxx"),
        };

        // The two-bar kick pattern strikes in bars one and three, where the chords change and the
        // bass starts a new note. F5+C5 sounds two notes at once.
        var ending = new Passage("Ending", "Dbmaj9 | - | Fm9 | -")
        {
            [piano] = Tune("C6 - - Ab5 - - F5 - | - - Eb5 - F5 - G5 - | F5+C5 | -"),
            [keys] = Held("Eb4"),
            [pad] = Held("Ab4").Soft(),
            [drops] = bubbles.Soft().Until(-1),
            [bass] = Bassline("1 | - | 1 | .").Soft(0.75),
            [kick] = Hits("X|."),
            [crash] = Downbeat,
        };

        return new Song("DorevarareVadu", "Dorevarare Vadu", Preview: "Current", Room.Cavern,
            new Score(bpm: 172, [intro, surface, dive, current, depths, ascent, currentAgain, ending]));
    }
}
