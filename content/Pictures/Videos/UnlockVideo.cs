using SkiaSharp;
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Videos;

/// <summary>A short film that builds up to a flash and shows the song behind it, stored as an animated WebP.</summary>
public abstract class UnlockVideo(string title)
{
    private const int Seconds = 6;
    private const int FramesPerSecond = 24;

    /// <summary>The sound that plays along has its hit here.</summary>
    protected const float RevealSeconds = 3.5f;

    private const float Scale = 0.5f;

    public void Write(Stream stream)
    {
        using var backdrop = NewFrame();
        using var foreground = NewFrame();
        DrawStills(backdrop, foreground);

        var frames = new byte[Seconds * FramesPerSecond][];
        Parallel.For(0, frames.Length, index =>
        {
            var seconds = (float)index / FramesPerSecond;
            using var frame = NewFrame();
            DrawFrame(frame, seconds, backdrop.Bitmap, foreground.Bitmap);
            DrawReveal(frame, seconds - RevealSeconds);
            frames[index] = AnimatedWebp.EncodeFrame(frame.Bitmap);
        });
        AnimatedWebp.Write(stream, backdrop.Bitmap.Info.Size, FramesPerSecond, frames);
    }

    /// <summary>Draws, once, the two layers that are too slow to draw for every frame.</summary>
    protected abstract void DrawStills(Sketch backdrop, Sketch foreground);

    /// <summary>Draws in the units of a sleeve.</summary>
    protected abstract void DrawFrame(Sketch s, float seconds, SKBitmap backdrop, SKBitmap foreground);

    /// <summary>Leaps from 0 and settles towards 1.</summary>
    protected static float Burst(float seconds, float rate) => 1 - MathF.Exp(-rate * MathF.Max(seconds, 0));

    private static Sketch NewFrame() => new(Sketch.SleeveWidth, Sketch.SleeveHeight, Scale);

    private void DrawReveal(Sketch s, float since)
    {
        if (since < 0)
            return;

        s.Ring(960, 525, 200 + 1300 * Burst(since, 2), Ink.Of(Colour.White).Faded(1 - since), 4 + 30 * since);
        var shown = Noise.Step(0.2f, 0.9f, since);
        s.Box(0, 740, s.Width, 340, Ink.Down(740, 1000, "#05030c00", "#05030cc8").Faded(shown));
        using (s.At(960, 950, 0.72f))
            s.Word(title, Ink.Of(Colour.White).Faded(shown), weight: 10, spacing: 50 + 50 * Burst(since, 1.2f));
        s.Wash(Ink.Of(Colour.White).Faded(0.9f - Burst(since, 8)));
    }
}
