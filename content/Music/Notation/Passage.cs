using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Music.Notation;

/// <summary>A section as the composer writes it: a chord chart, which sets its length, and phrases.</summary>
public sealed class Passage(string name, string chords)
{
    private readonly OrderedDictionary<Part, Phrase> _lines = [];

    /// <summary>An earlier passage once more. What is then written for a part replaces what it played.</summary>
    public Passage(string name, Passage repeats) : this(name, repeats.Chords)
    {
        _lines = new OrderedDictionary<Part, Phrase>(repeats._lines);
        Repeats = repeats.Repeats ?? repeats.Name;
        Transpose = repeats.Transpose;
    }

    public string Name => name;
    public string Chords => chords;
    public string? Repeats { get; }

    /// <summary>A new tempo, which holds from here on.</summary>
    public double? Bpm { get; init; }

    /// <summary>Semitones by which chords and tunes sound higher than they are written.</summary>
    public int Transpose { get; init; }

    public IReadOnlyDictionary<Part, Phrase> Lines => _lines;

    public Phrase this[Part part]
    {
        get => _lines[part];
        init => _lines[part] = value;
    }
}
