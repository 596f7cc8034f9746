/*
 * Builds a seventy-one-bar score in three-four time. Compose defines the parts, a waltz figure and
 * two sixteen-bar melodies, theme in E minor and song in E major, and then the passages that carry
 * them. Flurry leads from the first melody to the second, Hush returns to the first, and Whiteout
 * repeats Wide with a fuller setting. Patterns mostly use three, six or twelve steps a bar, for
 * whole, half and quarter beats, so new ones should divide by three to stay on the beat.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>Snowfall: a waltz for a music box in E minor, which opens into E major with strings and drums.</summary>
public static class RuvelisaSong
{
    public static Song Compose()
    {
        // Comb and box share the music box sound, as strings and violins share theirs. They are
        // separate parts so that accompaniment and melody can sound together with their own
        // settings.
        Part kick = new("kick", Role.Kick, Drums.SoftKick, -1) { Reverb = 0.1 },
            brush = new("brush", Role.Snare, Drums.Brush, -3) { Reverb = 0.35 },
            sleigh = new("sleigh bells", Role.Hats, Drums.SleighBells, -1) { Pan = 0.4, Reverb = 0.3 },
            crash = new("crash", Role.Cymbal, Drums.Crash, -1),
            timpani = new("timpani", Role.Percussion, Drums.Tom, 1) { Reverb = 0.4 },
            bass = new("bass", Role.Bass, Basses.Round, -0.5) { Duck = 0.2 },
            comb = new("comb", Role.Chords, Keys.MusicBox, -1) { Pan = -0.2, Duck = 0 },
            strings = new("strings", Role.Pad, Synths.Strings, 2) { Duck = 0.1 },
            harp = new("harp", Role.Arpeggio, Keys.Harp, 1) { Pan = -0.35, Duck = 0, LowCut = 110 },
            box = new("music box", Role.Lead, Keys.MusicBox, -1.5) { Reverb = 0.4 },
            piano = new("piano", Role.Lead, Keys.Piano, 1) { Reverb = 0.4 },
            violins = new("violins", Role.Counter, Synths.Strings, 2),
            bells = new("bells", Role.Counter, Keys.Glockenspiel, -2) { Pan = 0.35 },
            wind = new("wind", Role.Riser, Drums.Wind, -3);

        // One step for each beat: the lowest voice, then two softer pairs joined by a plus sign.
        var waltz = Voices("G4", "1 2+3? 2+3?");

        var intro = new Passage("Intro", "Em | Em") { [comb] = waltz };

        // Sixteen bars, the length of Snow. Hush has eight bars of chords, so it has room for the
        // first half, which comes to rest on B5 over B7.
        var theme = Tune("""
            B5 - E6 - F#6 - | G6! - - F#6 E6 - | F#6 - A5 - D6 -   | B5 - - - . .
            A5 - C6 - E6 -  | G6! - - F#6 E6 - | C6 - E6 - A5 -    | B5 - - - . .
            B5 - E6 - F#6 - | G6! - - F#6 E6 - | F#6 - A6! - F#6 - | D6 - - - B5 -
            C6 - E6 - A6! - | G6 - - F#6 E6 -  | F#6 - B5 - D#6 -  | E6 - - - . .
            """);
        const string firstHalf = "Em | Cmaj7 | D | G | Am | Em/G | F#m7b5 | B7";
        // The harp supplies the low notes here, as the bass has no phrase. From(8) binds to the
        // Voices term alone, so the roots sound from the start and the broken chords join at the
        // halfway point. Those begin with a rest, where the root is struck.
        var snow = new Passage("Snow", $"{firstHalf} | Em | Cmaj7 | D | G | Am | Em/B | B7 | Em")
        {
            [box] = theme,
            [comb] = waltz,
            [harp] = Bassline("1 - -").Octave(1) + Voices("B3", ". 1 2 3 4 3").Soft().From(8),
            [strings] = Held("B3").Soft(0.45).From(8),
            [sleigh] = Hits("x..").Soft().From(8),
        };

        // The last harp bar has twelve steps instead of six, which doubles its speed. The timpani
        // repeat B2 under the closing B7, which pulls towards the E that opens Wide.
        var flurry = new Passage("Flurry", "Cmaj7 | D | Bm7 | Em | Am7 | Cmaj7 | Bsus4 | B7")
        {
            [piano] = Tune("""
                E5 G5 B5! - G5 B5 | A5 - F#5 - D5 -   | D5 F#5 A5! - F#5 A5 | G5 - E5 - B4 -
                C5 E5 G5! - E5 G5 | E5 G5 B5! - G5 B5 | E6! - - - - -       | D#6 - B5 - A5 -
                """).Swell(0.9),
            [comb] = waltz,
            [harp] = Voices("B3", "1 2 3 4 3 2").Ending(Voices("B3", "1 2 3 4 2 3 4 5 5 6 7 8")),
            [strings] = Held("E4").Swell(0.5),
            [bass] = Bassline("1 - -").Soft(0.75),
            [kick] = Hits("x..").Soft(0.8),
            [sleigh] = Hits("oxx"),
            [timpani] = Tune("B2 B2 B2 B2 B2 B2").Swell(0.1).From(-1),
            [wind] = Rise(2),
        };

        // The second half follows altered chords: C6 in bar ten is the third of G#7, and C6 in bar
        // fourteen is the minor third of Am6. Piano, bells and violins use this phrase, so a
        // changed note reaches all three.
        var song = Tune("""
            G#5! - - - B5 -  | B5 - - A5 G#5 F#5   | E5! - - - G#5 -  | G#5 - - F#5 E5 B4
            C#5 - E5 - A5! - | G#5 - - F#5 E5 -    | A5 - G#5 - E5 -  | F#5 - - B4 E5 F#5
            G#5! - - - B5 -  | D#6! - - C#6 C6 G#5 | E6! - - - C#6 -  | B5 - - G#5 E5 G#5
            A5 - C#6 - E6! - | C6! - - B5 A5 -     | G#5 - - F#5 E5 - | F#5 - B4 - D#5 -
            """);
        const string wideChords = """
            E | B/D# | C#m7 | E/B | Aadd9 | E/G# | F#m7 | B
            E | G#7  | C#m7 | E/B | Aadd9 | Am6  | E/B  | B7
            """;
        // The comb rests on beat one, where kick, bass and harp strike. The brush's six-step
        // ending still hits on steps 3 and 5, which are beats two and three. The melody is doubled
        // an octave lower.
        var wide = new Passage("Wide", wideChords)
        {
            [piano] = song + song.Octave(-1).Soft(0.75),
            [bells] = song.Octave(1).From(8),
            [comb] = Voices("G4", ". x x").Soft(0.55),
            [harp] = Voices("B3", "1 2 3 4 5 3"),
            [strings] = Held("E4"),
            [bass] = Bassline("1 - - - 1 - | 1 - - - 5 -"),
            [kick] = Hits("X..|X....x"),
            [brush] = Hits(".xx").Ending(Hits("..xoXx")),
            [sleigh] = Hits("Xoxoxo"),
            [crash] = Hits("X|.|.|.|.|.|.|."),
        };

        // Flurry also has eight bars, so From(-2) picks up its last two harp bars, fast run
        // included. The timpani roll is reused to lead into Whiteout as it led into Wide.
        var hush = new Passage("Hush", firstHalf)
        {
            [box] = theme,
            [comb] = waltz,
            [violins] = Tune("E5 | - | D5 | - | C5 | B4 | A4 | B4").Swell(0.5),
            [harp] = Bassline("1 - -").Octave(1) + flurry[harp].From(-2),
            [timpani] = flurry[timpani],
            [crash] = Downbeat.Soft(0.5),
            [wind] = Rise(2),
        };

        // The timpani are written in chord degrees, not as fixed notes, so they follow the
        // harmony. Their accent falls in the first of four bars, with the crash, and two strokes
        // on beat three of the fourth bar lead back to it.
        var whiteout = new Passage("Whiteout", repeats: wide)
        {
            [violins] = song,
            [bells] = song.Octave(1),
            [harp] = Voices("B3", "1 2 3 4 5 6 7 6 5 4 3 2").Soft(0.85),
            [strings] = Held("E4") + Bassline("8").Octave(1).Soft(),
            [kick] = Hits("X..x..|X...x."),
            [brush] = Hits("..X.Xo").Ending(Hits("x.xoxoxxXxXX")),
            [timpani] = Bassline("8! . . | . | . | . . . . 8? 8"),
            [crash] = Hits("X|.|.|."),
        };

        // The comb stops after three bars, and the harp starts in the fourth. The box opens like
        // the theme but reaches G#6 instead of G6, which turns it to the major.
        var ending = new Passage("Ending", "E | Amaj7 | Am6 | Eadd9 | -")
        {
            [box] = Tune("B5 - E6 - F#6 - | G#6! - - F#6 E6 - | F#6 - C6 - A5 - | E6 | -"),
            [piano] = Tune("E5+E4 | - | . | . | ."),
            [comb] = waltz.Until(3),
            [harp] = Voices("B3", ". | . | . | 1 2 3 4 5 6 | 8"),
            [strings] = Held("E4").Soft(0.55),
            [bass] = Bassline("1").Until(1),
            [kick] = Downbeat,
            [crash] = Downbeat,
        };

        // beatsPerBar has to be given: the bars are written for three beats. That makes 213 beats,
        // about 93 seconds at this tempo.
        return new Song("Ruvelisa", "Ruvelisa", Preview: "Wide", Room.Cavern,
            new Score(bpm: 138, [intro, snow, flurry, wide, hush, whiteout, ending], beatsPerBar: 3));
    }
}
