/*
 * Builds the bird from layered paths, each part drawn over the ones before it, so the order of
 * calls decides what hides what. Character places the whole figure on its line, while Avatar takes
 * only Body and Head. Those two share coordinates whose origin lies near the middle of the
 * egg-shaped body, so they fit together only under the same At scope. Perch instead works in the
 * units of the picture and is called outside such a scope.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Emblems;

/// <summary>A round songbird in headphones, perched on a judgement line.</summary>
public static class Mascot
{
    private const string Outline = "#23244a";
    private const string Blue = "#4a5ab8";
    private const string Teal = "#22c0b4";
    private const string Gold = "#ffc23c";

    /// <summary>900 by 1080.</summary>
    public static void Character(Sketch s)
    {
        s.Disc(465, 520, 385, Ink.Down(135, 905, "#ffe6a8", "#ffc2c0"));
        using (s.At(465, 520))
        {
            s.Stroke(Shape.Arc(415, 165, 70), "#23244a60", 4);
            s.Stroke(Shape.Arc(415, -32, 50), "#23244a60", 4);
        }

        // The tail comes before the perch and the bird, so that the line crosses it and the body
        // hides its root.
        using (s.At(455, 520, 0.92f, -2))
            Tail(s);
        Perch(s);
        using (s.At(455, 540, 0.92f, -6))
            Bird(s);
        using (s.At(765, 190, 1.15f, 14))
            s.Quaver(Brand.Coral);
        using (s.At(650, 112, 0.75f, -8))
            s.Quaver(Teal);
        using (s.At(90, 250, 0.9f, -16))
            s.Quaver(Blue);
        s.Sparkle(220, 130, 40, Gold);
        s.Sparkle(850, 740, 32, Gold);
        s.Sparkle(40, 700, 26, Teal);
    }

    /// <summary>256 square.</summary>
    public static void Avatar(Sketch s)
    {
        s.Wash(Ink.Down(0, 256, "#ffdf94", "#ffb0b0"));
        using (s.At(130, 176, 0.39f, -6))
        {
            Body(s);
            Head(s);
        }
    }

    private static void Inked(Sketch s, Shape shape, Ink fill)
    {
        s.Fill(shape, fill);
        // Half of the 11 falls outside the shape. The fill has to come first, or it would cover
        // the inner half.
        s.Stroke(shape, Outline, 11);
    }

    private static void Perch(Sketch s)
    {
        s.Stroke("M40 800C200 880 340 866 480 852S740 850 860 930", Outline, 14);
        foreach (var (x, y, turn, colour) in new[] { (745, 878, 17, Teal), (112, 830, 18, Brand.Coral) })
        {
            using (s.At(x, y, turn: turn))
                Inked(s, Shape.Box(-42, -17, 84, 34, 17), colour);
        }
    }

    private static void Tail(Sketch s)
    {
        // Listed in painting order rather than by angle: the middle feather, at 118, goes last and
        // overlaps both of its neighbours.
        foreach (var (turn, length, colour) in new[] { (131, 0.8f, Teal), (104, 0.86f, "#8c9cf0"), (118, 1f, Blue) })
        {
            using var feather = s.At(-60, 170, length, turn);
            Inked(s, "M0-22L360-52C440-54 440 54 360 52L0 22Z", colour);
            s.Stroke("M120 0H365", "#ffffff90", 8);
        }
    }

    private static void Bird(Sketch s)
    {
        s.Stroke("M-66 260L-72 326M72 260L76 326", Outline, 16);
        foreach (var x in new[] { -96, -72, -48, 52, 76, 100 })
            Inked(s, Shape.Box(x - 13, 316, 26, 48, 13), Gold);
        // This wing is drawn before the body, which hides its root; the mirrored one goes over the
        // body.
        Wing(s, 225, 105, -32);
        Body(s);
        using (s.At(0, 0, stretch: -1))
            Wing(s, 232, 112, 38, 0.72f);
        Inked(s, "M150 120C215 190 290 170 372 222L338 238L352 282C270 246 190 262 118 150Z", "#d4304a");
        Inked(s, "M128 130C112 190 132 232 120 280L158 262L190 286C206 226 190 180 176 120Z", Brand.Coral);
        Inked(s, Shape.Box(116, 82, 72, 70, 28), Brand.Coral);
        Head(s);
    }

    private static void Wing(Sketch s, float x, float y, float turn, float size = 1)
    {
        using var wing = s.At(x, y, size, turn);
        Shape feathers = "M-20-44C50-84 150-84 228-72C250-62 236-26 186-16C214 0 192 34 140 34C154 58 120 76 76 70"
            + "C20 66-50 30-20-44Z";
        s.Fill(feathers, Ink.Across(0, 230, Blue, "#8c9cf0"));
        // Dividing by the size cancels the scale of the scope: 11 / 0.72 is about 15.3, which
        // comes out as 11 again.
        s.Stroke(feathers, Outline, 11 / size);
        s.Stroke("M186-16Q140-10 104-14M140 34Q106 34 78 24", Outline, 9 / size);
    }

    private static void Body(Sketch s)
    {
        Shape egg =
            "M0-262C160-262 248-150 268 10C286 170 170 275 0 275C-170 275-286 170-268 10C-248-150-160-262 0-262Z";
        s.Fill(egg, "#dcdcf6");
        using (s.Inside(egg))
        {
            s.Fill(Shape.Oval(-28, -30, 268, 262), "#fffdf8");
            // Shade beneath the scarf: in the middle its lower edge is at 175 and the scarf's at
            // 151, so some 24 units stay visible.
            s.Fill("M-280 70Q0 190 280 70V118Q0 232-280 118Z", "#dcdcf6");
        }

        // Stroked after the clip has ended, which would otherwise cut away the outer half of the
        // line.
        s.Stroke(egg, Outline, 12);
        s.Stroke("M-84 206q15 20 30 0q15 20 30 0M-6 228q15 20 30 0", "#b0b2e0", 7);
        Shape scarf = "M-268 16Q0 128 268 16Q292 50 274 88Q0 214-274 88Q-292 50-268 16Z";
        s.Fill(scarf, Brand.Coral);
        using (s.Inside(scarf))
        {
            s.Stroke("M-190 30L-214 130M-110 50L-126 150M-24 60L-30 160M62 60L68 160", "#fff0e0", 20);
            // This follows the scarf's lower edge. The clip keeps the inner 20 of the stroke, and
            // the outline then covers 5.5 of those.
            s.Stroke("M274 88Q0 214-274 88", "#80104050", 40);
        }

        s.Stroke(scarf, Outline, 11);
    }

    private static void Head(Sketch s)
    {
        Shape band = "M-250-110C-236-364 236-364 250-110";
        s.Stroke(band, Outline, 50);
        // Leaves (50 - 28) / 2 = 11 of the dark stroke showing on each side, as wide as the
        // outlines that Inked draws.
        s.Stroke(band, Teal, 28);
        s.Stroke("M-176-238Q-140-274-96-289", "#ffffffb0", 8);
        Shape tuft = "M-46-246C-84-280-80-322-56-332C-40-316-28-302-20-286C-22-330 4-372 44-374C50-340 42-308 30-284"
            + "C48-300 70-304 88-296C82-270 66-254 46-246";
        Inked(s, tuft, "#fffdf8");
        foreach (var side in new[] { -1, 1 })
        {
            // The turn changes sign along with the stretch because the mirroring happens before
            // the turn; with one sign for both, the left cup would not reflect the right one.
            using (s.At(side * 244, -96, turn: side * -12, stretch: side))
            {
                Inked(s, Shape.Box(0, -64, 66, 128, 32), Teal);
                Inked(s, Shape.Box(-30, -86, 54, 172, 27), Gold);
                s.Stroke("M45-26V8", "#ffffffb0", 8);
            }

            s.Fill(Shape.Oval(side * 142, -22, 40, 24), "#ffb0b4");
        }

        // Three evenly spaced stops keep the eye dark down to -77.5, and only below that does it
        // turn blue.
        s.Fill(Shape.Oval(-92, -88, 33, 41), Ink.Down(-110, -45, Outline, Outline, Blue));
        s.Disc(-102, -104, 13, Colour.White);
        s.Disc(-79, -72, 6, Colour.White);
        s.Stroke("M124-112L66-84L126-64", Outline, 15);
        s.Stroke("M-116-160q18-14 40-8M78-160q22-8 42 2", Outline, 8);
        Inked(s, "M-28-42Q-24 18 0 20Q24 18 28-42Z", "#f5788a");
        Inked(s, "M-42-48Q0-88 42-48Q20-26 0-20Q-20-26-42-48Z", Gold);
    }
}
