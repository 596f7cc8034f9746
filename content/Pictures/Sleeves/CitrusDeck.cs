/*
 * Paints a turntable whose record is a slice of fruit, on a striped ground with more fruit round
 * it. Draw works from back to front: stripes, confetti, leaves, loose slices, then the deck and
 * its parts. Deck opens a turned frame with the origin in its middle, and Grooves, Controls and
 * Straw draw inside it, so they must be called while that frame is open. Slice serves for the
 * loose fruit, the record and the pivot of the arm alike, with the colours of a Fruit.
 */
using SkiaSharp;
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Vivazavizo: a slice of orange on the turntable, with a straw for a tone arm, as a screen print.</summary>
public static class CitrusDeck
{
    private const string Plum = "#3b1448";
    private const string Cream = "#fff4d6";
    /// <summary>
    /// Plum with an alpha added, so it darkens whatever lies below. Keep its first six digits in
    /// step with Plum.
    /// </summary>
    private const string Shadow = "#3b144858";

    private static readonly Fruit Orange = new("#ff6a13", "#ff8a14", "#ffc93c");
    private static readonly Fruit Lemon = new("#ffc400", "#ffd92e", "#fff59a");
    private static readonly Fruit Lime = new("#1c9e4b", "#8fd130", "#dcf777");
    private static readonly Fruit Grapefruit = new("#ff9b3d", "#f5334f", "#ff8f86");

    public static void Draw(Sketch s)
    {
        Stripes(s);
        Confetti(s);
        // The leaves come before the slices, which hide their stems: a blade starts 90 * 1.25 =
        // 112 from its point, still inside the fruit.
        foreach (var (x, y, turn) in new[] { (330, 270, -150), (340, 280, -35), (1640, 800, -60), (1630, 830, 150) })
            Leaf(s, x, y, turn);
        Slice(s, 290, 300, 185, Lime);
        Slice(s, 1670, 850, 235, Grapefruit);
        Slice(s, 1760, 190, 120, Lemon);
        Slice(s, 150, 900, 140, Lemon);
        Deck(s);
        s.Grain(7);
    }

    private static void Stripes(Sketch s)
    {
        s.Wash("#ff5c8d");
        // The value is 1.1 in the upper left corner and falls to 0 where x * 0.4 + y is 990.
        s.Halftone(new SKRect(0, 0, 1940, 1100), 26, "#ff86a6", (x, y) => 1.1f - (x * 0.4f + y) / 900);
        string[] bands = [Cream, "#ffc92e", "#ff8a1e", "#e8304f", Plum, "#12b5a6"];
        for (var band = 0; band < bands.Length; band++)
        {
            // Each band fills everything below its edge, and the next covers it from 56 further
            // down, so only a strip of each remains. The last one runs to the bottom.
            var level = 640 + band * 56;
            s.Fill(Shape.Below(x => level - x * 0.2f + 95 * MathF.Sin(x / 165 + 0.6f)), bands[band]);
        }

        s.Halftone(new SKRect(0, 700, 1940, 1100), 26, "#0a8f8c", (x, y) => (y + x * 0.1f - 1020) / 260);
    }

    private static void Confetti(Sketch s)
    {
        foreach (var (x, y, turn) in new[] { (1520, 255, 14), (90, 600, -10), (1150, 1045, 10) })
        {
            // The shift is made outside the turn, so the shadows fall the same way however the
            // notes are turned.
            using (s.At(x + 6, y + 8, 1.1f, turn))
                s.Quaver(Shadow);
            using (s.At(x, y, 1.1f, turn))
                s.Quaver(Cream);
        }

        s.Stroke("M1440 90l30-34l14 42l32-32l14 42l32-32M330 1010q22-44 44 0t44 0t44 0", "#ffe14a", 13);
        foreach (var (x, y, size) in new[] { (330, 55, 36), (760, 50, 26), (400, 860, 36), (1060, 50, 30) })
            s.Sparkle(x, y, size, Cream);
    }

    private static void Deck(Sketch s)
    {
        using var deck = s.At(960, 545, turn: -9);
        s.Box(-410, -375, 880, 810, Shadow, 70);
        var body = Shape.Box(-440, -405, 880, 810, 70);
        s.Fill(body, Cream);
        using (s.Inside(body))
            s.Halftone(new SKRect(-440, -405, 460, 420), 16, "#ffcf8f", (x, y) => (x + y - 150) / 750);
        s.Stroke(body, Plum, 10);
        // The record's middle (-45, -5) is repeated for the dots, the slice and the grooves; move
        // them together.
        s.Disc(-45, -5, 368, Plum);
        for (var angle = 0; angle < 360; angle += 5)
        {
            // The dots lie between the slice, whose outline ends at 336 + 9 = 345, and the
            // platter's edge at 368.
            var dot = Shape.Polar(angle, 354);
            s.Disc(dot.X - 45, dot.Y - 5, 4, Cream);
        }

        Slice(s, -45, -5, 336, Orange);
        Grooves(s);
        Controls(s);
        Straw(s);
    }

    private static void Grooves(Sketch s)
    {
        using var record = s.At(-45, -5);
        for (var radius = 120; radius < 290; radius += 22)
        {
            s.Ring(0, 0, radius, "#c73e0030", 2);
            // The remainder shifts each highlight by 0 to 12 degrees, so the arcs look uneven yet
            // come out the same each time. For 120 it is 1, so the arc starts at 210.
            s.Stroke(Shape.Arc(radius, 208 + radius % 7 * 2, 30), "#ffffffd0", 6);
            s.Stroke(Shape.Arc(radius, 78 + radius % 5 * 2, 16), "#ffffff80", 5);
        }

        s.Disc(0, 0, 92, Plum);
        s.Disc(0, 0, 84, "#12b5a6");
        s.Stroke(Shape.Arc(52, 35, 110), Plum, 9);
        s.Stroke("M-46-18q13-22 26 0M20-18q13-22 26 0", Plum, 9);
        s.Disc(0, 4, 11, Cream);
    }

    private static void Controls(Sketch s)
    {
        s.Stroke("M378 90V330", Plum, 12);
        s.Box(346, 220, 64, 40, Plum, 12);
        s.Box(353, 227, 50, 26, "#ff5c8d", 7);
        foreach (var (x, y, colour) in new[] { (-368, 335, "#e8304f"), (285, 335, "#ffc92e"), (-372, -338, "#12b5a6") })
        {
            s.Disc(x, y, 34, Plum);
            s.Disc(x, y, 26, colour);
            s.Stroke(Shape.Line(new(x, y), new(x + 12, y - 16)), Plum, 7);
        }
    }

    private static void Straw(Sketch s)
    {
        Slice(s, 335, -295, 76, Lime);
        Vector2[] joints = [new(345, -385), new(318, -20), new(170, 150)];
        var straw = Shape.Line(joints);
        using (s.At(14, 18))
            s.Stroke(straw, Shadow, 42);
        // White over a wider plum leaves an outline of (46 - 30) / 2 = 8 on each side.
        s.Stroke(straw, Plum, 46);
        s.Stroke(straw, Colour.White, 30);
        foreach (var (from, to) in joints.Zip(joints[1..]))
        {
            // The frame starts at the joint with x along the straw, so one stripe shape fits both
            // lengths.
            using var length = s.At(from.X, from.Y, turn: Shape.Heading(to - from));
            // A stripe is 33 long and must start more than 30 before the end, so it passes the
            // joint by less than 3. The first length, about 366, gets 8 stripes.
            for (var along = 6; along < Vector2.Distance(from, to) - 30; along += 42)
            {
                using (s.At(along, 0))
                    s.Fill("M0-15H19L33 15H14Z", "#e8304f");
            }
        }

        // The last length heads at about 131 degrees; less 90, that is the turn of 41 which sets
        // the head in line with the straw. Adjust it if the joints move.
        using var head = s.At(160, 162, turn: 41);
        s.Box(-36, -40, 72, 100, Plum, 18);
        s.Box(-27, -31, 54, 82, "#12b5a6", 11);
        s.Stroke("M-12 8V34M12 8V34", Cream, 7);
    }

    private static void Slice(Sketch s, float x, float y, float radius, Fruit fruit)
    {
        const int segments = 10;
        // The x also serves as the turn in degrees, so slices in different places are turned
        // differently, and moving one sideways turns it too.
        using var slice = s.At(x, y, radius / 100, x);
        // The width is divided by the scale to come, so the outline is 1800 / 100 = 18 wide on a
        // slice of any size. The radius must be above zero.
        s.Ring(0, 0, 100, Plum, 1800 / radius);
        s.Disc(0, 0, 100, fruit.Rind);
        s.Disc(0, 0, 93, Cream);
        Shape segment = "M10 0Q10-1.5 14-2.6L76-22Q84-24 86-15Q88.5 0 86 15Q84 24 76 22L14 2.6Q10 1.5 10 0Z";
        for (var i = 0; i < segments; i++)
        {
            using var turned = s.At(0, 0, turn: i * 360f / segments);
            s.Fill(segment, Ink.Across(10, 90, fruit.Pulp, fruit.Flesh, fruit.Flesh));
            // The clip keeps the cells within their segment. It ends with each pass, before the
            // turn it was made in.
            using var inside = s.Inside(segment);
            // The number grows with the size: 9 cells in each segment at radius 76, and 38 at 336.
            for (var cell = 0; cell < radius / 9; cell++)
            {
                using (s.At(0, 0, turn: s.Roll(-16, 16)))
                using (s.At(s.Roll(25, 84), 0, s.Roll(0.6f, 1.1f)))
                    s.Fill("M-11 0Q5-3.5 6 0Q5 3.5-11 0Z", (s.Chance(0.7f) ? fruit.Pulp : fruit.Rind).Faded(0.6f));
            }
        }
    }

    private static void Leaf(Sketch s, float x, float y, float turn)
    {
        using var leaf = s.At(x, y, 1.25f, turn);
        Shape blade = "M90 0C150-80 250-70 320 0C250 66 150 76 90 0Z";
        s.Fill(blade, "#2fc46a");
        // The lower half repeats the blade's lower curve, so change both paths together.
        s.Fill("M90 0H320C250 66 150 76 90 0Z", "#0f8f5a");
        s.Stroke(blade, Plum, 7);
        s.Stroke("M90 0H290M170 0l32-34M170 0l32 34M220 0l26-26M220 0l26 26", Plum, 5);
    }

    private sealed record Fruit(Colour Rind, Colour Flesh, Colour Pulp);
}
