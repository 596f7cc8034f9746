using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>An image that a widget can show or a shader can read.</summary>
public abstract class Texture
{
    public abstract PixelSize Size { get; }

    public int Width => Size.Width;

    public int Height => Size.Height;

    /// <summary>What a canvas paints, the right way up. Null while there is nothing to show.</summary>
    public abstract SKImage? Image { get; }
}
