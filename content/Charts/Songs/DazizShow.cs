using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>An eclipse over a city. The moon closes in, and the line wraps itself round the black sun.</summary>
public static class DazizShow
{
    private const int Night = 0x0B0308;
    private const int Ember = 0x2A0610;
    private const float SunRadius = 215;

    private static readonly Paint Flame = new(0xFFC9A0, Glow: 2);
    private static readonly Vector2 High = new(0, 170);

    public static void Direct(Stage stage)
    {
        var (shadow, omen, contact, corona) = (stage["Shadow"], stage["Omen"], stage["Contact"], stage["Corona"]);
        var (totality, rising, second) = (stage["Totality"], stage["Contact 2"], stage["Corona 2"]);
        var (diamond, ending) = (stage["Diamond Ring"], stage["Ending"]);

        stage.Light(0xF8E9DC, 0x3A0A16);
        stage.Light(shadow, 0xF3D3C4, 0x3A0A16);
        stage.Light(omen.Before(1), 0x4A0C18, Flame);
        stage.Light(contact, Night, Flame);
        stage.Light(corona.First(0.25), Ember, Flame);
        stage.Flash(corona.Every(2).Skip(1), 1.5);
        stage.Light(totality.First(2), 0x030208, new Paint(0xD8D4FF, Glow: 1.6f));
        stage.Light(rising, Ember, Flame);
        stage.Flash(second.Through(diamond).Every(2), 1.5);
        stage.Light(ending.First(1), 0xFFF4E6, 0x3A0A16);
        stage.Flow.To(totality.Before(1), 0.75f).To(rising, 1);
        stage.Surge(diamond, 0.35f);

        var street = stage.Floor(new Stretch(0, corona.Start));
        street.Bounce(stage.Beats(Role.Kick, shadow.Through(omen)), 12);
        street.Turn.Steps(omen.Every(4), 1, OutExpo, 3.5f, -3.5f).To(contact.First(2), 0, OutExpo);
        street.Bend(contact, Arch(-110), InQuart);

        foreach (var drop in (Stretch[])[corona, diamond.Through(stage.Whole)])
        {
            var ring = stage.Ring(drop);
            ring.Size.Pulse(stage.Beats(Role.Kick, drop), 0.8, 1.06f);
            ring.Turn.Sway(drop, 8, 8, -8);
        }

        stage.Floor(totality.Through(rising)).Bend(totality.First(8), Arch(-100)).Bend(rising, Flat, InCirc);

        var jaws = stage.Wings(second);
        jaws.Flap(second.Every(4), 1, OutExpo, 9, 2);
        jaws.Pedal(second.Every(1), 0.5, OutQuint, 12);

        Eclipse(stage);
        Towers(stage);
        stage.Scatter(omen.Through(diamond), 0.5, 8, new(120, 380),
            life => stage.Disc(stage.Between(1.5f, 3.5f), life, new Paint(0xFF6A3A, 0.6f, 2)));
    }

    private static void Eclipse(Stage stage)
    {
        var (corona, totality, diamond) = (stage["Corona"], stage["Totality"], stage["Diamond Ring"]);
        var (waning, ending) = (stage["Intro"].Through(stage["Contact"]), stage["Ending"]);

        // The sun comes down to the middle whenever the ring is there to be played.
        Motion<Vector2> Follow(Figure figure) => figure.Place.To(corona.Before(3), Vector2.Zero, InOutCubic)
            .To(totality.First(4), High).To(diamond.Before(3), Vector2.Zero, InOutCubic);

        foreach (var (count, reach, spin) in ((int, float, float)[])[(24, 620, 1.2f), (36, 400, -0.8f)])
        {
            var blaze = new Paint(0x8A1E1E, 0.6f);
            var rays = stage.Curve(Rays(count, SunRadius * 0.8f, reach), corona.Through(diamond), blaze, 3).Spinning(spin);
            Follow(rays.At(High.X, High.Y));
            rays.Size.Pulse(corona.Every(1), 0.9, 1.2f).To(totality.First(4), 0.7f).To(stage["Contact 2"], 1, InExpo)
                .Pulse(stage["Corona 2"].Through(diamond).Every(1), 0.9, 1.25f);
        }

        var sun = stage.Disc(SunRadius, stage.Whole, 0xFFFAEE).At(High.X, High.Y);
        Follow(sun);
        sun.Paint.To(stage["Omen"].Before(1), 0xC4502E).To(stage["Contact"], new Paint(0xFF7A3A, Glow: 5), InQuad)
            .To(totality.First(2), new Paint(0xB9B4FF, Glow: 3)).To(stage["Contact 2"], new Paint(0xFF7A3A, Glow: 6))
            .To(ending.First(1), 0xFFD9A8);

        var moon = stage.Disc(SunRadius - 7, stage.Whole, 0xE6C8BC).At(430, 330);
        moon.Place.To(new Stretch(0, waning.End - 4), High, OutSine);
        Follow(moon).To(ending, new(-520, -200), InOutCubic);
        moon.Paint.To(stage["Omen"].Before(1), 0x24050E).To(stage["Contact"], 0x050104)
            .To(ending.First(1), 0xFFF4E6);

        foreach (var drop in (Stretch[])[corona, diamond])
            stage.Bursts(drop.Every(4), 3, 4, life => stage.Circle(300, life, new Paint(0xE0402A, 0.5f, 2), 3));

        var flare = stage.Polygon(Strokes("0,90 7,7 90,0 7,-7 0,-90 -7,-7 -90,0 -7,7"), diamond, new(0xFFF2D8, Glow: 6), 4);
        flare.At(70, 200).Spinning(2).Size.Pulse(diamond.Every(4), 3, 1.7f);
    }

    /// <summary>Seen from the street, looking straight up.</summary>
    private static void Towers(Stage stage)
    {
        var tower = Strokes("-150,1250 -80,760 -30,760 -28,720 60,720 130,1250");
        for (var degrees = 15; degrees < 360; degrees += 30)
        {
            var block = stage.Corners(tower, stage.Whole, 0xDDB3A6, 3);
            var height = stage.Between(0.78f, 1.05f) * float.Lerp(0.72f, 1.08f, Math.Abs(float.SinPi(degrees / 180f)));
            block.Size.Set(height).Pulse(stage.Beats(Role.Cymbal, stage.Whole), 3, height * 1.15f);
            block.Turn.Set(degrees).To(stage["Corona 2"].Through(stage["Diamond Ring"]), degrees + 12);
            block.Paint.To(stage["Omen"].Before(1), 0x7A1A26).To(stage["Totality"].First(2), 0x1F1838)
                .To(stage["Contact 2"], 0x7A1A26).To(stage["Ending"].First(1), 0xE8C6B6);
        }
    }
}
