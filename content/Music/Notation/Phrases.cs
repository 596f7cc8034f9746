using System.Globalization;
using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Music.Notation;

/// <summary>The ways to write a phrase on the grid of <see cref="Steps"/>. Each repeats to fill its passage.</summary>
public static class Phrases
{
    private static readonly int LowestBass = Pitch.Parse("F1");

    public static Phrase Silence { get; } = new(_ => []);

    /// <summary>One stroke on the first beat of the passage.</summary>
    public static Phrase Downbeat { get; } = Hits("X").Until(1);

    /// <summary>Notes by name, <c>E5 - G5 .</c>, with <c>+</c> between those that sound together.</summary>
    public static Phrase Tune(string text) => new(harmony =>
        from step in harmony.Read(text)
        from name in step.Symbol.Split('+')
        select step.On(Pitch.Parse(name) + harmony.Transpose));

    /// <summary>A drum, a character to a step: <c>X</c> is accented, <c>x</c> plain and <c>o</c> a ghost.</summary>
    public static Phrase Hits(string text)
    {
        var words = string.Join(' ', text.Select(step => step switch { 'X' => "x!", 'o' => "x?", _ => $"{step}" }));
        return new Phrase(harmony => harmony.Read(words).Select(step => step.On(Pitch.MiddleC)));
    }

    /// <summary>One note through the last bars of the passage, for a riser.</summary>
    public static Phrase Rise(int bars) => new(harmony =>
        [new Note((harmony.Bars - bars) * harmony.BeatsPerBar, bars * harmony.BeatsPerBar, Pitch.MiddleC, Note.Plain)]);

    /// <summary>Degrees of the chord: <c>1</c> (its bass note), <c>3</c>, <c>5</c> and <c>8</c>.</summary>
    public static Phrase Bassline(string text) => new(harmony =>
        from step in harmony.Read(text)
        select step.On(Degree(harmony.Spans[harmony.SpanIndexOf(step)].Chord, step.Symbol)));

    /// <summary>
    /// The chords, voiced around a pitch. <c>x</c> strikes every voice; a number plays one, counting from the lowest
    /// and on into the octaves above, and <c>2+3</c> plays two.
    /// </summary>
    public static Phrase Voices(string around, string text) => new(harmony =>
    {
        var voicings = Voice(harmony, around);
        return from step in harmony.Read(text)
               let voicing = voicings[harmony.SpanIndexOf(step)]
               from pitch in step.Symbol == "x" ? voicing : step.Symbol.Split('+').Select(n => Climb(voicing, n))
               select step.On(pitch);
    });

    /// <summary>Each chord held for as long as it lasts, voiced around a pitch.</summary>
    public static Phrase Held(string around) => new(harmony =>
        from chord in harmony.Spans.Zip(Voice(harmony, around))
        from pitch in chord.Second
        select new Note(chord.First.Beat, chord.First.Length, pitch, Note.Plain));

    private static List<int[]> Voice(Harmony harmony, string around) =>
        VoiceLeading.Voice(harmony.Spans.Select(span => span.Chord), Pitch.Parse(around));

    private static int Climb(int[] voicing, string number)
    {
        var (octaves, voice) = Math.DivRem(int.Parse(number, CultureInfo.InvariantCulture) - 1, voicing.Length);
        return voicing[voice] + octaves * Pitch.Octave;
    }

    private static int Degree(Chord chord, string degree)
    {
        var bass = Pitch.AtOrAbove(chord.Bass, LowestBass);
        return degree switch
        {
            "1" => bass,
            "3" => Pitch.AtOrAbove(chord.Root + chord.Intervals[1], bass),
            "5" => Pitch.AtOrAbove(chord.Root + chord.Intervals[2], bass),
            "8" => bass + Pitch.Octave,
            _ => throw new FormatException($"'{degree}' is not a degree that a bass line can play."),
        };
    }
}
