/*
 * Paints a sky with balloons between banks of cloud, from the farthest layer to the nearest, so
 * the order of the calls in Draw decides what hides what. Cumulus heaps random puffs below a
 * skyline given as a function of x. Balloon places one basket and one envelope, whose panels,
 * seams and creases all take their points from Envelope. Its distance, from 0 to 1, mixes the
 * cloth toward the haze and weakens the shading.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>The singles: balloons above the clouds at noon, each going its own way.</summary>
public static class Balloons
{
    private const string Cream = "#fff6e4";
    private const string Haze = "#9fd4f5";

    public static void Draw(Sketch s)
    {
        s.Wash(Ink.Down(0, 900, "#1560c8", "#2f92e6", "#86cdf5", "#e4f6fb"));
        s.Glow(330, 40, 900, "#fff4d0a0");
        s.Field(3, (x, y) => ((Colour)"#ffffff70")
            .Faded(Noise.Step(0.52f, 0.85f, Noise.Rough(x / 600 + 5, (y + x * 0.22f) / 90))));
        // The edges are reversed, so this is 1 at the middle and 0 from 400 away. The skyline
        // below thus peaks at 800 - 400 = 400 over x = 1640 and at 550 over x = 230.
        static float Heap(float x, float middle) => Noise.Step(400, 0, MathF.Abs(x - middle));
        Cumulus(s, x => 800 - 400 * Heap(x, 1640) - 250 * Heap(x, 230), 46, "#a3c6ee");
        Balloon(s, 1290, 690, 0.13f, 0.45f, ["#ff7a59", Cream]);
        Balloon(s, 640, 720, 0.1f, 0.5f, ["#7a5ad8", Cream]);
        Balloon(s, 1740, 190, 0.2f, 0.3f, ["#ff6f9c", Cream]);
        Cumulus(s, x => 900 - 120 * Noise.Step(300, 900, MathF.Abs(x - 960)), 62, "#93b4e8");
        Balloon(s, 320, 250, 0.36f, 0.12f, ["#12a89c", Cream, "#17406e", Cream]);
        Balloon(s, 1385, 430, 0.28f, 0.18f, ["#ffc233", "#ff8a2a"]);
        s.Flock(new(560, 590), new(700, 540), 6, Colour.White);
        Balloon(s, 950, 365, 1, 0, ["#e8384a", "#ff8a2a", "#ffc93c", Cream, "#12a89c", "#17406e"]);
        // In front of the large balloon, but its skyline is near 1070 there, while the basket ends
        // at about 365 + 508 = 873 and stays in view.
        Cumulus(s, x => 1070 - 150 * Noise.Step(200, 900, MathF.Abs(x - 1020)), 88, "#86a4e0");
        s.Grain(4);
    }

    /// <summary>A bank of cloud heaped up to a skyline, from puffs that are lit from the upper left.</summary>
    private static void Cumulus(Sketch s, Func<float, float> top, float size, Colour shadow)
    {
        // Six rows, each 1.3 sizes lower and painted over the one before. The size must be above
        // zero, or the inner loop would not advance.
        for (var sink = 0f; sink < 6; sink++)
        {
            for (var x = -60f; x < s.Width + 60; x += size * s.Roll(0.9f, 2))
            {
                var radius = size * s.Roll(0.8f, 1.5f);
                var y = top(x) + sink * size * 1.3f + s.Roll(0, size);
                var puff = Shape.Circle(x, y, radius);
                // With y downward, -90 degrees is up, so the lobes sit on the upper half and a
                // little past both sides. They join the puff's shape, so that one gradient lights
                // them all.
                for (var angle = -200f; angle < 20; angle += s.Roll(24, 48))
                {
                    var lobe = Shape.Polar(angle, radius * 0.82f);
                    puff += Shape.Circle(x + lobe.X, y + lobe.Y, radius * s.Roll(0.22f, 0.46f));
                }

                // The last row reaches only 5 / 7 of the way to the shadow, so its lit side stays
                // lighter than its dark one.
                var light = Colour.Ramp(sink / 7, "#fffdf6", shadow);
                s.Fill(puff, Ink.Linear(new(x - radius * 0.4f, y - radius), new(x + radius * 0.3f, y + radius),
                    light, light.Mix(shadow, 0.45f), shadow));
            }
        }
    }

    /// <summary>A point of the envelope, from the crown (0) to the mouth (1) and from left (-1) to right (1).</summary>
    private static Vector2 Envelope(float down, float across)
    {
        const float radius = 270, shoulder = 0.66f, shoulderAngle = 128;
        // Down to the shoulder the profile is a circle, from -90 to 38 degrees. From there a
        // straight line leads to the mouth at (52, 365), leaving the circle almost along its
        // tangent, so no kink shows.
        var ball = Shape.Polar(MathF.Min(down / shoulder, 1) * shoulderAngle - 90, radius);
        var side = Vector2.Lerp(ball, new(52, 365), MathF.Max(down - shoulder, 0) / (1 - shoulder));
        // Equal steps across are equal angles round the balloon, so the gores look narrower toward
        // the edges. The cosine lifts the middle of each tier, as if seen from below.
        var (sin, cos) = MathF.SinCos(across * MathF.PI / 2);
        return new(side.X * sin, side.Y - side.X * cos * 0.13f * Noise.Step(0, 0.3f, down));
    }

    private static void Balloon(Sketch s, float x, float y, float scale, float distance, Colour[] cloth)
    {
        const int gores = 12, tiers = 13;
        using var balloon = s.At(x, y, scale, 4);
        // Before the envelope, so that the cloth covers the tops of the ropes.
        Basket(s, ((Colour)"#6a3f2a").Mix(Haze, distance));
        var outline = Shape.Between(t => Envelope(t, -1), t => Envelope(t, 1));
        s.Fill(outline, cloth[0].Mix("#401828", 0.5f));
        for (var gore = 0; gore < gores; gore++)
        {
            var (left, right) = (gore * 2f / gores - 1, (gore + 1) * 2f / gores - 1);
            for (var tier = 0; tier < tiers; tier++)
            {
                var panel = Shape.Between(
                    t => Envelope((tier + t) / tiers, left), t => Envelope((tier + t) / tiers, right), 6);
                // With more than four colours the offset runs 2, 1, 0, 1 over the gores and each
                // tier moves on by one, which gives zigzag bands. With fewer, each gore keeps one
                // colour from top to bottom.
                var pattern = cloth.Length > 4 ? tier + Math.Abs(gore % 4 - 2) : gore;
                var colour = cloth[pattern % cloth.Length].Mix(Haze, distance);
                s.Fill(panel, colour);
                // The thin stroke in the panel's own colour closes the hairlines that smoothed
                // edges leave between neighbours.
                s.Stroke(panel, colour, 1);
            }

            // Darkens the last 30% of the gore, beside its right seam, so that the cloth seems to
            // bulge.
            var crease = float.Lerp(left, right, 0.7f);
            s.Fill(Shape.Between(t => Envelope(t, crease), t => Envelope(t, right)), "#30104018");
            s.Stroke(Shape.Line(Shape.Trace(t => Envelope(t, right))), "#30104038", 1.5f);
        }

        s.Fill(outline,
            Ink.Radial(-120, -120, 520, "#ffffff70", "#ffffff00", "#20206028", "#1a185890").Faded(1 - distance));
        s.Glow(0, 350, 110, "#ffb040");
        s.Fill("M0 356Q20 390 0 402Q-20 390 0 356Z", "#fff0a8");
    }

    private static void Basket(Sketch s, Colour wicker)
    {
        // The ropes start at 52 on either side, the half width of the envelope's mouth; change
        // both together.
        s.Stroke("M-52 362L-40 450M52 362L40 450M-46 406H46", wicker, 3);
        // The figure stands at 500 and is about 84 tall here, so it reaches 416. The basket,
        // painted next, hides what lies below its rim at 452.
        using (s.At(-4, 500, 0.85f))
            s.Wanderer("#22284e");
        s.Fill("M-44 452H44L38 500Q37 508 28 508H-28Q-37 508-38 500Z",
            Ink.Across(-44, 44, wicker.Mix("#ffcf8a", 0.6f), wicker));
        s.Stroke("M-41 468H41M-39 481H39M-37 494H37M-22 454V506M0 454V506M22 454V506", wicker.Faded(0.6f), 2);
        s.Stroke("M-45 452H45", wicker, 9);
    }
}
