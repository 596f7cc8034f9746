/*
 * Paints an undersea scene by laying shapes on one Sketch from the farthest to the nearest. Draw
 * is the way in: it calls a private helper for each subject, and the order of those calls is the
 * depth order, since later paint covers earlier. Helpers draw in local coordinates set by At,
 * either in Draw or in the helper itself, and the using around it bounds the strokes it places.
 * Abyss is the dark shared by the diver and the near reef, and the far reef fades towards it.
 */
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>DorevarareVadu: a whale rises through shafts of light to meet a diver's lamp.</summary>
public static class DeepWater
{
    private const string Abyss = "#030d26";
    private static readonly Vector2 Light = new(1130, -260);

    public static void Draw(Sketch s)
    {
        Water(s);
        Reef(s, 900, "#0a3560", 3);
        Shoal(s, 520, 0.55f, "#0c4a78b0");
        using (s.At(1005, 525, 0.85f, -23))
            Whale(s);
        // The 0.55 shoal went behind the whale and this one goes in front, so the two read as one
        // ring around it. The size also picks the arc, because Shoal compares it with 0.7.
        Shoal(s, 150, 0.9f, "#a8f2f0c0");
        Diver(s);
        Reef(s, 1040, Abyss, 11);
        Jellyfish(s, 1385, 620, 0.9f);
        Jellyfish(s, 1620, 420, 0.55f);
        Jellyfish(s, 1240, 780, 0.45f);
        Jellyfish(s, 330, 430, 0.6f);
        Jellyfish(s, 215, 590, 0.35f);
        s.Specks(700, s.Height, 3, "#bff6ff80");
        s.Vignette("#020a20d0");
        s.Bloom(26, 0.45f);
        s.Grain(4);
    }

    private static void Water(Sketch s)
    {
        s.Wash(Ink.Radial(Light.X, -120, 1400, "#b8fbec", "#2fbccb", "#127aa8", "#0b4580", "#082658", "#04143a"));
        Colour foam = "#e2fff8";
        s.Field(2, (x, y) =>
        {
            // With x given first, 0 points straight down. Light lies above the picture, so the
            // bearing stays within a quarter turn to either side and does not reach the jump at
            // half a turn.
            var bearing = MathF.Atan2(x - Light.X, y - Light.Y);
            var reach = Vector2.Distance(new(x, y), Light);
            // The noise depends on the bearing alone, which makes each shaft a straight ray from
            // Light. The edges 1350 and 200 are reversed so that brightness falls with distance.
            var shafts = Noise.Step(0.42f, 0.85f, Noise.Rough(bearing * 9 + 30, 1, 3)) * Noise.Step(1350, 200, reach);
            // Ripples have faded out by y = 250, so nothing is lost by leaving here. It also keeps
            // the divisor below at 140 or more; at y = 400 it would be zero.
            if (y > 260)
                return foam.Faded(shafts * 0.42f);

            // Perspective for the surface seen from beneath: depth grows from 1.05 at y = 0 to 3
            // at y = 260, so ripples crowd together lower down.
            var depth = 420 / (400 - y);
            var swell = Noise.Rough((x - Light.X) * depth / 170 + 40, depth * 11, 3);
            // A line shows where swell lies within 0.055 of 0.5, which turns smooth noise into
            // thin wavering bands.
            var ripples = Noise.Step(0.055f, 0, MathF.Abs(swell - 0.5f)) * Noise.Step(250, 0, y);
            return foam.Faded(shafts * 0.42f + ripples * Noise.Step(1100, 200, reach) * 0.65f);
        });
    }

    private static void Whale(Sketch s)
    {
        // The far fin comes before the body, which hides its root.
        s.Fill("M290 90C290 170 250 250 180 305C165 312 162 300 168 288C195 220 200 160 190 90Z", "#0b2f5c");
        Shape body = "M505-22C480-72 380-108 250-122C120-134 0-122-110-96C-130-98-150-112-172-116"
            + "C-170-100-178-84-196-74C-290-48-370-40-440-62C-455-120-510-180-600-196C-570-160-572-112-540-80"
            + "C-585-62-600-20-640 18C-560 26-490 10-446-22C-370 22-270 70-150 108C0 154 200 168 340 118"
            + "C430 86 505 34 505-22Z";
        s.Fill(body, Ink.Down(-130, 130, "#1d6596", "#123f78", "#071a40"));
        using (s.Inside(body))
        {
            Throat(s);
            // Rim light: the box minus the body, both moved down 7, overlaps the unmoved body in a
            // thin sliver along its back. The box ends at y = -10, so the belly gets none.
            using (s.At(0, 7))
                s.Fill(Shape.Box(-700, -260, 1300, 250) - body, Ink.Across(-600, 400, "#4fb8d8", "#b8fff8").Blurred(4));
            for (var i = 0; i < 420; i++)
            {
                var (x, y) = (s.Roll(-600, 480), s.Roll(-170, 10));
                // The fifth power keeps most dots near radius 0.8: a roll of 0.5 gives about 0.9,
                // a roll of 1 gives 3.8.
                s.Disc(x, y, 0.8f + 3 * MathF.Pow(s.Roll(0, 1), 5), Ink.Of("#b5fbff").Faded(s.Roll(0.1f, 0.9f)));
            }
        }

        s.Stroke("M503-16C430-26 360-14 318 20C302 33 282 38 258 34", "#051535", 5);
        s.Fill("M252 8Q268-6 286 8Q268 20 252 8Z", "#030d26");
        s.Disc(273, 6, 3, "#d9ffff");
        s.Stroke("M246-2Q268-20 291-2", "#4f9fc080", 2.5f);
        Shape flipper = "M185 62C175 120 150 160 128 186Q124 204 106 212Q98 232 78 240Q66 260 46 266"
            + "C10 305-40 340-92 352C-112 354-112 340-98 326C-20 250 45 160 72 58Q130 25 185 62Z";
        s.Fill(flipper, Ink.Linear(new(130, 50), new(-40, 340), "#0a2552", "#16507f", "#6cc3d6"));
        // From 128,186 onwards this repeats the flipper's own points, so change both paths
        // together.
        s.Stroke("M176 104C165 140 146 166 128 186Q124 204 106 212Q98 232 78 240Q66 260 46 266C10 305-40 340-92 352",
            "#a9eef0b0", 3);
    }

    private static void Throat(Sketch s)
    {
        Shape throat = "M510-14C430-22 365-8 322 26C250 70 60 60-190 110L0 220H520Z";
        s.Fill(throat, Ink.Linear(new(470, -20), new(-120, 200), "#bdeeea", "#5aaac4", "#1f5c8c", "#0b2a56"));
        using var inside = s.Inside(throat);
        for (var pleat = 0; pleat < 9; pleat++)
        {
            // Drop scales a sine that is zero at t = 0, so the pleats all start at 510,-16 and fan
            // out. At t = 1 the first ends near y = 79 and the last near y = 169.
            var drop = pleat * 13f;
            s.Stroke(Shape.Line(Shape.Trace(t => new(510 - t * 700,
                -16 + (64 + drop) * MathF.Sin(MathF.Pow(t, 0.72f) * 2.1f) + t * 40))), "#0a2c5a90", 3);
        }
    }

    /// <summary>Fish on a ring that winds round the whale; the pale ones swim only on its near side.</summary>
    private static void Shoal(Sketch s, int count, float size, Colour colour)
    {
        Shape fish = "M15 0Q4-7-9-1L-16-5L-14 0L-16 5L-9 1Q4 7 15 0Z";
        using var ring = s.At(960, 560, turn: 8);
        for (var i = 0; i < count; i++)
        {
            // Angles are in degrees with 90 pointing down. The near arc covers 0 to 135, the far
            // one 120 to 400, past the full turn; adding two rolls crowds fish towards the middle
            // of each.
            var angle = size > 0.7f ? s.Roll(0, 70) + s.Roll(0, 65) : s.Roll(150, 290) + s.Roll(-30, 110);
            var at = Shape.Polar(angle, 560 + s.Roll(-70, 70) + s.Roll(-70, 70)) * new Vector2(1.1f, 0.6f);
            // The tangent needs the same squash as the position, or fish would point off the oval:
            // at 45 degrees the heading is about 151, not 135.
            var tangent = Shape.Polar(angle + 90, 1) * new Vector2(1.1f, 0.6f);
            using (s.At(at.X, at.Y, size * s.Roll(0.5f, 1.1f), Shape.Heading(tangent)))
                s.Fill(fish, colour.Faded(s.Roll(0.4f, 1)));
        }
    }

    private static void Diver(Sketch s)
    {
        using var diver = s.At(1190, 190, 0.95f, 36);
        s.Glow(52, 12, 120, "#ffd98a");
        s.Stroke("M14 0L-18 0", Abyss, 15);
        s.Stroke("M10-10H-12", Abyss, 8);
        s.Stroke("M-18-2L-42-4L-62-17M-18 3L-42 10L-66 8", Abyss, 7.5f);
        s.Stroke("M13 4L30 13L47 12M8 4L8 18L20 24", Abyss, 4.5f);
        s.Fill("M-60-19L-86-38L-91-25L-63-13ZM-64 5L-96 1L-95 14L-64 11Z", Abyss);
        s.Disc(28, -2, 7.5f, Abyss);
        s.Disc(52, 12, 6, "#fff8dc");
        // A step of -7,-9 turned by the diver's 36 degrees comes out almost vertical, so the
        // bubbles rise straight up. A new turn needs a new step.
        for (var i = 0; i < 16; i++)
            s.Ring(20 - i * 7 + s.Roll(-8, 8), -16 - i * 9, s.Roll(1.5f, 2 + i * 0.3f), "#ffffffb0", 1.2f);
    }

    private static void Reef(Sketch s, float level, Colour colour, float seed)
    {
        // The floor rises by up to 230 towards the sides and gets no such lift within 250 of x =
        // 960, which leaves the middle open.
        float Floor(float x) =>
            level + 150 - Noise.Rough(x / 150, seed) * 150 - Noise.Step(250, 1000, MathF.Abs(x - 960)) * 230;
        s.Fill(Shape.Below(Floor), Ink.Down(level - 200, level + 200, colour, colour.Mix(Abyss, 0.6f)));
        for (var i = 0; i < 26; i++)
        {
            var x = s.Chance(0.5f) ? s.Roll(0, 520) : s.Roll(1480, 1920);
            // Fronds grow taller away from the centre: at most about 273 at x = 520, but 595 at x
            // = 0.
            var (height, phase) = (s.Roll(0.3f, 0.62f) * MathF.Abs(x - 960), s.Roll(0, 6));
            // The factor 1 - t brings both edges together at the tip, and sway grows with t so the
            // root stays put, 30 below the floor.
            Vector2 Edge(float t, float side) => new(
                x + MathF.Sin(t * 7 + phase) * 20 * t + t * t * 40
                + side * (1 - t) * (9 + 5 * MathF.Sin(t * 26 + side + phase)),
                Floor(x) + 30 - t * height);
            s.Fill(Shape.Between(t => Edge(t, -1), t => Edge(t, 1)), colour);
        }
    }

    private static void Jellyfish(Sketch s, float x, float y, float size)
    {
        using var jelly = s.At(x, y, size, s.Roll(-18, 14));
        s.Glow(0, 0, 190, "#ff6fb070");
        for (var strand = -5; strand <= 5; strand++)
        {
            var (root, phase, length) = (strand * 9f, s.Roll(0, 2), s.Roll(150, 260));
            // Strands start at y = 16, under the bell painted afterwards, and draw inwards to 0.6
            // of their root spacing.
            var line = Shape.Trace(t =>
                new(root * (1 - t * 0.4f) + MathF.Sin(t * 8 + phase) * 16 * t, 16 + t * length));
            s.Stroke(Shape.Line(line), Ink.Down(0, length, "#ffc4e0", "#b58cff00"), Math.Abs(strand) < 2 ? 5 : 1.5f);
        }

        Shape bell = "M-58 16C-62-62 62-62 58 16Q44 28 30 19Q15 31 0 21Q-15 31-30 19Q-44 28-58 16Z";
        s.Fill(bell, Ink.Radial(0, 8, 66, "#fff0e0f0", "#ff8fc0c0", "#b06ae080"));
        s.Stroke(bell, "#ffd9f0", 2);
        s.Stroke("M-30 17Q-32-26 0-41Q32-26 30 17M0-41V19", "#ffffff60", 1.5f);
    }
}
