/*
 * Builds a forty-seven-bar score. Compose sets up the parts, then a chord loop and three short
 * figures that several passages share, then the passages, and returns them in a Score in playing
 * order. Ignition is the main source: Tunnel and Home repeat it, Verse borrows its kick and Slip
 * Road its hat, so an edit there spreads widely. Tunes use fixed note names and must be rewritten
 * if their chords change, while the numbered bass and arpeggio figures are reused over different
 * progressions.
 */
using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Songs;

/// <summary>A night drive: synth pop in A minor, on a bass that ticks by like street lamps.</summary>
public static class NimoraviSong
{
    public static Song Compose()
    {
        // A Part object is the key under which passages store phrases. Glass and answer share a
        // sound yet stay separate parts, each with its own role, echo and pan.
        Part kick = new("kick", Role.Kick, Drums.TightKick, 1),
            snare = new("snare", Role.Snare, Drums.BigSnare, 1.5) { Reverb = 0.35 },
            hat = new("hat", Role.Hats, Drums.Hat) { Pan = 0.3 },
            open = new("open hat", Role.Hats, Drums.OpenHat, -2) { Pan = -0.3 },
            crash = new("crash", Role.Cymbal, Drums.Crash),
            toms = new("toms", Role.Percussion, Drums.Tom, 3) { Reverb = 0.35 },
            bass = new("bass", Role.Bass, Basses.Analogue, 1),
            stabs = new("stabs", Role.Chords, Synths.Stab) { Echo = 0.2 },
            pad = new("pad", Role.Pad, Synths.WarmPad, 0.5) { Duck = 0.55 },
            pluck = new("pluck", Role.Arpeggio, Synths.Pluck) { Echo = 0.35, Pan = -0.2 },
            glass = new("glass", Role.Lead, Keys.Glass + Synths.Pluck * 0.6, -1.5) { Echo = 0.3 },
            reed = new("reed", Role.Lead, Synths.Reed) { Echo = 0.25 },
            brass = new("brass", Role.Lead, Synths.Brass + Synths.Reed.Shifted(-12) * 0.5, 1) { Echo = 0.25 },
            answer = new("answer", Role.Counter, Keys.Glass) { Echo = 0.35, Pan = 0.35 },
            wind = new("wind", Role.Riser, Drums.Wind, -1);

        // Four bars; Verse joins two copies with a bar line to get eight. The arpeggio below
        // writes its eight-step shape twice because steps divide the bar: written once, it would
        // run at half the speed.
        const string road = "Am7 | Fmaj7 | Dm7 | Em7";
        var lamps = Bassline("1 1? 1! 1 1 1? 1! 1 1 1? 1! 1 1 1? 8! 1");
        var arpeggio = Voices("E4", "1 2 3 4 5 4 3 2 1 2 3 4 5 4 3 2");
        var tomFill = Tune(". . . . . . . . A3! A3 . E3! E3 . A2! A2").From(-1);

        // The toms enter in the second half of bar two and lead into Ignition. The same one-bar
        // fill closes Slip Road, Tunnel and Home.
        var intro = new Passage("Intro", "Am7 | -")
        {
            [bass] = lamps.Swell(0.4),
            [pad] = Held("E4").Soft(),
            [hat] = Hits("xxxx"),
            [toms] = tomFill,
        };

        var ignition = new Passage("Ignition", road)
        {
            [glass] = Tune("""
                A5! . E5 A5 . B5 C6! . | A5! . F5 A5 . B5 C6! .
                A5! . F5 A5 . C6 D6! . | B5! . G5 B5 . A5 G5 E5
                """),
            [pad] = Held("E4"),
            [bass] = lamps,
            [kick] = Hits("X...X...|X...Xx.."),
            [snare] = Hits(".X.X"),
            [hat] = Hits("xoXoxoXoxoXoxoXo"),
            [crash] = Downbeat,
        };

        // The answer plays on the last three of eight steps in every second bar, where the reed
        // holds or rests. Its notes are chord tones: A C E over Fmaj7 and G B D over Em7. From(4)
        // brings the pluck in with the second run of the loop.
        var verse = new Passage("Verse", $"{road} | {road}")
        {
            [reed] = Tune("""
                . . E5 E5 E5! - D5 C5 | - - A4 - - - . .  | . . D5 D5 D5! - C5 B4 | - - G4 - - - . .
                . . E5 E5 E5! - G5 E5 | - - C5 - A4 - . . | F5! - E5 - D5 - C5 B4 | - - - - - - . .
                """),
            [answer] = Tune(". | . . . . . A5 C6 E6 | . | . . . . . G5 B5 D6"),
            [pad] = Held("E4").Soft(0.8),
            [pluck] = arpeggio.Soft().From(4),
            [bass] = Bassline("1 1! 1 1! 1 1! 1 8!").Soft(0.9),
            [kick] = ignition[kick],
            [snare] = Hits(".x.x"),
            [hat] = Hits("xXxXxXxX").Soft(0.85),
        };

        // Bar four makes room for the toms: the snare's .x.. drops its last stroke, the hat stops
        // a bar early, and the fill starts at the half bar. The reed's G#5 there is the third of
        // the E chord.
        var slipRoad = new Passage("Slip Road", "F | G | Dm7 | E")
        {
            [reed] = Tune("""
                C5 - C5 D5 - E5! F5 - | D5 - D5 E5 - F5! G5 -
                F5 - F5 G5 - A5! - -  | G#5! - - - B5! - - -
                """),
            [pad] = Held("A4").Swell(0.7),
            [pluck] = arpeggio.Swell(0.6),
            [bass] = lamps.Swell(0.75),
            [kick] = Hits("xxxx"),
            [snare] = Hits(".x.x").Ending(Hits(".x..")),
            [hat] = ignition[hat].Until(-1),
            [toms] = tomFill,
            [wind] = Rise(2),
        };

        // The last bar holds B5 for half its length and then moves to G#5. The chorus splits that
        // bar into Esus4 and E, so the G# arrives with the plain E chord; move one and the other
        // must follow.
        var hook = Tune("""
            A5! - - - G5 A5 C6! - | G5! - - E5 - - . E5 | D5 - G5 - B5! - C6 B5 | - - A5! - - - . .
            A5! - - - G5 A5 C6! - | E6! - - C6 - - . G5 | B5 - C6 - D6! - C6 B5 | - - - - G#5! - - -
            """);
        // The bass accents the third of every four steps, between the kicks. The open hat fills
        // the four steps that the closed hat leaves empty.
        var chorus = new Passage("Chorus", "Fmaj7 | C | G | Am | Fmaj7 | C | Dm7 | Esus4 E")
        {
            [brass] = hook,
            [answer] = Tune(". | . | . | . . . . . C6 E6 A6"),
            [stabs] = Voices("E4", "x - . x - . x - . . x - . . x ."),
            [pad] = Held("A4"),
            [pluck] = arpeggio,
            [bass] = lamps,
            [kick] = Hits("XXXX"),
            [snare] = Hits(".X.X").Ending(Hits("....X.......X.xx")),
            [hat] = Hits("xo.oxo.oxo.oxo.o"),
            [open] = Hits(".x.x.x.x"),
            [crash] = Hits("X|.|.|."),
        };

        // Repeats Ignition with the beat thinned out. The glass tune and crash are kept, the snare
        // is silenced by name, and the bass swells from 0.4 as it does in the intro.
        var tunnel = new Passage("Tunnel", repeats: ignition)
        {
            [pad] = Held("E4").Soft(0.6),
            [bass] = lamps.Swell(0.4),
            [kick] = Hits("x...").Soft(0.8),
            [snare] = Silence,
            [hat] = Hits(".x.x").Soft(),
            [toms] = tomFill,
        };

        // The new reed line has sixteen steps a bar where Slip Road's has eight, so its shortest
        // notes are twice as fast. The chords, swelling pad, pluck, bass and tom fill come from
        // Slip Road.
        var overtake = new Passage("Overtake", repeats: slipRoad)
        {
            [reed] = Tune("""
                A5! - - - G5 A5 C6 A5 G5! - F5 - C5 - F5 G5   | B5! - - - A5 B5 D6 B5 A5! - G5 - D5 - G5 B5
                D6! - C6 A5 F5! A5 C6 D6 F6! - E6 - D6 - C6 - | B5! G#5 E5 G#5 B5! D6 E6! - - - - - - - . .
                """),
            [snare] = Hits(".X.X").Ending(Hits(".X..")),
            [crash] = Downbeat,
        };

        // Setting a part replaces the phrase it would take from Chorus, so the old answer is added
        // back to the hook. Without that term the rising C6 E6 A6 would be lost.
        var chorusAgain = new Passage("Chorus 2", repeats: chorus)
        {
            [answer] = hook + chorus[answer],
            [pluck] = arpeggio.Octave(1),
        };

        // Takes Slip Road's snare for its shortened last bar, which again leaves the second half
        // to the toms. Both passages have four bars.
        var home = new Passage("Home", repeats: ignition)
        {
            [pluck] = arpeggio.Soft(0.8),
            [snare] = slipRoad[snare],
            [toms] = tomFill,
        };

        var ending = new Passage("Ending", "Am9")
        {
            [glass] = Tune("A5!"),
            [pad] = Held("E4"),
            [bass] = Bassline("1! - - ."),
            [kick] = Downbeat,
            [crash] = Downbeat,
        };

        // Preview must stay equal to the name given to chorus above; the compiler does not check
        // it.
        return new Song("Nimoravi", "Nimoravi", Preview: "Chorus", Room.Hall, new Score(bpm: 124,
            [intro, ignition, verse, slipRoad, chorus, tunnel, overtake, chorusAgain, home, ending]));
    }
}
