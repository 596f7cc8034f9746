namespace Tavrin.Content.Charts.Staging;

/// <summary>A colour, written <c>0xRRGGBB</c>.</summary>
/// <param name="Glow">Multiplies its light. What comes out brighter than white blooms.</param>
public readonly record struct Paint(int Rgb, float Alpha = 1, float Glow = 1)
{
    public Paint Clear => this with { Alpha = 0 };

    public bool IsDark => 0.3 * (Rgb >> 16) + 0.6 * ((Rgb >> 8) & 0xFF) + 0.1 * (Rgb & 0xFF) < 0x80;

    public static implicit operator Paint(int rgb) => new(rgb);
}
