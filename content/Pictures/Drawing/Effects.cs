using SkiaSharp;

namespace Tavrin.Content.Pictures.Drawing;

/// <summary>Light and texture.</summary>
public static class Effects
{
    private static readonly Shape Star =
        "M0-1C.04-.1.1-.04 1 0C.1.04.04.1 0 1C-.04.1-.1.04-1 0C-.1-.04-.04-.1 0-1Z";

    public static void Glow(this Sketch s, float x, float y, float radius, Colour colour)
    {
        Colour[] falloff = [colour, colour.Faded(0.5f), colour.Faded(0.2f), colour.Faded(0.06f), colour.Faded(0)];
        s.Disc(x, y, radius, Ink.Radial(x, y, radius, falloff).AsLight());
    }

    public static void Sparkle(this Sketch s, float x, float y, float radius, Colour colour)
    {
        using (s.At(x, y, radius))
            s.Fill(Star, colour);
    }

    /// <summary>Stars, snow or dust from the top down to <paramref name="bottom"/>: many faint, a few large.</summary>
    public static void Specks(this Sketch s, int count, float bottom, float largest, Colour colour)
    {
        for (var i = 0; i < count; i++)
        {
            var radius = largest * (0.3f + 0.7f * MathF.Pow(s.Roll(0, 1), 4));
            s.Disc(s.Roll(0, s.Width), s.Roll(0, bottom), radius, colour.Faded(s.Roll(0.2f, 1)));
        }
    }

    /// <summary>Lays over the picture a colour that is worked out for every <paramref name="step"/>th pixel.</summary>
    public static void Field(this Sketch s, int step, Func<float, float, Colour> colourAt)
    {
        using var field = new SKBitmap(s.Width / step, s.Height / step);
        var columns = field.Width;
        var pixels = new SKColor[columns * field.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt((i % columns + 0.5f) * step, (i / columns + 0.5f) * step).ToSkia();
        field.Pixels = pixels;
        s.Paste(field, Colour.White);
    }

    /// <summary>Lets the bright parts bleed into their surroundings.</summary>
    public static void Bloom(this Sketch s, float radius, float strength)
    {
        using var small = new Sketch(s.Width, s.Height, scale: 0.25f);
        using var blur = new SKPaint();
        blur.ImageFilter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp);
        small.Canvas.SaveLayer(blur);
        small.Paste(s.Bitmap, Colour.White);
        // Multiplied by itself, the picture keeps its highlights and loses its shadows.
        small.Paste(s.Bitmap, Ink.Of(Colour.White).AsShade());
        small.Canvas.Restore();
        s.Paste(small.Bitmap, Ink.Of(Colour.White).Faded(strength).AsLight());
    }

    public static void Vignette(this Sketch s, Colour edge) =>
        s.Wash(Ink.Radial(s.Width / 2f, s.Height / 2f, s.Width * 0.6f,
            edge.Faded(0), edge.Faded(0), edge.Faded(0.35f), edge));

    /// <summary>The tooth of paper or film, which also hides the bands in a gradient. For opaque pictures.</summary>
    /// <param name="depth">In levels out of 255.</param>
    public static void Grain(this Sketch s, float depth)
    {
        var bytes = s.Bitmap.GetPixelSpan();
        var columns = s.Bitmap.Width;
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            var shift = (int)MathF.Round((Noise.Hash(pixel % columns, pixel / columns) * 2 - 1) * depth);
            foreach (ref var channel in bytes.Slice(pixel * 4, 3))
                channel = (byte)Math.Clamp(channel + shift, 0, 255);
        }
    }

    /// <summary>A printer's dots over a box, each as large as <paramref name="cover"/> (0 to 1) says.</summary>
    public static void Halftone(this Sketch s, SKRect box, float pitch, Ink ink, Func<float, float, float> cover)
    {
        using var paint = ink.ToPaint();
        for (var row = 0; row * pitch / 2 < box.Height; row++)
        {
            var y = box.Top + row * pitch / 2;
            for (var x = box.Left + row % 2 * pitch / 2; x < box.Right; x += pitch)
                s.Canvas.DrawCircle(x, y, Math.Clamp(cover(x, y), 0, 1) * pitch / 2, paint);
        }
    }
}
