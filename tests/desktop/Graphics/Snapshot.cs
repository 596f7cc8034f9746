using SkiaSharp;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Tests.Graphics;

/// <summary>The window's pixels, from the bottom-left corner like touches.</summary>
public sealed class Snapshot(PixelSize size, byte[] rgba)
{
    public SKColor At(float x, float y)
    {
        var first = 4 * ((int)y * size.Width + (int)x);
        return new SKColor(rgba[first], rgba[first + 1], rgba[first + 2]);
    }

    public SKColor At(Vector2 place) => At(place.X, place.Y);

    public IEnumerable<SKColor> All() =>
        Enumerable.Range(0, size.Width * size.Height).Select(pixel => At(pixel % size.Width, pixel / size.Width));

    /// <param name="expected">Six hex digits.</param>
    /// <param name="tolerance">For each channel, out of 255.</param>
    public void AssertAt(float x, float y, string expected, int tolerance = 1)
    {
        var (want, got) = (SKColor.Parse(expected), At(x, y));
        int[] misses = [want.Red - got.Red, want.Green - got.Green, want.Blue - got.Blue];
        Assert.True(misses.Max(Math.Abs) <= tolerance, $"Expected {want} at ({x}, {y}), but it is {got}.");
    }

    /// <summary>Saves it among the screenshots, for a person to look at.</summary>
    public Snapshot Save(string name)
    {
        using var picture = new SKBitmap(size.Width, size.Height);
        picture.Pixels = [.. All().Chunk(size.Width).Reverse().SelectMany(row => row)];
        using var file = File.Create(VirtualDisplay.ScreenshotPath(name));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return this;
    }
}
