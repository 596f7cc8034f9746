/*
 * Shows the eclipse as a function of time, split at RevealSeconds. Before it, WaningSun paints a
 * shrinking crescent; after it, the corona still and the moon take its place, with the towers in
 * front throughout. UnlockVideo draws frames in parallel, so a frame must depend on nothing but
 * its arguments and must leave the shared stills unchanged.
 */
using SkiaSharp;
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Sleeves;

namespace Tavrin.Content.Pictures.Videos;

/// <summary>The moon slides over the sun, the street goes dark, and the corona bursts out.</summary>
public sealed class EclipseVideo() : UnlockVideo("DAZIZ")
{
    protected override void DrawStills(Sketch backdrop, Sketch foreground)
    {
        Eclipse.Corona(backdrop);
        Eclipse.Towers(foreground);
    }

    protected override void DrawFrame(Sketch s, float seconds, SKBitmap backdrop, SKBitmap foreground)
    {
        var since = seconds - RevealSeconds;
        // Runs from 1 at the start to 0 at the reveal, then stays there.
        var uncovered = MathF.Max(-since / RevealSeconds, 0);
        using var camera = s.At(Eclipse.Centre.X, Eclipse.Centre.Y, 1.18f - 0.02f * seconds, seconds * 0.3f - 1.8f);
        // Moving back by the centre makes the zoom and turn pivot on the sun.
        s.Canvas.Translate(-Eclipse.Centre.X, -Eclipse.Centre.Y);
        if (since < 0)
        {
            WaningSun(s, uncovered);
        }
        else
        {
            s.Paste(backdrop, Colour.White);
            Eclipse.Moon(s, Eclipse.Centre);
        }

        s.Paste(foreground, Colour.White);
        var dusk = Ink.Radial(Eclipse.Centre.X, Eclipse.Centre.Y, 400, "#00000000", "#00000000", "#000000d0");
        if (since < 0)
            s.Wash(dusk.Faded(1 - uncovered * 2));
        // A faint glint grows just before the reveal, leaps to 2.4 and settles towards 1.
        Eclipse.Flare(s, since < 0 ? 0.5f * Noise.Step(-0.9f, -0.1f, since) : 2.4f - 1.4f * Burst(since, 3));
    }

    private static void WaningSun(Sketch s, float uncovered)
    {
        var (x, y) = (Eclipse.Centre.X, Eclipse.Centre.Y);
        var sky = Colour.Ramp(uncovered, Eclipse.Night, "#4d0c2c", "#b03a38", "#e8834a");
        s.Wash(Ink.Radial(x, y, 1000, sky, sky.Mix(Eclipse.Night, 0.6f)));
        // The moon comes from the side opposite Bead. The remaining 0.01 keeps it slightly off
        // centre, so a last sliver shines on Bead's side.
        var moon = Eclipse.Centre + (Eclipse.Centre - Eclipse.Bead) * (0.01f + 1.5f * MathF.Pow(uncovered, 1.4f));
        var crescent = Shape.Circle(x, y, Eclipse.Radius) - Shape.Circle(moon.X, moon.Y, Eclipse.Radius);
        s.Fill(crescent, Ink.Of("#ff9850").Blurred(90).AsLight());
        s.Fill(crescent, Ink.Of("#ffd090").Blurred(20).AsLight());
        s.Disc(moon.X, moon.Y, Eclipse.Radius, Ink.Of(Eclipse.Night).Faded(0.9f - uncovered * 1.5f));
        s.Fill(crescent, "#fffaf0");
    }
}
