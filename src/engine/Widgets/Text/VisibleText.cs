using System.Globalization;
using System.Text;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>Whether a text would leave a mark on the screen at all.</summary>
public static class VisibleText
{
    // Letters and symbols that fonts draw as nothing: the Hangul fillers and the blank Braille pattern.
    private static readonly int[] BlankCharacters = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0];

    /// <summary>
    /// False for a text of spaces, controls, joiners, direction marks, variation selectors and other characters that
    /// are drawn as nothing, and of characters that no font is sure to have.
    /// </summary>
    public static bool HasAny(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsSeen(rune))
                return true;
        }

        return false;
    }

    private static bool IsSeen(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => false,
        _ => !IsIgnorable(rune.Value) && Array.IndexOf(BlankCharacters, rune.Value) < 0,
    };

    // Those of Unicode's default-ignorable code points that are not format characters: a text renderer skips them.
    private static bool IsIgnorable(int codePoint) => codePoint is 0x034F or (>= 0x17B4 and <= 0x17B5)
        or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xFFF0 and <= 0xFFF8)
        or (>= 0xE0100 and <= 0xE01EF);
}
