namespace Tavrin.Engine.Rendering;

/// <summary>A colour as people write it: gamma-encoded, alpha not multiplied in, 1 for full. It may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color FromHex(int rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromLinear(Vector4 light) => new(Encode(light.X), Encode(light.Y), Encode(light.Z), light.W);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As amounts of light, which add and blend as light does. Alpha stays as it is.</summary>
    public Vector4 ToLinear() => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    /// <summary>Undoes the sRGB encoding of one channel.</summary>
    public static float ToLinear(float encoded) =>
        encoded <= 0.04045f ? encoded / 12.92f : MathF.Pow((encoded + 0.055f) / 1.055f, 2.4f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static float Encode(float light) =>
        light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;

    /// <summary>The colour that lies this share of the way to the other.</summary>
    public Color Towards(Color other, float share) => FromVector(Vector4.Lerp(ToVector(), other.ToVector(), share));
}
