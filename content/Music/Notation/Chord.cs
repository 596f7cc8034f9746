namespace Tavrin.Content.Music.Notation;

/// <summary>A chord symbol such as <c>F#m7</c> or <c>A/C#</c>. Its root and bass count in semitones above C.</summary>
/// <param name="Intervals">Above the root: the root itself, the third, the fifth, then any others.</param>
public sealed record Chord(int Root, int Bass, IReadOnlyList<int> Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
    };

    public static Chord Parse(string symbol, int transpose = 0)
    {
        var halves = symbol.Split('/');
        var root = Pitch.ParseLetter(halves[0], out var quality);
        var bass = Pitch.ParseLetter(halves[^1], out _);
        if (!Qualities.TryGetValue(quality, out var intervals))
            throw new FormatException($"'{symbol}' is not a known kind of chord.");

        return new Chord(root + transpose, bass + transpose, intervals);
    }

    public bool Contains(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % Pitch.Octave == 0);
}

/// <summary>A chord and the beats for which it holds.</summary>
public readonly record struct ChordSpan(double Beat, double Length, Chord Chord);
