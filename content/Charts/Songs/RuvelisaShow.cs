/*
 * Stages the song as a snow globe in which night falls and lifts again. Direct sets light, flow
 * and three note lines in turn: a floor up to Hush, a ring through it, and wings from Whiteout to
 * the end. It then calls Firs, Cottage and Flake for the scenery and scatters the falling snow.
 * Periods are mostly multiples of three beats to suit the waltz, and the scenery changes colour in
 * the same beats as the light.
 */
using Tavrin.Content.Charts.Staging;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>A snow globe. The line rocks in three-four time, and night falls inside the glass.</summary>
public static class RuvelisaShow
{
    private const int Frost = 0xD9DBF7;
    private const int Indigo = 0x2C2F78;

    private static readonly Paint Gold = new(0xFFE9BD, Glow: 1.9f);

    public static void Direct(Stage stage)
    {
        var (snow, flurry, wide) = (stage["Snow"], stage["Flurry"], stage["Wide"]);
        var (hush, whiteout, ending) = (stage["Hush"], stage["Whiteout"], stage["Ending"]);

        stage.Light(Frost, Indigo);
        stage.Light(flurry, 0xC6C8F0, Indigo);
        stage.Light(wide.Before(1), 0x151A4E, Gold);
        stage.Flash(wide.Every(3), 2.5);
        stage.Light(hush.First(3), 0x0A0C2C, Gold);
        stage.Light(whiteout.Before(1), 0xE9EEFF, Indigo);
        stage.Light(ending, Frost, Indigo);
        stage.Flow.To(hush.Before(1), 0.8f).To(hush.Last(6), 1);

        var cradle = stage.Floor(new Stretch(0, hush.Start));
        // Both ends start at the same end of the line, so it is drawn from one side to the other
        // within the first bar.
        cradle.Line.Drawn.Set((0, 0)).To(new Stretch(0, 3), (0, 1), InOutQuad);
        // The sways cover two bars, one bar and two bars, so each swing turns on a bar line.
        cradle.Turn.Sway(snow, 6, 1.5f, -1.5f).Sway(flurry, 3, 2, -2).Sway(wide, 6, 4.5f, -4.5f);
        cradle.Bend(flurry.Every(3), 3, Linear, Rolling(20, 1.5f)).Bend(wide.First(3), Arch(-110), OutCirc);
        cradle.Bounce(wide.Every(3), 16);

        var globe = stage.Ring(hush);
        globe.Turn.Sway(hush, 6, 8, -8);
        globe.Size.Pulse(hush.Every(3), 2.5, 1.04f);

        var dancers = stage.Wings(whiteout.Through(stage.Whole));
        dancers.Pedal(whiteout.Every(3), 2.5, InOutQuad, 30);
        dancers.Flap(whiteout.Every(6), 6, InOutSine, 7, -3);
        // One beat at the start of Ending stops the pedalling and the next call levels the wings,
        // which otherwise would keep their last position.
        dancers.Pedal([ending.Start], 3, InOutQuad, 0);
        dancers.Flap([ending.Start], 6, InOutSine, 0);

        Firs(stage);
        Cottage(stage, hush);
        // The middle flake goes a beat before Wide, as the light begins to darken, and is replaced
        // by a dark blue one. Hush has none, which leaves the middle to the cottage.
        Flake(stage, new Stretch(0, wide.Start - 1), new(0, 150), 1.5f, 0xFFFFFF);
        Flake(stage, wide, new(0, 170), 1.9f, 0x303A8C);
        Flake(stage, whiteout.Through(stage.Whole), new(0, 150), 2.3f, 0xD0D8F8);
        foreach (var place in (Vector2[])[new(-740, 240), new(760, 190)])
        {
            Flake(stage, flurry.First(23), place, 0.6f, 0xFFFFFF);
            Flake(stage, wide, place, 0.6f, 0x4C58B8);
            Flake(stage, whiteout, place, 0.7f, 0xC2CCF5);
        }

        Figure Snow(Stretch life, Paint paint) => stage.Disc(stage.Between(3, 9), life, paint);
        // Starts 6 beats before the song so that snow is already in the air at beat 0.
        stage.Scatter(new Stretch(-6, wide.Start), 0.3, 14, new(-90, -380), life => Snow(life, 0xFFFFFF));
        stage.Scatter(new Stretch(wide.Start, hush.End - 6), 0.3, 12, new(160, -380),
            life => Snow(life, new(0xDCE2FF, 0.3f)));
        stage.Scatter(whiteout.Through(ending), 0.15, 7, new(-800, -380), life => Snow(life, 0xC2CCF5));
        stage.Rain(flurry.Last(12).Every(0.25), 0xFFFFFF, 20);
    }

    private static void Flake(Stage stage, Stretch life, Vector2 at, float size, Paint paint)
    {
        var arm = Strokes("0,22 0,160 | -30,150 0,118 30,150 | -44,118 0,76 44,118 | -19,33 0,48 19,33");
        // Six copies of one arm make the flake, and larger flakes get thicker lines: 5.4 at size
        // 1.5. The test on x tells the middle flake, which turns slowly, from the side ones, which
        // turn faster the other way.
        var flake = stage.Corners(Around(6, arm), life, paint, 3 + 1.6f * size).At(at.X, at.Y)
            .Spinning(at.X == 0 ? 2 : -5);
        flake.Size.Set(size).Pulse(life.Every(3), 2.5, size * 1.06f);
    }

    private static void Firs(Stage stage)
    {
        const float drift = 900;
        var ground = new List<Figure>();
        // A disc this large shows only its top as a gentle hill. Taking off the radius puts the
        // crests at -400 at the sides and -470 in the middle.
        foreach (var x in (float[])[-800, 0, 760])
            ground.Add(stage.Disc(drift, stage.Whole, 0xFAFAFF).At(x, -400 - (x == 0 ? 70 : 0) - drift));

        // Three triangles, 96, 72 and 48 wide and each 56 high, are raised by 34 at a time, so
        // neighbours overlap by 22. The array is made once and shared by all six trees.
        var tiers = Enumerable.Range(0, 3).SelectMany(tier =>
            Warped(Solid(96 - 24 * tier, 0, 56, 8), point => point with { Y = point.Y + 34 * tier })).ToArray();
        foreach (var x in (float[])[-930, -810, -690, 680, 810, 925])
        {
            var tree = stage.Wash(tiers, stage.Whole, 0xB9BDEA, 16).At(x, -440);
            tree.Size.Set(stage.Between(0.65f, 1));
            // Trees and hills darken and brighten in the same two beats as the light; shift one
            // and they stand out against the sky.
            tree.Paint.To(stage["Wide"].Before(1), 0x39449C).To(stage["Whiteout"].Before(1), 0xB9BDEA);
        }

        foreach (var bank in ground)
            bank.Paint.To(stage["Wide"].Before(1), 0x232A6C).To(stage["Whiteout"].Before(1), 0xFFFFFF);
    }

    private static void Cottage(Stage stage, Stretch life)
    {
        // The night sky inside the ring. The disc that cuts the moon uses the same colour.
        stage.Disc(285, life, 0x171C56);
        var house = Strokes("""
            -115,-10 0,95 115,-10 | -85,15 -85,-115 | 85,15 85,-115 | -190,-115 190,-115 | 45,55 45,95 70,95 70,32
            15,-115 15,-45 55,-45 55,-115
            """);
        stage.Corners(house, life, 0x8F9AE6, 4);
        stage.Polygon(Strokes("-58,-62 -22,-62 -22,-26 -58,-26"), life, new Paint(0xFFD58A, Glow: 4), 6);
        stage.Disc(34, life, new Paint(0xFFF1CC, Glow: 1.6f)).At(-120, 160);
        // Covers most of the moon with sky colour, moved 16 right and 10 up, which leaves a
        // crescent at the lower left. It works only while it lies over the moon and matches the
        // sky disc.
        stage.Disc(32, life, 0x171C56).At(-104, 170);
    }
}
