/*
 * Paints an icy landscape from back to front. The sky and the mountains go onto a sketch of their
 * own, because they are needed twice: upright, and flipped below the shore as the reflection in
 * the ice. The stag and its reflection follow, then the banks with their trees in front, and last
 * the bloom and the grain over the whole. Shore is the height at which land, mirror image and ice
 * meet, so most steps measure from it.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>The second chapter: northern lights over mountains of glass, and a stag on the frozen lake.</summary>
public static class Aurora
{
    private const float Shore = 735;
    private const string Dark = "#04101f";

    public static void Draw(Sketch s)
    {
        using var above = new Sketch(s.Width, s.Height);
        Sky(above);
        Mountains(above);
        s.Paste(above.Bitmap, Colour.White);
        using (s.Inside(Shape.Box(0, Shore, s.Width, s.Height)))
        {
            // The flip sends y to Shore * 1.62 - 0.62 * y, so the shore itself stays at 735 and
            // the reflection joins without a gap. The stretch cancels the scale across: -0.62 *
            // (-1 / 0.62) = 1.
            using (s.At(0, Shore * 1.62f, -0.62f, stretch: -1 / 0.62f))
                s.Paste(above.Bitmap, Colour.White);
            Ice(s);
        }

        s.Fill(Shape.Oval(870, 880, 260, 70), Ink.Of("#9cffe070").Blurred(45).AsLight());
        // The hooves are at y = 0 in the stag's own units, so both copies meet at 925. The
        // reflection is flattened to 0.7 of the height but keeps about the same width, 0.7 * 1.45
        // = 1.015. The upright stag comes outside the clip, since its antlers reach up to about y
        // = 682, above the shore.
        using (s.At(850, 925, -0.7f, stretch: -1.45f))
            Stag(s, "#04101f50");
        using (s.At(850, 925, 1.02f))
            Stag(s, Dark);
        Banks(s);
        s.Bloom(22, 0.35f);
        s.Grain(4);
    }

    private static void Sky(Sketch s)
    {
        s.Wash(Ink.Down(0, Shore, "#040a24", "#08204a", "#0d4a68", "#2a9a98"));
        s.Specks(800, Shore, 2.4f, "#e8f4ff");
        Curtain(s, x => 470 - x * 0.1f + 60 * MathF.Sin(x / 170 + 2), 150, 0.55f);
        Curtain(s, x => 210 + x * 0.13f + 110 * MathF.Sin(x / 250 + 0.2f) + 30 * MathF.Sin(x / 83), 270, 1);
        s.Sparkle(1380, 110, 20, Colour.White);
        s.Sparkle(560, 80, 13, Colour.White);
    }

    /// <summary>
    /// Lights each point by its distance above the hem, a curve that gives the lower edge of the
    /// curtain at every x.
    /// </summary>
    private static void Curtain(Sketch s, Func<float, float> hem, float height, float strength)
    {
        Colour[] glow = ["#d8ffe0", "#3cf5a8", "#20c0b8", "#5a78e0", "#b050d8"];
        s.Field(3, (x, y) =>
        {
            // Dividing by 1 + y / 2200 makes the rays fan out from a point far above the picture,
            // at (960, -2200). The curtain's height serves as the second coordinate, so the two
            // curtains get different rays.
            var rays = Noise.Rough((x - 960) / (1 + y / 2200) / 26 + 90, height, 4);
            // Zero on the hem and positive above it. Strong rays divide by more and so reach
            // higher.
            var up = (hem(x) - y) / height / (0.5f + rays);
            // A sharp lower edge, then a slow fade upward: the exponential is 1 at the hem and
            // about 0.18 where up is 1.
            var bright = Noise.Step(-0.09f, 0.03f, up) * MathF.Exp(-1.7f * MathF.Max(up, 0)) * (0.45f + rays);
            return Colour.Ramp(up * 0.85f + 0.08f, glow).Faded(bright * strength);
        });
    }

    private static void Mountains(Sketch s)
    {
        (float X, float Height)[] peaks =
        [
            (110, 210), (1800, 240), (400, 270), (1540, 200), (1270, 310), (680, 300),
            (970, 480), (800, 150), (1170, 170),
        ];
        // The order of the list is the order of painting, so the low peaks at its end stand before
        // the great one at 970.
        foreach (var (x, height) in peaks)
        {
            // The ridge meets the shore up to 0.2 of the height to the right of the summit. Both
            // faces share it, the left one bright and the right one dark.
            var (summit, ridge) = (new Vector2(x, Shore - height), new Vector2(x + height * s.Roll(0, 0.2f), Shore));
            Facets(s, summit, new(x - height * 0.85f, Shore), ridge, 0.72f, 3);
            Facets(s, summit, ridge, new(x + height * 0.8f, Shore), 0.24f, 3);
            s.Stroke(Shape.Line(new(x - height * 0.85f, Shore), summit, ridge),
                Ink.Down(summit.Y, Shore, "#ffffff", "#ffffff00"), 2);
        }

        // This sits on the summit of the peak (970, 480); move them together.
        s.Sparkle(970, Shore - 480, 44, Colour.White);
        s.Box(0, Shore - 110, s.Width, 110, Ink.Down(Shore - 110, Shore, "#a0ffe800", "#a0ffe8a0"));
    }

    /// <summary>Splits a triangle into smaller ones, each catching a little more or less light.</summary>
    private static void Facets(Sketch s, Vector2 a, Vector2 b, Vector2 c, float light, int depth)
    {
        static Colour Glass(float light) => Colour.Ramp(light, "#0c1c50", "#1f4a90", "#3a94c0", "#8fe6e0", "#f0fffa");
        s.Fill(Shape.Polygon(a, b, c), Ink.Linear(a, (b + c) / 2, Glass(light + 0.14f), Glass(light - 0.12f)));
        s.Stroke(Shape.Polygon(a, b, c), "#d8ffff20", 1);
        if (depth == 0)
            return;

        // The cut on side a-b is a corner of both halves, so they cover the parent without a gap.
        // Passing c first makes the next cut fall on another side. A depth of 3 paints 1 + 2 + 4 +
        // 8 = 15 triangles; it must not start below zero, or the recursion would not end.
        var cut = Vector2.Lerp(a, b, s.Roll(0.35f, 0.65f));
        Facets(s, c, a, cut, light + s.Roll(-0.04f, 0.14f), depth - 1);
        Facets(s, b, c, cut, light + s.Roll(-0.16f, 0.04f), depth - 1);
    }

    private static void Ice(Sketch s)
    {
        s.Wash(Ink.Down(Shore, s.Height, "#8fe8e060", "#14508070", "#061838d0"));
        Colour frost = "#c8fff4";
        // Dividing by y - 600 draws the frost toward a vanishing point at (960, 600). The test for
        // the shore comes first, so the divisor is at least 135 and never zero.
        s.Field(2, (x, y) => frost.Faded(y < Shore ? 0
            : 0.3f * Noise.Step(0.5f, 0.8f, Noise.Rough((x - 960) / (y - 600) * 1.2f + 20, 9000 / (y - 600), 4))));
        s.Box(0, Shore, s.Width, 2, "#e0fff8c0");
        for (var crack = 0; crack < 13; crack++)
        {
            var (heading, length) = (crack * 360f / 13 + s.Roll(-9, 9), s.Roll(380, 900));
            // Each traced point rolls its own turn, which makes the crack jagged. The factor 0.2
            // lays the circle of cracks flat on the ice.
            var line = Shape.Trace(t => new Vector2(850, 930)
                + Shape.Polar(heading + s.Roll(-7, 7), 70 + t * length) * new Vector2(1, 0.2f), 8);
            s.Stroke(Shape.Line(line), Ink.Radial(850, 930, 800, "#e0fffa90", "#e0fffa00"), 1.4f);
        }
    }

    private static void Stag(Sketch s, Colour shade)
    {
        Shape body = "M-72-112C-50-126-10-112 22-122C36-130 42-150 48-168L34-182Q46-182 54-175Q62-180 72-173L96-163"
            + "Q98-155 90-154L74-152C72-130 68-104 52-84L46-44L45-6L49 0H39L38-44L33-72L26-42L19-6L22 0H13L18-44"
            + "L17-70C0-66-22-70-36-76L-46-46L-38-6L-34 0H-44L-56-46L-54-66L-72-42L-73-6L-70 0H-79L-81-46"
            + "C-72-60-80-80-78-100L-86-94Q-86-108-72-112Z";
        Shape antlers = "M58-176C48-196 26-204 22-238M46-193Q56-204 54-218M32-208Q40-220 38-236M27-217Q12-222 6-234"
            + "M64-176C68-196 86-206 86-238M70-191Q84-192 92-202M80-208Q70-218 70-232M84-218Q96-222 101-232";
        s.Fill(body, shade);
        s.Stroke(antlers, shade, 3.6f);
    }

    private static void Banks(Sketch s)
    {
        // The bank is near 1130 in the middle, below the visible picture, and rises by up to 190
        // toward the sides.
        static float Bank(float x) => 1130 - Noise.Step(330, 1000, MathF.Abs(x - 960)) * 190 + 14 * Noise.At(x / 70, 1);
        for (var i = 0; i < 26; i++)
        {
            // Trees alternate between left and right and stay at least 580 from the middle, so the
            // height factor below is at least 150 and grows outward. The first 12 are paler and
            // stand behind the rest.
            var x = i % 2 == 0 ? s.Roll(-20, 380) : s.Roll(1560, 1940);
            s.Spruce(x, Bank(x) + 20, s.Roll(0.45f, 1) * (MathF.Abs(x - 960) - 430), i < 12 ? "#0a2a48" : Dark);
        }

        // Painted after the trees, to bury their feet, which stand 20 below the edge.
        s.Fill(Shape.Below(Bank), Ink.Down(930, 1080, "#3f8aa8", "#0d2850"));
    }
}
