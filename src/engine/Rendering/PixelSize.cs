namespace Tavrin.Engine.Rendering;

/// <summary>The size of a screen or an image, in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 ToVector() => new(Width, Height);

    public PixelSize AtLeastOnePixel() => new(Math.Max(1, Width), Math.Max(1, Height));
}
