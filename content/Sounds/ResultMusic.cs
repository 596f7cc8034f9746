/*
 * Writes a four-bar call for guitar and a four-bar answer for flute over the same backing, and
 * returns them as looping audio. The parts are keys into both passages, and MenuLoop does the
 * mixing and sets the loudness.
 */
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Sounds;

/// <summary>The result screen's loop: an easy groove in A flat, to suit a bad play and a good one.</summary>
public static class ResultMusic
{
    public static Stereo Render()
    {
        Part kick = new("kick", Role.Kick, Drums.SoftKick, -1),
            brush = new("brush", Role.Snare, Drums.Brush, -2),
            hat = new("hat", Role.Hats, Drums.Hat, -3) { Pan = 0.3 },
            bass = new("bass", Role.Bass, Basses.Round) { Duck = 0.2 },
            keys = new("keys", Role.Chords, Keys.ElectricPiano, 2),
            guitar = new("guitar", Role.Lead, Keys.Guitar, -1) { Echo = 0.2, Pan = -0.15 },
            flute = new("flute", Role.Lead, Synths.Flute, -2) { Echo = 0.25, Pan = 0.15 };

        // The keys strike again on step 9 of sixteen, the middle of the bar, which is where the
        // second chord of bars 2 and 3 comes in.
        var call = new Passage("Call", "Dbmaj9 | Cm7 Fm7 | Bbm9 Eb9 | Abmaj9")
        {
            [guitar] = Tune("""
                F5 - Ab5 - C6 - - Bb5 - - Ab5 - F5 - - - | G5 - Eb5 - Ab5 - - -
                Db5 - F5 - Ab5 - - G5 - - F5 - Db5 - - - | Eb5 - C5 - - - . .
                """),
            [keys] = Voices("Eb4", "x - - - - - x? - x - - - - - . ."),
            [bass] = Bassline("1 - - - . . . 1? 1 - - - . . 5 ."),
            [kick] = Hits("x......ox.x....."),
            [brush] = Hits(".x.x"),
            [hat] = Hits("x.xox.x.x.xox.xo"),
        };

        var answer = new Passage("Answer", repeats: call)
        {
            [guitar] = Silence,
            [flute] = Tune("""
                F5 - Ab5 - C6 - - Eb6 - - C6 - Ab5 - - - | Bb5 - G5 - C6 - - -
                Db6 - C6 - Ab5 - - G5 - - F5 - G5 - - -  | Ab5 - - - - - . .
                """),
        };

        // The mix runs on past the last bar, and that tail is laid under the opening, so the
        // flute's echo carries across the seam.
        return MenuLoop.Render(new Score(bpm: 88, [call, answer], swing: 0.22), Room.Hall);
    }
}
