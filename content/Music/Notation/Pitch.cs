namespace Tavrin.Content.Music.Notation;

/// <summary>Note names such as <c>C4</c>, <c>F#5</c> and <c>Bb1</c>, as semitones with middle C at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const double ConcertAHertz = 440;
    private const string LettersBySemitone = "C D EF G A B";

    public static int Parse(string name)
    {
        var semitones = ParseLetter(name, out var rest);
        if (rest is not [>= '0' and <= '9' and var octave])
            throw new FormatException($"'{name}' has no octave.");

        return semitones + (octave - '0' + 1) * Octave;
    }

    /// <summary>Reads the letter and accidental that a text starts with, as semitones above C.</summary>
    public static int ParseLetter(string text, out string rest)
    {
        var natural = LettersBySemitone.IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note.");

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>The lowest pitch from <paramref name="floor"/> upwards with the same name as the given one.</summary>
    public static int AtOrAbove(int pitch, int floor) => floor + ((pitch - floor) % Octave + Octave) % Octave;

    public static double Hertz(double pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);
}
