namespace Tavrin.Engine.Widgets.Text;

/// <summary>
/// Where a line ends: after a space or a hyphen, or beside a Chinese character, but not inside punctuation.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…—～,.;:?!)%";
    private const string NeverLast = "（《「『【“‘(";

    // The blocks from the CJK radicals on are written without spaces.
    private const int FirstIdeographic = 0x2E80;

    /// <summary>How many of the letters go on the first line. At least one does, however narrow it is.</summary>
    public static int FirstLineLength(ReadOnlySpan<Letter> letters, float width)
    {
        var (x, lastChance) = (0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;

            if (i > 0 && codePoint != ' ')
            {
                if (MayBreakBetween(letters[i - 1].CodePoint, codePoint))
                    lastChance = i;
                if (x + letters[i].Width > width)
                    return lastChance > 0 ? lastChance : i;
            }

            x += letters[i].Width + letters[i].Gap;
        }

        return letters.Length;
    }

    private static bool MayBreakBetween(int before, int after) =>
        (before is ' ' or '-' or >= FirstIdeographic || after >= FirstIdeographic) &&
        !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast);

    private static bool IsAmong(int codePoint, string marks) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}
