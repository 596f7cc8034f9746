namespace Tavrin.Engine.Rendering;

/// <summary>The window's picture in pixels. Its size holds for a whole frame.</summary>
public static class Screen
{
    public static PixelSize Size { get; internal set; }

    public static int Width => Size.Width;

    public static int Height => Size.Height;

    public static Vector2 Centre => Size.ToVector() / 2;
}
