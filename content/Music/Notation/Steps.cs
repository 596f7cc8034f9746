using Tavrin.Content.Music.Scores;

namespace Tavrin.Content.Music.Notation;

/// <summary>A symbol with the place, length and loudness that its line gives it.</summary>
public readonly record struct Step(string Symbol, double Beat, double Length, double Loudness)
{
    public Note On(int pitch) => new(Beat, Length, pitch, Loudness);
}

/// <summary>
/// The grid that all notation is written on. <c>|</c> or a line break ends a bar, and the words of a bar share its
/// time equally. <c>-</c> holds the word before it, also across a bar line, and <c>.</c> is a rest. A word that ends
/// in <c>!</c> is accented, and one that ends in <c>?</c> is barely played.
/// </summary>
public static class Steps
{
    // A bar whose words fall between these was miscounted. It allows thirty-seconds and triplets.
    private const int FinestStepsPerBeat = 24;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    /// <summary>Reads a line, going round it as often as it takes to fill so many bars.</summary>
    public static List<Step> Read(string text, int beatsPerBar, int barCount)
    {
        var bars = Bars(text);
        var steps = new List<Step>();
        var sounding = false;
        for (var bar = 0; bar < barCount; bar++)
        {
            var words = bars[bar % bars.Length].Split(' ', Tidy);
            if (beatsPerBar * FinestStepsPerBeat % words.Length != 0)
                throw new FormatException($"The bar '{bars[bar % bars.Length]}' has {words.Length} steps.");

            var length = (double)beatsPerBar / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word != "-")
                    sounding = word != ".";
                if (!sounding)
                    continue;

                var beat = bar * beatsPerBar + index * length;
                if (word == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(word.TrimEnd('!', '?'), beat, length, Stress(word)));
            }
        }

        return steps;
    }

    private static double Stress(string word) => word[^1] switch
    {
        '!' => Note.Accented,
        '?' => Note.Ghost,
        _ => Note.Plain,
    };
}
