using System.Globalization;
using SkiaSharp;

namespace Tavrin.Content.Pictures.Drawing;

/// <summary>Red, green, blue and opacity from 0 to 1, written as <c>"#rrggbb"</c> or <c>"#rrggbbaa"</c>.</summary>
public readonly record struct Colour(Vector4 Channels)
{
    public const string White = "#ffffff";
    public const string Clear = "#ffffff00";

    public static implicit operator Colour(string hex)
    {
        var bits = uint.Parse(hex[1..].PadRight(8, 'f'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new(new Vector4(bits >> 24, (bits >> 16) & 255, (bits >> 8) & 255, bits & 255) / 255);
    }

    /// <param name="turn">Round the colour wheel from red; 1 is red again.</param>
    public static Colour OfHue(float turn, float lightness = 0.6f)
    {
        var colour = SKColorF.FromHsl((turn - MathF.Floor(turn)) * 360, 100, lightness * 100);
        return new(new Vector4(colour.Red, colour.Green, colour.Blue, 1));
    }

    /// <summary>The colour at <paramref name="along"/> (0 to 1) of an evenly spaced ramp.</summary>
    public static Colour Ramp(float along, params ReadOnlySpan<Colour> stops)
    {
        var position = Math.Clamp(along, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        return stops[index].Mix(stops[index + 1], position - index);
    }

    public Colour Mix(Colour other, float amount) => new(Vector4.Lerp(Channels, other.Channels, amount));

    public Colour Faded(float opacity) => new(Channels with { W = Channels.W * Math.Clamp(opacity, 0, 1) });

    public SKColor ToSkia()
    {
        var bytes = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One) * 255.5f;
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
