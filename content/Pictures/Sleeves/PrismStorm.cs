/*
 * Paints a storm wound round Eye, the point that clouds, shards, rays and crystal are centred on
 * and that the bolts run towards. Draw gives the finished picture, with the glass in full colour
 * and the rays fully open. The layers are public and take their spin, spread and colour as
 * arguments, so that PrismVideo can draw the same storm in motion. Order matters: rays and bolts
 * lie behind the glass, and the crystal covers the middle.
 */
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Zodadizoza: lightning strikes the crystal at the eye of a storm of glass, and scatters as colour.</summary>
public static class PrismStorm
{
    public static readonly Vector2 Eye = new(960, 530);

    public static void Draw(Sketch s)
    {
        Clouds(s);
        Spectra(s, opening: 1, spin: 0);
        Bolts(s);
        Shards(s, spin: 0, spread: 1, colour: 1);
        Crystal(s, spin: 0.25f, colour: 1, size: 1);
        s.Bloom(20, 0.5f);
        s.Grain(5);
    }

    public static void Clouds(Sketch s)
    {
        Colour[] depths = ["#05041a", "#120c3c", "#2c1a70", "#5c34a8", "#b48af0"];
        s.Field(3, (x, y) =>
        {
            var offset = new Vector2(x, y) - Eye;
            // Adding 1 keeps the logarithm below finite at the eye itself.
            var distance = offset.Length() + 1;
            // Turning by the logarithm of the distance winds the noise into a spiral: each
            // doubling of the distance adds 2.2 × 0.69, about 1.5 radians.
            var wound = Vector2.Transform(offset, Matrix3x2.CreateRotation(2.2f * MathF.Log(distance)));
            var cloud = Noise.Rough(wound.X / 240 + 20, wound.Y / 240 + 20, 6);
            // The second factor darkens the clouds outwards, from 1.1 at the eye to about 0.43 at
            // a distance of 1000.
            return Colour.Ramp((cloud * 1.7f - 0.3f) * (1.1f - distance / 1500), depths);
        });
    }

    /// <param name="spin">Degrees that the storm has turned.</param>
    /// <param name="spread">1 fills the picture.</param>
    /// <param name="colour">0 for clear glass, 1 for every colour.</param>
    public static void Shards(Sketch s, float spin, float spread, float colour)
    {
        const int count = 420;
        for (var i = 0; i < count; i++)
        {
            var outward = (float)i / count;
            // The remainder deals the shards out to three arms, 120 degrees apart, which wind
            // through 250 degrees on their way out. Spin counts 1.5 times at the centre but about
            // 0.5 times at the rim, so the inside turns faster.
            var bearing = i % 3 * 120 + outward * 250 + s.Roll(-24, 24) + spin * (1.5f - outward);
            var at = Eye + Shape.Polar(bearing, (250 + outward * outward * 700) * spread) * new Vector2(1.2f, 0.9f);
            // The fifth power keeps large shards rare: a roll of 0.5 gives a factor of 0.58, a
            // roll of 1 gives 3.1.
            var size = (9 + outward * 34) * (0.5f + 2.6f * MathF.Pow(s.Roll(0, 1), 5));
            var hue = s.Roll(0.48f, 0.85f);
            var (tip, tail) = (new Vector2(s.Roll(1, 2), 0), new Vector2(-1, s.Roll(-0.3f, 0.3f)));
            var (left, right) = (new Vector2(s.Roll(-0.8f, 0.2f), -0.55f), new Vector2(s.Roll(-0.8f, 0.2f), 0.4f));
            using var shard = s.At(at.X, at.Y, size, bearing + 70 + s.Roll(-25, 25));
            s.Fill(Shape.Polygon(tip, left, tail),
                Ink.Across(-1, 1.5f, Tint(hue, 0.55f, colour).Faded(0.5f), Tint(hue + 0.1f, 0.88f, colour)));
            s.Fill(Shape.Polygon(tip, right, tail), Tint(hue + 0.08f, 0.35f, colour).Faded(0.7f));
            // The sketch is scaled by size here, so dividing by it keeps the outline equally thin
            // on large and small shards.
            s.Stroke(Shape.Line(tail, tip, left), "#ffffff90", 1.2f / size);
        }
    }

    public static void Bolts(Sketch s)
    {
        Lightning(s, new(1500, -20), Eye + new Vector2(60, -200), 6);
        Lightning(s, new(260, 1100), Eye + new Vector2(-90, 140), 5);
        Lightning(s, new(-20, 160), Eye + new Vector2(-150, -70), 3);
    }

    /// <summary>Narrow rainbows thrown out from the eye in all directions.</summary>
    public static void Spectra(Sketch s, float opening, float spin)
    {
        Colour[] rainbow = ["#ff208000", "#ff3060", "#ffa030", "#f8f860", "#30f0a0", "#30a0ff", "#8040ff", "#8040ff00"];
        var fading = Ink.Across(0, 1200, Colour.White, Colour.White, "#ffffffa0", "#ffffff20");
        (float Heading, float Width)[] rays = [(6, 20), (52, 9), (104, 14), (160, 19), (222, 11), (258, 6), (322, 13)];
        foreach (var (heading, width) in rays)
        {
            using var ray = s.At(Eye.X, Eye.Y, turn: heading + spin);
            // The colours span the full width while the wedge spans width times opening, so a
            // half-open ray shows about half the rainbow. At 0 it has no area.
            s.Fill(Shape.Polygon(default, Shape.Polar(0, 1200), Shape.Polar(width * opening, 1200)),
                Ink.Sweep(width, rainbow).Masked(fading).AsLight());
        }
    }

    /// <summary>A six-sided double point; its far faces are drawn first and show through the near ones.</summary>
    /// <param name="spin">Radians round its long axis.</param>
    public static void Crystal(Sketch s, float spin, float colour, float size)
    {
        const int sides = 6;
        using var eye = s.At(Eye.X, Eye.Y, size, 12);
        s.Glow(0, 0, 470, Tint(0.72f, 0.75f, colour).Faded(0.3f + 0.3f * colour));
        // A point on the flattened ring where the upper and lower halves meet; side may be
        // fractional, and a half gives the middle of a face.
        Vector2 Girdle(float side) =>
            new(185 * MathF.Cos(spin + side * MathF.Tau / sides), 58 * MathF.Sin(spin + side * MathF.Tau / sides));
        // A smaller Y means farther away, so this order paints the back faces first.
        foreach (var side in Enumerable.Range(0, sides).OrderBy(side => Girdle(side + 0.5f).Y))
        {
            var middle = Girdle(side + 0.5f);
            foreach (var point in new Vector2[] { new(0, -350), new(0, 350) })
            {
                var face = Shape.Polygon(point, Girdle(side), Girdle(side + 1));
                var hue = 0.67f + middle.X / 1300 + point.Y / 9000;
                var lightness = 0.56f - middle.X / 1200 - point.Y / 3200;
                var glass = Ink.Linear(point, middle, Tint(hue - 0.06f, lightness + 0.25f, colour),
                    Tint(hue, lightness - 0.22f, colour), Tint(hue + 0.08f, lightness + 0.14f, colour));
                s.Fill(face, glass.Faded(middle.Y < 0 ? 0.95f : 0.68f));
                s.Stroke(face, "#ffffffe0", 2.5f);
            }
        }

        s.Glow(0, 0, 130, Tint(0, 1, 0).Faded(0.3f + 0.7f * colour));
        s.Sparkle(0, 0, 30 + 120 * colour, Colour.White);
        s.Sparkle(0, -350, 50 * colour, Colour.White);
    }

    /// <summary>
    /// Finds a grey for the lightness, then moves it towards the hue by the amount of colour.
    /// </summary>
    private static Colour Tint(float hue, float lightness, float colour) =>
        Colour.Ramp(lightness, "#05060f", "#6c7490", "#ffffff").Mix(Colour.OfHue(hue, lightness), colour);

    private static void Lightning(Sketch s, Vector2 from, Vector2 to, float width)
    {
        var jitter = Vector2.Distance(from, to) / 26;
        // The points are kept in an array because they are random: halo, core and forks must
        // follow the same path.
        Vector2[] bolt = [.. Shape.Trace(t => Vector2.Lerp(from, to, t) + Shape.Polar(s.Roll(0, 360), jitter), 15)];
        s.Stroke(Shape.Line(bolt), Ink.Of("#9a8cff").Blurred(10).AsLight(), width * 3);
        s.Stroke(Shape.Line(bolt), "#f4f0ff", width * 0.7f);
        // Forks leave at points 3, 7 and 11 with 0.4 of the width, and the width limit ends the
        // recursion. Width 6 forks into 2.4 and then 0.96, which makes 1 + 3 + 9 = 13 strokes.
        for (var fork = 3; width > 1.5f && fork < 12; fork += 4)
        {
            var branch = Vector2.Transform((to - from) * 0.4f, Matrix3x2.CreateRotation(s.Pick(-0.7f, 0.6f)));
            Lightning(s, bolt[fork], bolt[fork] + branch, width * 0.4f);
        }
    }
}
