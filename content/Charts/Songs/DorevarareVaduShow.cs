/*
 * Stages the song as a dive from the surface to the depths and back. Direct sets light, flashes,
 * flow and note lines, then calls the helpers, each of which fills the stretch of time it is given
 * with one kind of scenery. Waves, Sunbeams and Whale are called twice with different stretches,
 * so they take their timing from the argument and look up no section. The lines follow one
 * another: a floor up to Depths, a ceiling, a floor for Ascent, and wings from Current 2 to the
 * end.
 */
using Tavrin.Content.Charts.Staging;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>
/// A dive. The line is a swell; in the depths it hangs overhead, and the notes rise to it like bubbles.
/// </summary>
public static class DorevarareVaduShow
{
    private const int Navy = 0x123A5C;
    private const int Shallows = 0xDDF4F6;

    private static readonly Paint Foam = new(0xB8F4FF, Glow: 1.9f);

    public static void Direct(Stage stage)
    {
        var (surface, dive, current) = (stage["Surface"], stage["Dive"], stage["Current"]);
        var (depths, ascent, rush, ending) = (stage["Depths"], stage["Ascent"], stage["Current 2"], stage["Ending"]);

        stage.Light(Shallows, Navy);
        stage.Light(dive.First(1.5), 0x0A4660, Foam);
        // A second, darker step within the same section: the light first changes on entering Dive
        // and again over its last 12 beats.
        stage.Light(dive.Last(12), 0x062748, Foam);
        stage.Flash(current.Every(4), 3);
        stage.Light(depths.First(4), 0x020A1E, new Paint(0xE3C8FF, Glow: 1.9f));
        stage.Light(ascent, 0x06304F, Foam);
        stage.Light(rush.Before(1), 0x05344C, Foam);
        stage.Flash(rush.Every(4), 3);
        stage.Light(ending.First(2), Shallows, Navy);
        stage.Flow.To(depths.Before(2), 0.75f).To(ascent, 1.08f).To(rush.First(4), 1);

        var swell = stage.Floor(new Stretch(0, depths.Start));
        // Each bend lasts as long as the gap to the next, 4 beats, and runs linearly, so the swell
        // rolls on without a halt. Keep the two numbers equal.
        swell.Bend(new Stretch(0, dive.Start).Every(4), 4, Linear, Rolling(20, 1.5f))
            .Bend(dive, Arch(-90), InCubic).Bend(current.Every(4), 4, Linear, Rolling(38, 1));
        swell.Bounce(current.Every(8), 24);

        var overhead = stage.Ceiling(depths);
        overhead.Bend(depths.Every(8), 8, InOutSine, Arch(70), Arch(10));

        var slope = stage.Floor(ascent);
        // The line starts at y = -290 and reaches its usual place, Home, just as Ascent ends.
        slope.Place.Set(new(0, -290)).To(ascent, slope.Home, InQuad);

        var fins = stage.Wings(rush.Through(stage.Whole));
        fins.Flap(rush.Every(8), 8, InOutSine, 8, -4);
        // One single beat, the start of Ending, brings the wings level; without it they would be
        // left at the angle of the last flap.
        fins.Flap([ending.Start], 8, OutSine, 0);
        foreach (var fin in fins)
            fin.Bend(rush.Every(4), 4, Linear, Rolling(14, 1)).Bend(ending, Flat);

        Waves(stage, new Stretch(0, dive.Start));
        Waves(stage, ending.Through(stage.Whole));
        Kelp(stage, new Stretch(current.Start, ending.Start));
        Sunbeams(stage, dive.Through(current));
        Sunbeams(stage, ascent.Through(rush));
        Whale(stage, current, 1);
        Whale(stage, rush, -1);
        Jellyfish(stage, depths);

        // Ends 8 beats before Ending so that the bubbles thin out before the surface comes back.
        var underwater = new Stretch(dive.Start, ending.Start - 8);
        stage.Scatter(underwater, 0.6, 12, new(0, 420),
            life => stage.Circle(stage.Between(4, 13), life, new Paint(0x8FE0F5, 0.22f), 2));
        stage.Rain(dive.Every(0.25), new Paint(0x8FE0F5, 0.18f), 180);
        stage.Rain(ascent.Every(0.25), new Paint(0x8FE0F5, 0.18f), 0);
        stage.Scatter(rush.First(56), 0.4, 10, new(900, 60), life =>
            stage.Polygon(Strokes("26,0 6,10 -22,-9 -22,9 6,-10"), life, new Paint(0x7FD6DD, 0.25f), 3));
    }

    private static void Waves(Stage stage, Stretch life)
    {
        foreach (var (row, colour) in ((int[])[0xA9DFE8, 0x8FD2E2, 0x74C0DA, 0x5BAACF]).Index())
        {
            // Lower rows are thicker: row 0 lies at -340 with width 4, row 3 at -514 with width
            // 13.
            var wave = stage.Curve(Graph(2900, 17, Flat), life, colour, 4 + 3 * row).At(0, -340 - 58 * row);
            // Four shapes a quarter wave apart make one full cycle. Row 2 begins at 2/4 and ends
            // at 5/4, so each row runs a quarter ahead of the one above it.
            var rolling = Enumerable.Range(row, 4).Select(step => Graph(2900, 17, Wave(20, 4, step / 4f)));
            wave.Shape.Steps(life.Every(2), 2, Linear, [.. rolling]);
        }

        stage.Wash(Strokes("-1400,0 1400,0"), life, 0xBCE7EE, 500).At(0, -560);
        stage.Disc(120, life, 0xFFFBE6).At(560, 270);
        foreach (var at in Strokes("-720,300 -180,380 330,170 820,90")[0])
            stage.Wash(Strokes("-120,0 120,0 | -60,34 30,34"), life, 0xF8FDFD, 54).At(at.X, at.Y).Drifting(120, 0);
        // The ripples spread from the sun's own place and radius, so they have to move with it.
        // SkipLast(1) keeps a ripple from starting on the stretch's last mark.
        stage.Bursts(life.Every(4).SkipLast(1), 8, 7, ripple => stage.Circle(120, ripple, 0xFFFFFF, 4).At(560, 270));
    }

    private static void Sunbeams(Stage stage, Stretch life)
    {
        foreach (var degrees in (float[])[-36, -19, -5, 12, 30])
        {
            // The beams hang from one point at (120, 1050) and differ only in angle, width and
            // pace, so they fan out from a single source.
            var beam = stage.Wash(Strokes("0,0 0,-1900"), life, new Paint(0x7FE6F0, 0.014f), stage.Between(70, 170));
            beam.At(120, 1050).Fading(4, 4).Turn.Set(degrees)
                .Sway(life, stage.OneOf(8, 12, 16), degrees + 5, degrees - 3);
        }
    }

    private static void Kelp(Stage stage, Stretch life)
    {
        foreach (var x in (float[])[-970, -915, -850, -770, -690, 720, 800, 865, 920, 975])
        {
            // Fronds grow taller towards the edges: at x = 690 between 333 and 418, at x = 970
            // between 585 and 810.
            var height = (Math.Abs(x) - 520) * stage.Between(0.9f, 1.4f) + 180;
            // Stands a level graph on end. Its left end becomes the root, where the factor is 0
            // and nothing moves; its right end becomes the tip, where the factor is 1 and the bend
            // shows in full.
            Vector2[][] Frond(Bend bend) => Warped(Graph(height, 12, bend), point =>
                new Vector2(point.Y * (0.5f + point.X / height), point.X + height / 2));

            // Kept as an array because it is read twice. The frond starts in the last shape, so
            // the first step leads on to shape 0 as in the rest of the loop.
            var sway = Rolling(26, 1.2f).Select(Frond).ToArray();
            stage.Wash(sway[^1], life, 0x03182E, 20).At(x, -760).Fading(6, 1)
                .Shape.Steps(life.Every(stage.OneOf(3, 4)), 4, Linear, sway);
        }
    }

    private static void Whale(Stage stage, Stretch life, float heading)
    {
        // Drawn with the head to the right, at x = 420, and the tail fin reaching to -520. Body
        // relies on the tail lying at negative x.
        var outline = Strokes("""
            420,20 340,85 160,115 -60,90 -260,30 -390,20 | 420,20 370,-45 210,-105 0,-105 -220,-45 -390,0
            -390,20 -440,75 -520,105 -475,12 -520,-75 -440,-50 -390,0
            420,20 330,5 240,-8 195,8 | 150,-70 95,-165 10,-215 25,-140 60,-75
            385,-14 290,-45 190,-58 | 345,-45 270,-72 185,-84 | 205,38 211,38
            """);
        // Only points behind x = 0 are lifted, by the square of their distance: a tail of 36 moves
        // x = -400 by 36 and x = -520 by about 61. The lift uses x before it is mirrored, so it
        // works for both headings.
        Vector2[][] Body(float tail) => Warped(outline, point =>
            new Vector2(heading * point.X, point.Y + tail * MathF.Pow(Math.Min(point.X, 0) / 400, 2)));

        // Enters on the side it swims away from, at -900 for a heading of 1, and drifts 1800
        // across to the other.
        var whale = stage.Curve(Body(0), life, 0x3581A8, 5).Fading(4, 4).At(-heading * 900, 130);
        whale.Drifting(heading * 1800, 90).Shape.Sway(life, 4, Body(36), Body(-36));
        whale.Turn.Sway(life, 8, -4 * heading, 2 * heading);
    }

    private static void Jellyfish(Stage stage, Stretch life)
    {
        var body = Strokes("""
            -60,0 -45,42 0,62 45,42 60,0 | -60,0 0,-8 60,0
            -36,-8 -44,-60 -30,-110 -40,-160 | -12,-10 -4,-70 -18,-130 -8,-200
            12,-10 20,-66 8,-124 18,-180 | 36,-8 30,-56 44,-104 34,-150
            """);
        foreach (var (index, x) in ((float[])[-850, -520, -20, 540, 860]).Index())
        {
            var paint = new Paint(0x7A56B0);
            var jelly = stage.Curve(body, life, paint, 4).Fading(3, 4).At(x, stage.Between(-420, -120))
                .Drifting(0, 260);
            // Neighbours take turns: jellyfish 0, 2 and 4 pulse in the even bars, 1 and 3 in the
            // odd ones. That leaves 8 beats between pulses of 6. The list is made once because
            // both size and paint use it.
            var beats = life.Every(4).Where((_, bar) => bar % 2 == index % 2).ToList();
            jelly.Size.Set(stage.Between(0.6f, 1)).Pulse(beats, 6, 1.15f, OutSine);
            jelly.Paint.Pulse(beats, 6, paint with { Glow = 3.5f });
        }
    }
}
