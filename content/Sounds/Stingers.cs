using Tavrin.Content.Music;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Mixing;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Sounds;

/// <summary>Short pieces: the sound of the two unlock videos, and a jingle for trying out the asset loader.</summary>
public static class Stingers
{
    // At this tempo a bar of seven beats is the swell, and the hit on the next bar line falls at 3.5 s.
    private const double UnlockBpm = 120;
    private const int SwellBeats = 7;
    private const double UnlockSeconds = 6;
    private const double FadeSeconds = 1.2;

    /// <summary>The shadow closes, and the great bell strikes.</summary>
    public static Stereo Eclipse() => Unlock("Db", "Cm", Synths.Choir, Synths.Pluck, Keys.GreatBell, Tune("C4+C5!"));

    /// <summary>A beam climbs into the prism and breaks into colours.</summary>
    public static Stereo Prism() => Unlock("F#sus4", "Badd9", Synths.Strings, Keys.Glass, Keys.Glockenspiel,
        Tune("B5+F#6! . D#6 F#6 B6 C#7 D#7 F#7 - - - - - - . . . . . . . . . . . . . ."));

    public static Stereo Jingle()
    {
        var jingle = new Passage("Jingle", "Cadd9")
        {
            [new Part("marimba", Role.Lead, Keys.Marimba)] = Tune("C5 E5 G5 D6 C6! - - -"),
            [new Part("keys", Role.Chords, Keys.ElectricPiano)] = Held("E4"),
        };
        return Render(new Score(bpm: 120, [jingle]), seconds: 2.5);
    }

    private static Stereo Unlock(
        string tension, string release, Instrument voices, Instrument steps, Instrument bell, Phrase peal)
    {
        var pad = new Part("pad", Role.Pad, voices, 3);

        var swell = new Passage("Swell", tension)
        {
            [pad] = Voices("G4", "x - - - - - - - - - - - - .").Soft(0.55),
            [new Part("steps", Role.Arpeggio, steps, 1) { Echo = 0.2 }] =
                Voices("C4", "1 - - - 2 - - 3 - - 1 - 2 - 3 - 4 2 3 4 5 3 4 5 6 7 . .").Swell(0.35),
            [new Part("wind", Role.Riser, Drums.Wind, 4)] = Rise(1),
        };

        var hit = new Passage("Hit", release)
        {
            [pad] = Voices("G4", "x! - - - . . ."),
            [new Part("bell", Role.Lead, bell) { Reverb = 0.5 }] = peal,
            [new Part("piano", Role.Chords, Keys.Piano, 3) { LowCut = 40 }] =
                Bassline("1!") + Bassline("8!") + Held("C4"),
            [new Part("boom", Role.Percussion, Drums.Boom, 7) { LowCut = 28 }] = Downbeat,
            [new Part("crash", Role.Cymbal, Drums.Crash, 5)] = Downbeat,
        };

        return Render(new Score(UnlockBpm, [swell, hit], SwellBeats), UnlockSeconds);
    }

    private static Stereo Render(Score score, double seconds) =>
        new Mixer(score, seconds).Mix(Room.Cavern).FadeOut(FadeSeconds).Master(Song.Lufs);
}
