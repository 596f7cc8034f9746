/*
 * Writes two eight-bar passages, a sparse one and one with kick and shaker, and returns them as
 * looping audio. The second has its own chords and tune and borrows only the harp figure, so it
 * must be declared after the first.
 */
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Sounds;

/// <summary>The title screen's loop: a piano in F major, in no hurry, over a slow pulse.</summary>
public static class TitleMusic
{
    public static Stereo Render()
    {
        Part kick = new("kick", Role.Kick, Drums.SoftKick, -5),
            shaker = new("shaker", Role.Hats, Drums.Shaker, -5) { Pan = 0.35 },
            bass = new("bass", Role.Bass, Basses.Deep, -3) { Duck = 0.2 },
            pad = new("pad", Role.Pad, Synths.WarmPad, 1) { Duck = 0.15 },
            harp = new("harp", Role.Arpeggio, Keys.Harp, 2) { Pan = -0.3, Echo = 0.2, Duck = 0 },
            piano = new("piano", Role.Lead, Keys.Piano) { Echo = 0.2, Reverb = 0.5 },
            glass = new("glass", Role.Counter, Keys.Glass, -3) { Pan = 0.35, Echo = 0.4 };

        // A dash at the start of a bar holds the note before it: the A5 that ends bar 1 lasts into
        // bar 2.
        var still = new Passage("Still", "Bbmaj9 | Fadd9/A | Gm9 | Dm9 | Bbmaj9 | Am7 | Gm9 | Csus4 C")
        {
            [piano] = Tune("""
                D5 - F5 - C6 - - A5 | - - G5 - F5 - - -  | Bb4 - D5 - A5 - - F5 | - - E5 - D5 - - -
                D5 - F5 - C6 - - D6 | - - C6 - G5 - E5 - | F5 - - - A5 - D5 -   | F5 - - - E5 - - -
                """).Soft(0.85),
            [harp] = Voices("C4", "1 2 3 4 5 4 3 2"),
            [pad] = Held("F4").Soft(0.8),
            [bass] = Bassline("1"),
        };

        // The glass pattern is two bars long, so it answers in every second bar, on steps 6 to 8.
        // The harp's numbers pick notes of the current chord, which lets the figure from Still fit
        // these chords.
        var moving = new Passage("Moving", "Dm9 | Bbmaj9 | Fadd9 | Cadd9/E | Dm9 | Bbmaj9 | Gm9 | Csus4 C")
        {
            [piano] = Tune("""
                A5 - - - C6 - E6 - | D6 - - C6 - - A5 - | G5 - A5 - C6 - - -   | G5 - - - . . F5 G5
                A5 - - - C6 - E6 - | F6 - - D6 - - C6 - | Bb5 - A5 - F5 - D5 - | G5 - - - - - . .
                """),
            [glass] = Voices("A5", ". | . . . . . 2 3 5"),
            [harp] = still[harp],
            [pad] = Held("F4"),
            [bass] = Bassline("1 - - - - 1 - -"),
            [kick] = Hits("x....x.."),
            [shaker] = Hits("oxoxoxox"),
        };

        // Moving leads straight back into Still, with its ring-out mixed under the opening bars.
        return MenuLoop.Render(new Score(bpm: 84, [still, moving]), Room.Cavern);
    }
}
