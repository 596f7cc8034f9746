/*
 * Draws words as stroked SVG paths, one letter after another, each under a moved origin that is
 * put back before the next. Word first adds up the advances to find its left end, then walks the
 * same advances while it draws. Letters are looked up by exact character, and one that is not in
 * the table throws.
 */
namespace Tavrin.Content.Pictures.Drawing;

/// <summary>A geometric alphabet of single strokes, 100 tall, with just the letters that the pictures use.</summary>
public static class Lettering
{
    public const float Height = 100;

    private static readonly Dictionary<char, (float Width, string Strokes)> Letters = new()
    {
        ['A'] = (84, "M0 100L42 0L84 100M15 68H69"),
        ['B'] = (64, "M0 47H35A23.5 23.5 0 0 0 35 0H0V100H37.5A26.5 26.5 0 0 0 37.5 47H35"),
        ['C'] = (86, "M86 14A51 51 0 1 0 86 86"),
        ['D'] = (78, "M0 0H28A50 50 0 0 1 28 100H0Z"),
        ['F'] = (58, "M58 0H0V100M0 50H48"),
        ['I'] = (0, "M0 0V100"),
        ['N'] = (74, "M0 100V0L74 100V0"),
        ['O'] = (102, "M0 50A51 51 0 0 1 102 50A51 51 0 0 1 0 50Z"),
        ['P'] = (64, "M0 100V0H34A30 30 0 0 1 34 60H0"),
        ['R'] = (66, "M0 100V0H34A29 29 0 0 1 34 58H0M34 58L66 100"),
        ['S'] = (66, "M61 12C48-6 4-6 4 24C4 56 66 42 66 75C66 106 16 107 0 85"),
        ['T'] = (76, "M0 0H76M38 0V100"),
        ['V'] = (84, "M0 0L42 100L84 0"),
        ['Z'] = (70, "M2 0H68L0 100H70"),
        ['+'] = (34, "M0 17H38M19-2V36"),
    };

    // Slanted and overhanging letters leave holes beside them unless they move closer.
    private static readonly Dictionary<string, float> Kerning = new()
    {
        ["TA"] = -26,
        ["AV"] = -30,
        ["VR"] = -6,
        ["DA"] = -14,
        ["AZ"] = -6,
        ["ZA"] = -6,
        ["AD"] = -4,
        ["IN"] = 6,
    };

    /// <summary>Writes a word with its middle on the origin.</summary>
    public static void Word(this Sketch s, string word, Ink ink, float weight, float spacing)
    {
        // With spacing 56, the T of TAVRIN advances 76 + 56 - 26 = 106. The last letter adds its
        // width alone, or the word would sit left of the middle.
        float Advance(int i) => Letters[word[i]].Width
            + (i + 1 < word.Length ? spacing + Kerning.GetValueOrDefault(word.Substring(i, 2)) : 0);

        var x = -Enumerable.Range(0, word.Length).Sum(Advance) / 2;
        for (var i = 0; i < word.Length; x += Advance(i++))
        {
            using (s.At(x, -Height / 2))
                s.Stroke(Letters[word[i]].Strokes, ink, weight);
        }
    }
}
