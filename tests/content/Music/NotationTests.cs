/*
 * Writes short phrases in the text notation and checks the notes that a score makes of them: beat,
 * length, pitch and strength. Most go through the Play helper, which sets one phrase over a line
 * of chords.
 */
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Notation;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Music.Notation.Phrases;

namespace Tavrin.Content.Tests.Music;

public sealed class NotationTests
{
    private static readonly Part Piano = new("piano", Role.Lead, Keys.Piano);

    [Fact]
    public void A_tune_has_holds_across_bars_rests_accents_and_chords()
    {
        // A bar is four beats shared equally by its signs. Eb4 gets one beat from the first bar
        // and, by the dash, half a beat from the second, which has eight signs: 1.5 in all.
        var notes = Play("C | C", Tune("C4! - . Eb4? | - . . . F#4+A4 - - -"));

        Assert.Equal([new(0, 2, 60, 1), new(3, 1.5, 63, 0.45), new(6, 2, 66, 0.8), new(6, 2, 69, 0.8)], notes);
    }

    [Fact]
    public void A_pattern_repeats_until_its_fill_and_swing_delays_only_the_off_sixteenths()
    {
        // The fill replaces the pattern in the last bar. Its second hit moves from 8.25 to 8.3, a
        // fifth of a sixteenth.
        var notes = Play("C | C | C", Hits("x.x.").Ending(Hits("xxx.............")), swing: 0.2);

        Assert.Equal([0, 2, 4, 6, 8, 8.3, 8.5], notes.Select(note => note.Beat));
    }

    [Fact]
    public void Chords_move_by_the_smallest_steps_and_a_pushed_bass_note_takes_the_next_chord()
    {
        Assert.Equal([60, 64, 67, 60, 65, 69], Play("C | F", Held("E4")).Select(note => note.Pitch));
        // The last eighth is tied over the bar line, so it already sounds B (35), the bass of the
        // next chord.
        Assert.Equal([36, 35], Play("C | G/B", Bassline("1 . . . . . . 1 | - . . .")).Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("C4 D4 E4 F4 G4 A4 B4")]
    [InlineData("H4")]
    [InlineData("C#")]
    public void A_miscounted_bar_or_a_misspelt_note_is_refused(string tune) =>
        Assert.Throws<FormatException>(() => Play("C", Tune(tune)));

    [Fact]
    public void A_repeat_may_change_key_and_tempo()
    {
        var verse = new Passage("Verse", "C") { [Piano] = Tune("C4") };
        var score = new Score(120, [verse, new Passage("Again", repeats: verse) { Bpm = 60, Transpose = 2 }]);

        Assert.Equal(new Section("Again", 4, 4, "Verse"), score.Sections[1]);
        Assert.Equal([60, 62], score.NotesOf(Role.Lead).Select(note => note.Pitch));
        // The verse takes 2 s for 4 beats at 120, and the fifth beat takes 1 s at 60.
        Assert.Equal(3, score.Tempo.SecondsAt(5));
        Assert.Equal(5, score.Tempo.BeatAt(3));
    }

    private static IReadOnlyList<Note> Play(string chords, Phrase phrase, double swing = 0) =>
        new Score(120, [new Passage("Only", chords) { [Piano] = phrase }], swing: swing).Track("piano").Notes;
}
