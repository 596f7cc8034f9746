using Tavrin.Engine.Rendering;

namespace Tavrin.Framework.Extensions;

/// <summary>A few named colours and conversions.</summary>
public static class ColorEx
{
    public static Color AlphaWhite => new(1, 1, 1, 100f / 255);

    public static Color Green => new(0.55f, 0.76f, 0.29f);

    public static Color Yellow => new(1, 0.79f, 0.16f);

    public static Color Blue => new(0.6f, 1, 0.984f, 0.6f);

    /// <summary>The negative, with the same alpha.</summary>
    public static Color Reverse(this Color c) => new(1 - c.R, 1 - c.G, 1 - c.B, c.A);

    public static Color ToColor(this Vector4 value) => Color.FromVector(value);
}
