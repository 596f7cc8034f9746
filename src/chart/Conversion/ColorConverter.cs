using Tavrin.Engine.Rendering;

namespace Tavrin.Chart.Conversion;

/// <summary>Reads and writes the colour text of charts: RRGGBB, with or without a leading '#'.</summary>
public static class ColorConverter
{
    private const int DigitCount = 6;
    private const int Radix = 16;
    private const float ChannelMax = 255;
    private const string Digits = "0123456789ABCDEF";

    /// <summary>The colour is always opaque, and black when the text is unreadable.</summary>
    public static bool TryParseColor(string? colorHex, out Color color) =>
        TryParseLeniently(IsHexColor(colorHex) ? colorHex : null, out color);

    /// <summary>As <see cref="TryParseColor"/>, but any character passes for a digit and counts as 0.</summary>
    public static bool TryParseLeniently(string? colorHex, out Color color)
    {
        var digits = colorHex is { Length: DigitCount + 1 } and ['#', ..] ? colorHex.AsSpan(1) : colorHex;
        var isReadable = digits.Length == DigitCount;
        color = isReadable
            ? new(ReadChannel(digits), ReadChannel(digits[2..]), ReadChannel(digits[4..]))
            : Color.Black;
        return isReadable;
    }

    /// <summary>Six digits for red, green and blue; alpha is stored apart.</summary>
    public static string SerializeColor(Vector4 color) =>
        WriteChannel(color.X) + WriteChannel(color.Y) + WriteChannel(color.Z);

    /// <summary>Whether the text has six digits, after at most one character that is not looked at.</summary>
    public static bool IsHexColor(string? colorHex) =>
        colorHex is { Length: DigitCount or DigitCount + 1 } && IsHex(colorHex, colorHex.Length - DigitCount);

    public static bool IsHex(string c, int startIndex) => c.Skip(startIndex).All(IsHex);

    public static bool IsHex(char c) => char.IsAsciiHexDigit(c);

    /// <summary>0 for a character that is no digit.</summary>
    public static float HexToDigit(char hex) => IsHex(hex) ? Digits.IndexOf(char.ToUpperInvariant(hex)) : 0;

    /// <summary>'F' for a number that is no digit.</summary>
    public static char DigitToHex(int digit) => digit is >= 0 and < Radix ? Digits[digit] : 'F';

    public static Vector4 ColorToFloat4(Color color) => color.ToVector();

    private static float ReadChannel(ReadOnlySpan<char> digits) =>
        (HexToDigit(digits[0]) * Radix + HexToDigit(digits[1])) / ChannelMax;

    // The low digit is rounded on its own and never carries: one half is written 7F. Stored charts were made so.
    private static string WriteChannel(float channel)
    {
        var level = channel * ChannelMax;
        return new([DigitToHex((int)MathF.Floor(level / Radix)), DigitToHex((int)MathF.Round(level % Radix))]);
    }
}
