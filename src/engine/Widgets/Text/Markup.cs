/*
 * Scans a text once, turning characters into letters and tags into changes of style. Apply keeps
 * the open tags in a bold counter and two stacks, and LetterOf reads the innermost values, falling
 * back to the label's style. Read resets this state first, so one instance can serve many texts in
 * turn, and a tag left open lasts to the end of its text.
 */
using System.Globalization;
using System.Text;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Text;

/// <summary>Turns a text with tags into letters.</summary>
internal sealed class Markup
{
    private const int UsualDepth = 4;
    private const float LargestSize = 2000;
    private const NumberStyles Hexadecimal = NumberStyles.AllowHexSpecifier;

    private readonly Stack<float> _sizes = new(UsualDepth);
    private readonly Stack<Color?> _colors = new(UsualDepth);
    private int _boldDepth;

    public void Read(ReadOnlySpan<char> text, in TextFormat format, List<Letter> letters)
    {
        letters.Clear();
        _sizes.Clear();
        _colors.Clear();
        _boldDepth = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            // Without a closing bracket IndexOf gives -1, so length is 0 and the bracket is read
            // as a character. A refused tag also advances by just its bracket, so a real tag
            // further on is still found.
            length = format.ReadsTags && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Apply(rest[1..(length - 1)], format.Style.Size))
                continue;

            // Length becomes 2 for a surrogate pair and 1 for a lone surrogate, which decodes to
            // the replacement character, so the loop always advances.
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            if (rune.Value is '\n' or '\t' || !IsInvisible(rune))
                letters.Add(LetterOf(rune.Value == '\t' ? ' ' : rune.Value, index, format.Style));
        }
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private Letter LetterOf(int codePoint, int index, in TextStyle style)
    {
        var font = Font.Of(_boldDepth > 0 ? FontWeight.Bold : style.Weight);
        var size = _sizes.TryPeek(out var tagged) ? tagged : style.Size;
        // A line feed borrows the space's glyph but keeps its code point, by which LineBreaks ends
        // the line.
        var glyph = font.GlyphOf(codePoint == '\n' ? ' ' : codePoint);
        // Even digits all take the width of 0, so a changing number does not shift its neighbours.
        var advance = style.EvenDigits && codePoint is >= '0' and <= '9' ? font.GlyphOf('0').Advance : glyph.Advance;
        _colors.TryPeek(out var color);
        return new Letter(codePoint, index, glyph, size, color, advance * size, style.LetterSpacing * size);
    }

    /// <returns>False for what is no tag of ours.</returns>
    private bool Apply(ReadOnlySpan<char> tag, float usualSize)
    {
        // A surplus closing tag is swallowed without effect: the counter stops at 0, or a later b
        // tag would fail to embolden.
        if (tag is "b")
            _boldDepth++;
        else if (tag is "/b")
            _boldDepth = Math.Max(_boldDepth - 1, 0);
        else if (tag is "/size")
            _sizes.TryPop(out _);
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (ParseSize(ValueOf(tag, "size="), usualSize) is { } size)
            _sizes.Push(size);
        else if (ParseColor(ValueOf(tag, "color=")) is { } color)
            _colors.Push(color);
        else
            return false;
        return true;
    }

    /// <summary>
    /// A tag of another kind yields an empty value, which both parsers refuse.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string start) =>
        tag.StartsWith(start) ? tag[start.Length..].Trim('"') : [];

    /// <summary>
    /// A percentage is of the label's own size, not of an enclosing tag's: 50% of 32 is 16, however
    /// deep.
    /// </summary>
    private static float? ParseSize(ReadOnlySpan<char> value, float usualSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < LargestSize
            ? value.EndsWith('%') ? usualSize * size / 100 : size
            : null;

    /// <summary>
    /// Eight digits end in alpha: #FF000080 is red at 128/255. The unsigned shift matters because a
    /// leading digit of 8 or more makes the int negative.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        "grey" or "gray" => Color.FromHex(0x808080),
        "red" => Color.FromHex(0xFF0000),
        "green" => Color.FromHex(0x008000),
        "blue" => Color.FromHex(0x0000FF),
        "yellow" => Color.FromHex(0xFFFF00),
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, Hexadecimal, null, out var rgb) => Color.FromHex(rgb),
        ['#', .. { Length: 8 } digits] when int.TryParse(digits, Hexadecimal, null, out var rgba) =>
            Color.FromHex(rgba >>> 8).WithAlpha((rgba & 0xFF) / 255f),
        _ => null,
    };
}
