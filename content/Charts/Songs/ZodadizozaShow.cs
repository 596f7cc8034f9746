/*
 * Sets the lights, the moving line and the scenery of the song on beats taken from its sections.
 * Direct keys the lights, shapes the line as floor, wings or ring, then calls Vortex, Beams,
 * Crystal and Weather for what surrounds it. Those helpers share the colours and the position
 * High, which the prism and clouds leave for the middle late in Spectrum and regain in the Eye.
 * Keys on one motion must be written in order of time, or the motion throws.
 */
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>
/// A prism in a storm. It splits the light, shatters, hangs still in the eye, and turns everything white.
/// </summary>
public static class ZodadizozaShow
{
    private const int Violet = 0x140A33;

    private static readonly Paint Lightning = new(0xE2D4FF, Glow: 2);
    private static readonly int[] Rainbow = [0xFF4D5E, 0xFF9A3D, 0xFFE14D, 0x55E08A, 0x4DC3FF, 0x9A6BFF];
    private static readonly Vector2 High = new(0, 170);

    public static void Direct(Stage stage)
    {
        var (prisms, gather, storm, shards) = (stage["Prisms"], stage["Gather"], stage["Storm"], stage["Shards"]);
        var (spectrum, eye, white, coda) = (stage["Spectrum"], stage["Eye"], stage["White Light"], stage["Coda"]);
        var waking = stage["Stir"].Through(stage["Surge"]);

        stage.Light(0x0B0720, Lightning);
        stage.Light(gather, 0x25104F, Lightning);
        stage.Flash(storm.Every(4), 3);
        stage.Light(shards.First(1), 0x081536, Lightning);
        stage.Light(spectrum.Before(1), Violet, Lightning);
        stage.Flash(spectrum.Every(2), 1.5);
        stage.Light(eye.First(2), 0x04030E, new Paint(0xCFE6FF, Glow: 1.5f));
        stage.Light(new Stretch(waking.Start, waking.End - 1), 0x35197A, Lightning);
        stage.Light(white.Before(1), 0xFAF8FF, 0x25104F);
        stage.Light(coda.Last(8).First(2), Violet, Lightning);
        stage.Flow.To(eye.Before(1), 0.72f).To(waking, 1.06f);

        var floor = stage.Floor(new Stretch(0, shards.Start));
        // Both ends start at 0.5, the middle of the line, so it has no length at first; they part
        // until they reach 0 and 1 on beat 2.
        floor.Line.Drawn.Set((0.5f, 0.5f)).To(new Stretch(0, 2), (0, 1), OutExpo);
        floor.Bend(prisms.Every(8), 8, InOutSine, Arch(50), Arch(-50)).Bend(gather, Arch(-110), InQuint)
            .Bend(storm.Every(4), 2, OutQuart, Wave(30, 1), Wave(-30, 1));
        floor.Turn.Steps(storm.Every(8), 2, OutExpo, 4, -4);
        floor.Bounce(stage.Beats(Role.Kick, storm), 14);

        var halves = stage.Wings(shards);
        halves.Flap(shards.Every(4), 1, OutExpo, -5, 4, -2, 9);
        halves.Pedal(shards.Every(4), 1, OutExpo, 26);

        var halo = stage.Ring(spectrum.Last(32));
        halo.Size.Pulse(spectrum.Every(1), 0.9, 1.05f);
        halo.Turn.Sway(spectrum, 8, 9, -9);
        // This floor serves the first 32 beats and the ring the last 32, yet both sway over the
        // whole section, so they tilt the same way on the same beats.
        stage.Floor(spectrum.First(32)).Bend(spectrum.Before(1), Arch(90), OutBack).Turn.Sway(spectrum, 8, 4, -4);

        var stillness = stage.Floor(eye.Through(waking));
        stillness.Bend(eye.First(8), Arch(-120)).Bend(waking, Flat, InOutQuint);

        var wings = stage.Wings(white.Through(stage.Whole));
        wings.Flap(white.Every(8), 4, InOutCubic, 9, -4);
        wings.Pedal(white.Last(32).Every(2), 1.5, OutCubic, 18);
        wings.Pedal([coda.Start], 1, OutCubic, 0);
        wings.Flap(stage.Beats(Role.Cymbal, coda), 1, OutBack, 2, 4, 6, 7, 8, 9, 0);

        // Clouds come before beams because both are washes, which lie in the order they are drawn.
        // The prism and the weather use other forms, which lie in front.
        Vortex(stage);
        Beams(stage, prisms.Through(gather), 1, 0.07f, High, 0.6f);
        // Beams stay where they are put, so Spectrum needs two sets. This one fades out from beat
        // 31 to 32, as the prism ends its slide to the middle.
        Beams(stage, spectrum.First(31), 3, 0.06f, High, 1.5f);
        Beams(stage, spectrum.Last(32), 4, 0.05f, Vector2.Zero, -2);
        Beams(stage, white.Through(stage.Whole), 5, 0.26f, High, 1.5f);
        Crystal(stage);
        Weather(stage);
    }

    /// <summary>Banks of cloud that wheel round the prism, each at its own pace.</summary>
    private static void Vortex(Stage stage)
    {
        var (eye, white) = (stage["Eye"], stage["White Light"]);
        foreach (var (index, radius) in ((float[])[330, 520, 730, 960]).Index())
        {
            // Seven of 36 corners span six sides of 10 degrees, so an arc covers 60 degrees and
            // three of them leave half the circle open.
            Vector2[][] arc = [[.. Regular(36, radius)[0].Take(7)]];
            var cloud = stage.Wash(Around(3, arc), stage.Whole, 0x150C38, 50 + 24 * index).At(High.X, High.Y);
            // Inner banks turn further: the first goes from 0 to 900, 930 and 1700 degrees, the
            // last from 150 to 510, 540 and 920. Each gains just 30 during the Eye, so the storm
            // all but stops there.
            cloud.Turn.Set(50 * index).To(new(0, eye.Start), 900 - 130 * index, InSine)
                .To(eye, 930 - 130 * index, OutSine).To(new(eye.End, stage.Whole.End), 1700 - 260 * index, Linear);
            cloud.Place.To(stage["Spectrum"].First(32).Last(3), Vector2.Zero).To(eye.First(4), High);
            // Apart from the climb after the Eye, these stretches repeat those of the lights in
            // Direct, so cloud and light change together; move one and the other has to follow.
            cloud.Paint.To(stage["Gather"], 0x311768).To(stage["Shards"].First(1), 0x0E1F4C)
                .To(stage["Spectrum"].Before(1), 0x1F1048).To(eye.First(2), 0x09071C)
                .To(new(eye.End, white.Start - 1), 0x422294).To(white.Before(1), 0xF0EAFD)
                .To(stage["Coda"].Last(8).First(2), 0x1F1048);
        }
    }

    private static void Beams(Stage stage, Stretch life, int count, float alpha, Vector2 from, float spin)
    {
        foreach (var (index, colour) in Rainbow.Index())
        {
            var beams = stage.Wash(Rays(count, 190, 1300), life, new Paint(colour, alpha), 16).At(from.X, from.Y);
            // Set clears earlier keys and Spinning starts from the angle it finds, so this line
            // must come first. The six colours fan out from 70 to 81 degrees.
            beams.Turn.Set(70 + 2.2f * index);
            beams.Spinning(spin).Paint.Pulse(stage.Beats(Role.Cymbal, life), 4, new Paint(colour, 2.5f * alpha));
        }
    }

    private static void Crystal(Stage stage)
    {
        // The outline repeats its first point and the two folds inside must stay open, so the
        // facets are drawn as Corners; Polygon would close the folds.
        static Vector2[][] Facets(float ridge) =>
        [
            .. Strokes("0,190 -95,0 0,-190 95,0 0,190"),
            [new(0, 190), new(ridge, -24), new(0, -190)],
            [new(-95, 0), new(ridge, -24), new(95, 0)],
        ];

        var (shards, spectrum, eye, white) = (stage["Shards"], stage["Spectrum"], stage["Eye"], stage["White Light"]);
        var glass = new Paint(0x8F78E8);
        // The prism has two lives with Shards between them, when splinters fly from its place.
        foreach (var life in (Stretch[])[new(0, shards.Start), spectrum.Through(stage.Whole)])
        {
            var crystal = stage.Corners(Facets(-60), life, glass, 5).At(High.X, High.Y).Fading(0.5, 0.5);
            crystal.Shape.Sway(life, 8, Facets(60), Facets(-60));
            crystal.Size.Pulse(stage.Beats(Role.Kick, life).Where(double.IsInteger), 0.9, 1.07f);
            crystal.Place.To(spectrum.First(32).Last(3), Vector2.Zero).To(eye.First(4), High);
            crystal.Paint.Pulse(stage.Beats(Role.Cymbal, new(0, white.Start)), 4, glass with { Glow = 7 });
        }

        stage.Bursts(stage.Beats(Role.Cymbal, stage["Storm"].Through(stage.Whole)), 4, 9, life =>
            stage.Polygon(Strokes("0,190 -95,0 0,-190 95,0"), life, glass with { Alpha = 0.6f }).At(High.X, High.Y));
        foreach (var radius in (float[])[260, 340, 450, 600, 800])
            stage.Circle(radius, eye, 0x342E78, stretch: 1.5f).At(High.X, High.Y).Fading(2, 6).Size.To(eye, 0.85f);
    }

    private static void Weather(Stage stage)
    {
        var (storm, shards) = (stage["Storm"], stage["Shards"]);
        stage.Rain(stage["Gather"].Through(storm).Every(0.25), new Paint(0x9A86E8, 0.22f), 14);
        stage.Rain(stage["Stir"].Through(stage["Surge"]).Every(0.25), new Paint(0x9A86E8, 0.22f), -14);

        var bolt = Strokes("0,600 -60,420 20,390 -70,210 0,190 -90,-20 | 20,390 110,290 90,220");
        foreach (var (index, beat) in storm.Every(4).Index())
        {
            // No length and no fade-in put the bolt at full strength on its beat, which is also a
            // beat of the storm's flash. Even strikes fall on the left, odd ones on the right.
            stage.Corners(bolt, Stretch.From(beat, 0), new Paint(0xB49CFF, Glow: 3), 3).Fading(0, 2.5)
                .At((index % 2 == 0 ? -1 : 1) * stage.Between(780, 900), 0).Turn.Set(stage.Between(-10, 10));
        }

        var splinter = Strokes("0,70 -24,-32 28,-14");
        foreach (var beat in shards.Every(0.25))
        {
            var way = Vector2.Transform(new(1100, 0), Matrix3x2.CreateRotation(stage.Between(0, MathF.Tau)));
            // Drifting reads the fades and the place, so both are set before it. A splinter is
            // seen for 0.5 + 4 + 3 = 7.5 beats and covers 1100 units at about 147 a beat.
            stage.Polygon(splinter, Stretch.From(beat, 4), new Paint(stage.OneOf(0x7A5CD6, 0x3F6FC4, 0x9A4CB0), 0.6f))
                .Fading(0.5, 3).At(High.X, High.Y).Drifting(way.X, way.Y).Spinning(stage.Between(-70, 70));
        }

        // Starting at -4 has glints in view as the song begins: one made there is seen from -6.5
        // to 3.5.
        stage.Scatter(new Stretch(-4, stage["Prisms"].End), 0.5, 10, new(0, 90), Glint);
        stage.Scatter(stage["Eye"], 0.3, 8, new(0, 40), Glint);
        // Scatter sets the fades, place and drift of what it is given, so a glint needs just a
        // shape, a random size and a paint.
        Figure Glint(Stretch life) =>
            stage.Polygon(Regular(4, stage.Between(3, 9)), life, new Paint(0xB9A8FF, 0.5f), 2);
    }
}
