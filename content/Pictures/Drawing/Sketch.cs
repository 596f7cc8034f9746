/*
 * Couples a bitmap with the canvas that draws into it, and turns shapes and inks into Skia calls.
 * The drawing methods make a paint from their ink and dispose of it at once, so what carries over
 * between calls is the pixels, the dice and the canvas's transform and clip. At and Inside change
 * those last two and hand back a scope; nested scopes must be disposed innermost first, as using
 * blocks do.
 */
using SkiaSharp;

namespace Tavrin.Content.Pictures.Drawing;

/// <summary>A picture in the making: pixels from the top left, degrees, and dice that always fall alike.</summary>
public sealed class Sketch : IDisposable
{
    public const int SleeveWidth = 1920;
    public const int SleeveHeight = 1080;

    /// <summary>
    /// The fixed seed makes a picture repeatable, but Roll, Chance and Pick share one sequence: an
    /// extra call shifts the results after it.
    /// </summary>
    private readonly Random _dice = new(7);

    /// <param name="scale">Pixels of the bitmap for each unit drawn.</param>
    public Sketch(int width, int height, float scale = 1)
    {
        (Width, Height) = (width, height);
        Bitmap = new SKBitmap((int)(width * scale), (int)(height * scale));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        // At scale 0.25 a sketch 1920 wide has 480 columns, yet is still drawn in units up to
        // 1920.
        Canvas.Scale(scale);
    }

    public int Width { get; }

    public int Height { get; }

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    public float Roll(float from, float to) => float.Lerp(from, to, _dice.NextSingle());

    public bool Chance(float probability) => _dice.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_dice.Next(choices.Length)];

    public void Wash(Ink ink)
    {
        using var paint = ink.ToPaint();
        Canvas.DrawPaint(paint);
    }

    public void Fill(Shape shape, Ink ink)
    {
        using var paint = ink.ToPaint();
        Canvas.DrawPath(shape.Path, paint);
    }

    public void Stroke(Shape shape, Ink ink, float width)
    {
        using var paint = ink.ToPaint();
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        Canvas.DrawPath(shape.Path, paint);
    }

    public void Disc(float x, float y, float radius, Ink ink) => Fill(Shape.Circle(x, y, radius), ink);

    public void Ring(float x, float y, float radius, Ink ink, float width) =>
        Stroke(Shape.Circle(x, y, radius), ink, width);

    public void Box(float left, float top, float width, float height, Ink ink, float corner = 0) =>
        Fill(Shape.Box(left, top, width, height, corner), ink);

    /// <summary>Lays a bitmap over the whole picture.</summary>
    public void Paste(SKBitmap bitmap, Ink ink)
    {
        using var paint = ink.ToPaint();
        using var image = SKImage.FromPixels(bitmap.PeekPixels());
        // Stretched to Width by Height in units, whatever size the bitmap has; the current
        // transform and clip still apply.
        Canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Moves the origin, until disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0, float stretch = 1)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        // A point is scaled first, then turned, then moved, so a stretch of -1 mirrors it before
        // the turn.
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(scale * stretch, scale);
        return scope;
    }

    /// <summary>Keeps the drawing inside a shape, until disposed.</summary>
    public IDisposable Inside(Shape shape)
    {
        var scope = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    public void Dispose()
    {
        // The canvas goes first because it draws into the bitmap's pixels.
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
