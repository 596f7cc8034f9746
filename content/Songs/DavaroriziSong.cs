/*
 * Writes the song as data: parts pair an instrument with a role, and passages give each part a
 * phrase over a row of chords. Compose defines the parts first, since they are the keys in the
 * passages, then lists the passages in playing order. Bars are divided by | and share their time
 * among the symbols in them, so four hits fall on beats and eight on half beats. Phrases made by
 * Voices and Bassline use numbers instead of notes, so they follow the chords.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>Morning light: gentle pop in D major. A piano has the tune, and a flute joins it.</summary>
public static class DavaroriziSong
{
    public static Song Compose()
    {
        Part kick = new("kick", Role.Kick, Drums.SoftKick, -1),
            clap = new("clap", Role.Snare, Drums.Clap + Drums.Brush * 0.6, -2),
            shaker = new("shaker", Role.Hats, Drums.Shaker, 1) { Pan = 0.3 },
            crash = new("crash", Role.Cymbal, Drums.Crash, -2),
            toms = new("toms", Role.Percussion, Drums.Tom, -1),
            bass = new("bass", Role.Bass, Basses.Round) { Duck = 0.3 },
            keys = new("keys", Role.Chords, Keys.ElectricPiano, -1) { Pan = 0.2 },
            pad = new("pad", Role.Pad, Synths.Strings, -1),
            guitar = new("guitar", Role.Arpeggio, Keys.Guitar, 1) { Pan = -0.35, Echo = 0.15 },
            piano = new("piano", Role.Lead, Keys.Piano, 0.5) { Echo = 0.12 },
            flute = new("flute", Role.Counter, Synths.Flute, 2) { Echo = 0.2 },
            bells = new("bells", Role.Counter, Keys.Glockenspiel, -3) { Pan = 0.3 },
            wind = new("wind", Role.Riser, Drums.Wind, -4);

        // Numbers pick voices of the current chord, which lets intro, verse and chorus share this
        // one pattern.
        var picking = Voices("D4", "1 3 2 4 3 2 4 3");

        var intro = new Passage("Intro", "Dadd9 | Gadd9 Asus4")
        {
            [guitar] = picking,
            [pad] = Held("A4").Soft(0.8),
            [bells] = Tune("F#6 - A6 - F#6 E6 D6 - | B5 - - - A5 - - -"),
            [shaker] = Hits("x.x.x.x.").From(1),
        };

        // Eight bars in two halves: keys and clap wait until bar 4, counted from 0, so the second
        // half is fuller.
        var verse = new Passage("Verse", "D | A/C# | Bm7 | Gadd9 | D/F# | Gadd9 | Em7 | Asus4 A")
        {
            [piano] = Tune("""
                F#5 - A5 - F#5 E5 D5 - | E5 - - A4 - - . .    | D5 - F#5 - D5 C#5 B4 - | B4 - - D5 - - . .
                F#5 - A5 - F#5 E5 D5 - | B5 - - A5 - - G5 F#5 | G5 - F#5 - E5 - D5 -   | E5 - - - - - . .
                """),
            [bells] = Tune(". | . . . . . . C#6 E6 | . | . . . . . . B5 D6 | . | . | . | . . . . A5 C#6 E6 A6").Soft(),
            [guitar] = picking,
            [keys] = Held("A3").Soft().From(4),
            [bass] = Bassline("1 - - 1 - - 5 -").Soft(0.85),
            [kick] = Hits("x...x...|x..xx...").Soft(0.9),
            [clap] = Hits("..x...x.").Soft(0.8).From(4),
            [shaker] = Hits("xoxoxoxo"),
        };

        // Builds up over three bars, then clears the fourth: kick and clap keep one hit, the
        // shaker stops and the toms take over. The piano's last notes, A4 D5 E5, lead into the
        // hook's opening F#5.
        var lift = new Passage("Lift", "Em7 | F#m7 | Gadd9 | Asus4 A")
        {
            [piano] = Tune("""
                B4 - E5 - G5 - F#5 E5 | C#5 - F#5 - A5 - G5 F#5
                D5 - G5 - B5 - A5 G5  | A5! - - - . A4 D5 E5
                """),
            [keys] = Voices("D4", "x x x x").Swell(0.6),
            [pad] = Held("F#4").Swell(0.6),
            [bass] = Bassline("1 1 1 1 1 1 1 1").Swell(0.7).Ending(Bassline("1 - - .")),
            [kick] = Hits("xxxx").Ending(Hits("x...")),
            [clap] = Hits(".x.x").Ending(Hits("x...")),
            [toms] = Tune(". . . . . . . . D3 . D3 D3? A2 . F#2 .").From(-1),
            [shaker] = Hits("xoxoxoxo").Until(-1),
            [wind] = Rise(2),
        };

        // Kept apart because piano and flute play it together, and the second chorus varies it.
        // Its last bar ends with the same three notes as the lift, which lead round into the
        // repeat.
        var hook = Tune("""
            F#5! - - G5! - - A5! - | A5! - E5 - . E5 F#5 G5  | A5! - - B5! - - C#6! - | D6! - F#5 - . F#5 G5 A5
            B5! - - A5! - - G5! -  | A5! - F#5 - D5 - E5 F#5 | G5! - - F#5! - - D5! - | E5! - - - . A4 D5 E5
            """);
        var chorus = new Passage("Chorus", "Gadd9 | A | F#m7 | Bm7 | Em7 | F#m7 Bm7 | Em7 | Asus4 A")
        {
            [piano] = hook,
            [flute] = hook,
            [keys] = Voices("D4", "x - - x - - x -"),
            [pad] = Held("F#4"),
            [guitar] = picking,
            [bass] = Bassline("1 - - 1 - - 8 1 | 1 - - 1 - 1 5 8"),
            [kick] = Hits("X..xx...|X..xx..x"),
            [clap] = Hits(".X.X").Ending(Hits("....X.......X.xx")),
            [shaker] = Hits("xoXoxoXoxoXoxoXo"),
            [crash] = Downbeat,
        };

        // Swaps the last bar, so that the tune no longer leads back to its start but steps towards
        // the D5 that opens the ending.
        var hookHome = hook.Ending(Tune("E5! - D5 - C#5 - E5 -"));
        // Takes its chords from the first chorus. The bells now double the tune an octave up,
        // which frees the flute for a slower line of its own.
        var chorusAgain = new Passage("Chorus 2", repeats: chorus)
        {
            [piano] = hookHome,
            [bells] = hookHome.Octave(1),
            [flute] = Tune("D6 - - B5 | C#6 - - - | C#6 - E6 - | F#6 - D6 - | G6 - E6 - | C#6 - D6 - | B5 - - - | A5"),
            [guitar] = Voices("D4", "1 2 3 4 5 4 3 2 1 2 3 4 5 4 3 2").Soft(0.85),
            [kick] = Hits("XxXx"),
            [clap] = Hits(".X.X"),
            [toms] = Tune(". . . . . . . . D3 D3? D3 . A2 A2? F#2 .").From(-1),
            [crash] = Hits("X|.|.|."),
        };

        // A single bar on the home chord, where the piano's D5 completes the phrase begun by
        // hookHome.
        var ending = new Passage("Ending", "Dadd9")
        {
            [piano] = Tune("D5!"),
            [bells] = Tune(". . F#6 A6 D7 - - -").Soft(),
            [keys] = Held("D4"),
            [pad] = Held("F#4").Soft(),
            [bass] = Bassline("1 - - ."),
            [kick] = Downbeat,
            [crash] = Downbeat,
        };

        // Preview refers to a passage by its title, so a new title for the chorus must be repeated
        // here.
        return new Song("Davarorizi", "Davarorizi", Preview: "Chorus", Room.Hall,
            new Score(bpm: 116, [intro, verse, lift, chorus, chorusAgain, ending]));
    }
}
