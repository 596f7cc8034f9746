/*
 * Paints a sunrise from back to front: sky, misty ranges, sunbeams across them, then birds, a
 * blossoming tree, a grassy cliff and a figure standing on it. Draw fixes that order and ends with
 * bloom and grain. Sky, Ranges and Rays take their light from the shared Sun, while Shade ties the
 * figure, tree and cliff together as the dark foreground. Tree must come before Cliff, whose turf
 * buries the foot of the trunk.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Davarorizi: sunrise over misty ranges, seen from under a tree in blossom.</summary>
public static class Morning
{
    private const string Shade = "#2c2a4e";
    private static readonly Vector2 Sun = new(1110, 575);

    public static void Draw(Sketch s)
    {
        Sky(s);
        Ranges(s);
        Rays(s);
        s.Flock(new(1400, 330), new(1170, 430), 11, "#7a5a86");
        Tree(s);
        Cliff(s);
        // Turf gives exactly 806 at x = 985, which puts the figure's feet on the ground. Change
        // the two together.
        using (s.At(985, 806, 1.45f))
            s.Wanderer(Shade);
        s.Bloom(30, 0.16f);
        s.Grain(4);
    }

    private static void Sky(Sketch s)
    {
        s.Wash(Ink.Down(0, 700, "#6fa0cf", "#a9b4dc", "#f0bfc8", "#ffcfa6", "#ffe9b8"));
        s.Field(3, (x, y) =>
        {
            // Clouds crowd together towards the horizon as depth goes from 1.1 at y = 0 to 7.5 at
            // y = 700. Holding y there keeps the divisor at 120 or more; it would be zero at 820.
            var depth = 900 / (820 - MathF.Min(y, 700));
            float Density(float lift) => Noise.Rough((x - Sun.X) * depth / 900 + 8, depth * 3.4f + lift);
            // Compares the cloud with a sample slightly lower in the sky. Where it thins out
            // downwards, towards the sun, it counts as lit.
            var lit = Noise.Step(-0.05f, 0.07f, Density(0) - Density(0.1f));
            return Colour.Ramp(lit, "#d9aec9", "#ffd3c4", "#fff3dc").Faded(Noise.Step(0.5f, 0.68f, Density(0)) * 0.9f);
        });
        s.Glow(Sun.X, Sun.Y, 700, "#ffc978c0");
        // The gradient's 425 and 725 are Sun.Y minus and plus the radius of 150, so they must
        // follow if either changes.
        s.Disc(Sun.X, Sun.Y, 150, Ink.Down(425, 725, "#fffef5", "#fff3c9"));
    }

    private static void Ranges(Sketch s)
    {
        const int count = 6;
        for (var range = 0; range < count; range++)
        {
            // Runs from 0 for the farthest range to 1 for the nearest; the float divisor avoids
            // whole-number division.
            var near = range / (count - 1f);
            // Each range sits lower on the picture than the last: 690 for the first, 774 for the
            // third, 1050 for the sixth.
            var level = 690 + near * near * 250 + near * 110;
            var seed = range * 7.3f + 2;
            // Crests climb away from the sun's x, which leaves a valley beneath it; the effect
            // weakens from 130 to 60 on nearer ranges.
            float Crest(float x) => level + 70
                - Noise.Rough(x / (250 + near * 220) + seed, seed, 6) * 190
                - Noise.Step(100, 900, MathF.Abs(x - Sun.X)) * (130 - near * 70);

            var rock = Colour.Ramp(near, "#eeb3b0", "#c79cba", "#8d86b6", "#565f98", "#3a4377");
            var mist = Colour.Ramp(near, "#ffe6c4", "#ffd9c8", "#e3bfd2", "#8d8cbd");
            var ink = Ink.Down(level - 110, level + 90, rock, rock.Mix(mist, 0.3f), mist);
            s.Fill(Shape.Below(Crest), ink);
            // The range test stops the loop at once for the three farthest ranges. Tree height
            // goes with near squared: 13 to 29 on the fourth range, 35 to 80 on the sixth.
            for (var x = 0f; range >= 3 && x < s.Width; x += s.Roll(4, 16))
            {
                if (Noise.At(x / 170, seed) > 0.4f)
                    s.Spruce(x, Crest(x) + 8, s.Roll(35, 80) * near * near, ink);
            }

            // Mist goes on after each range and before the next, so it veils the foot of one and
            // sets off the crest of the one in front.
            s.Field(6, (x, y) => mist.Faded(Noise.Step(level - 40, level + 70, y) * (1 - near * 0.6f)
                * Noise.Step(0.4f, 0.75f, Noise.Rough(x / 330 + seed, y / 42, 4))));
        }
    }

    private static void Rays(Sketch s)
    {
        using var sun = s.At(Sun.X, Sun.Y);
        var light = Ink.Radial(0, 0, 950, "#ffd9a040", "#ffd9a000").AsLight().Blurred(7);
        // Beams are 3 to 7 degrees wide and start at least 10 apart, so there is a gap between
        // neighbours.
        for (var angle = 8f; angle < 175; angle += s.Roll(10, 22))
            s.Fill(Shape.Polygon(default, Shape.Polar(angle, 950), Shape.Polar(angle + s.Roll(3, 7), 950)), light);
        s.Glow(0, 60, 380, "#ffb87090");
    }

    private static void Cliff(Sketch s)
    {
        static float Turf(float x) => 806 + 16 * MathF.Sin((x - 985) / 190) - Noise.Step(700, 0, x) * 50;
        Shape overhang = "M1075 800L1062 832L1020 868L1004 902L936 934L905 990L850 1022L832 1200H2000V700H1075Z";
        // Cutting the overhang from the ground leaves a ragged face on the right. The facets below
        // reuse some of its corners, so move those together.
        var cliff = Shape.Below(Turf) - overhang;
        s.Fill(cliff, Ink.Radial(1050, 780, 900, "#54406e", Shade, "#1d1d3a"));
        using (s.Inside(cliff))
        {
            s.Fill("M1080 815L960 850L1004 902L900 880L936 934L820 945L850 1022L760 1090H1100Z", "#4a407060");
            s.Fill("M1080 815L1010 842L1004 902L965 905L905 990L872 975L832 1090H1100Z", "#8a628c50");
        }

        // Rows of grass from the skyline to the viewer's feet, their tips catching the sun.
        for (var blade = 0; blade < 5200; blade++)
        {
            // The first 900 blades stay at 0 and form the skyline; the rest come forward, nearer
            // ones painted later. Without the Max, a negative base raised to 1.5 would give NaN.
            var near = MathF.Pow(MathF.Max(blade - 900, 0) / 4300f, 1.5f);
            // The right limit shrinks from 1070 to 670 as rows come nearer, following the cliff as
            // it cuts back under itself.
            var x = s.Roll(0, 1070 - 400 * MathF.Sqrt(near));
            var root = new Vector2(x, Turf(x) + 4 + near * 330);
            var tuft = Noise.At(x / 70, near * 9);
            var tip = root + Shape.Polar(s.Roll(-95, -55), (s.Roll(8, 40) * tuft + 6) * (1 + near * 1.6f));
            // Blades catch more sun in thick tufts and towards the right, and less as they come
            // nearer.
            var sun = tuft * s.Roll(0, 1) * (0.5f + x / 1300) * (1 - near / 2);
            var lit = Colour.Ramp(sun, Shade, "#7a5890", "#ffb89c");
            s.Fill(Shape.Polygon(root, tip, root + new Vector2(3 + near * 4, 0)), Ink.Down(tip.Y, root.Y, lit, Shade));
            if (s.Chance(0.05f))
                s.Disc(tip.X, tip.Y, s.Roll(1.5f, 3) * (1 + near), s.Pick("#f5a8bc", "#ffe4e6", "#c984b4"));
        }
    }

    private static void Tree(Sketch s)
    {
        Vector3[] boughs =
        [
            new(400, 420, 115), new(490, 320, 125), new(630, 245, 135), new(780, 225, 120), new(905, 275, 100),
            new(1000, 335, 62), new(700, 370, 100), new(560, 450, 80), new(850, 410, 66), new(320, 505, 66),
        ];
        // Dark blossom goes behind the branches. The second pass, in front, is paler, smaller and
        // 22 higher, so shadow shows beneath it.
        foreach (var bough in boughs)
            Blossom(s, bough, "#8a5590", "#c9749f", 480);
        s.Fill("M548 800C600 765 612 700 590 640C570 585 500 540 400 470L405 462C490 515 560 545 604 590"
            + "C610 520 590 440 520 340L528 335C580 400 615 460 634 520C660 440 700 350 770 260L777 265"
            + "C715 360 680 460 664 570C720 500 820 440 960 340L964 346C830 455 720 530 668 640"
            + "C660 710 668 770 725 805Z", Ink.Across(560, 760, Shade, Shade, "#5a3d62"));
        s.Stroke("M545 554Q450 545 340 505M632 520Q650 380 630 280M760 494Q830 420 890 300M700 400Q690 350 660 320",
            Shade, 6);
        foreach (var bough in boughs)
            Blossom(s, bough with { Y = bough.Y - 22, Z = bough.Z * 0.92f }, "#dd84aa", "#fff0e6", 900);

        for (var i = 0; i < 110; i++)
        {
            // One roll drives position, spread and size, so petals scatter wider and grow larger
            // as they drift right.
            var along = s.Roll(0, 1);
            var y = 400 + along * 260 + MathF.Sin(along * 7) * 60 + s.Roll(-1, 1) * (60 + along * 190);
            using (s.At(720 + along * 1200, y, s.Roll(0.4f, 1) * (1 + along), s.Roll(0, 360)))
                s.Fill("M-6 0Q0-6 7-1Q2 5-6 0Z", s.Pick("#ffe4e6", "#f7a9c0", "#fff6ee"));
        }
    }

    /// <summary>Dabs of petals in an oval (x, y, radius), lit from the upper right.</summary>
    private static void Blossom(Sketch s, Vector3 bough, Colour shadow, Colour light, int dabs)
    {
        for (var dab = 0; dab < dabs * bough.Z / 100; dab++)
        {
            var angle = s.Roll(0, 360);
            // Reach varies with direction, which gives each clump a ragged outline.
            var fringe = 0.65f + 0.8f * Noise.At(angle / 17, bough.X);
            // A power of 0.5 would spread dabs evenly over the area; 0.6 gathers them slightly
            // towards the middle.
            var offset = Shape.Polar(angle, MathF.Pow(s.Roll(0, 1), 0.6f) * fringe);
            // Up is negative y, so an offset of 0.5,-0.5 gives 0.85 before the random part, and
            // the opposite side 0.15.
            var lit = 0.5f + offset.X * 0.25f - offset.Y * 0.45f + s.Roll(-0.15f, 0.15f);
            s.Disc(bough.X + offset.X * bough.Z * 1.15f, bough.Y + offset.Y * bough.Z * 0.62f,
                s.Roll(2, 10 - offset.Length() * 5), Colour.Ramp(lit, shadow, light));
        }
    }
}
