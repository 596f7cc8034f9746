/*
 * Animates PrismStorm's layers from a few curves of time. Tension rises to 1 at the reveal, when
 * colour switches from 0 to 1 and the Burst terms start. Clouds and bolts are stills that are
 * merely faded, while glass, rays and crystal are redrawn for each frame.
 */
using SkiaSharp;
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Sleeves;

namespace Tavrin.Content.Pictures.Videos;

/// <summary>Colourless glass whirls in on the crystal until lightning strikes it and throws it out in colour.</summary>
public sealed class PrismVideo() : UnlockVideo("ZODADIZOZA")
{
    protected override void DrawStills(Sketch backdrop, Sketch foreground)
    {
        PrismStorm.Clouds(backdrop);
        PrismStorm.Bolts(foreground);
    }

    protected override void DrawFrame(Sketch s, float seconds, SKBitmap backdrop, SKBitmap foreground)
    {
        var since = seconds - RevealSeconds;
        // The cube holds the pull back until late: halfway to the reveal it is 0.125.
        var tension = MathF.Pow(MathF.Min(seconds / RevealSeconds, 1), 3);
        var colour = since < 0 ? 0 : 1;
        var spin = seconds * 10 + tension * 110 + 30 * Burst(since, 2);

        s.Wash("#05041a");
        s.Paste(backdrop, Ink.Of(Colour.White).Faded(0.15f + 0.25f * tension + colour));
        s.Paste(foreground, Ink.Of(Colour.White).Faded(colour * (1 - 0.75f * Burst(since, 1.5f))));
        // Spread shrinks from 1.25 to 0.4 at the strike, then springs back towards 1.
        PrismStorm.Shards(s, spin, spread: 1.25f - 0.85f * tension + 0.6f * Burst(since, 5), colour);
        if (since >= 0)
            PrismStorm.Spectra(s, Burst(since, 4), spin * 0.4f);
        PrismStorm.Crystal(s, spin / 40, colour, size: 0.55f + 0.15f * tension + 0.22f * Burst(since, 6));
        s.Glow(PrismStorm.Eye.X, PrismStorm.Eye.Y, 420, ((Colour)"#dfe4ff").Faded(tension * tension - colour));
    }
}
