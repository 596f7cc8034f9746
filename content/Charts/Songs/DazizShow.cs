/*
 * Stages the song as an eclipse: Direct sets the light, flashes, flow and note lines, then calls
 * Eclipse for the sun and moon and Towers for the buildings. Timing comes from sections looked up
 * by name, and chained To calls follow the order in which those sections play. The lines relieve
 * one another: a floor up to Corona, a ring, a floor, wings, and a ring again from Diamond Ring to
 * the end. Everything is put on the one stage passed in, which also supplies the random numbers.
 */
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>An eclipse over a city. The moon closes in, and the line wraps itself round the black sun.</summary>
public static class DazizShow
{
    private const int Night = 0x1A040C;
    private const int Ember = 0x3A0814;
    /// <summary>
    /// The moon's radius and the inner end of the rays are derived from this, so the three keep
    /// their proportions when it changes.
    /// </summary>
    private const float SunRadius = 215;

    private static readonly Paint Flame = new(0xFFC9A0, Glow: 2);
    /// <summary>
    /// Sun and rays start here and the moon meets them here; Follow brings them all back to it in
    /// Totality.
    /// </summary>
    private static readonly Vector2 High = new(0, 170);

    public static void Direct(Stage stage)
    {
        var (shadow, omen, contact, corona) = (stage["Shadow"], stage["Omen"], stage["Contact"], stage["Corona"]);
        var (totality, rising, second) = (stage["Totality"], stage["Contact 2"], stage["Corona 2"]);
        var (diamond, ending) = (stage["Diamond Ring"], stage["Ending"]);

        stage.Light(0xFBDDBE, 0x3A0A16);
        stage.Light(shadow, 0xF6C4AE, 0x3A0A16);
        stage.Light(omen.Before(1), 0x5A1020, Flame);
        stage.Light(contact, Night, Flame);
        stage.Light(corona.First(0.25), Ember, Flame);
        // Skip(1) leaves out the flash on the section's first beat, which falls together with the
        // change of light to Ember.
        stage.Flash(corona.Every(2).Skip(1), 1.5);
        stage.Light(totality.First(2), 0x0B081A, new Paint(0xD8D4FF, Glow: 1.6f));
        stage.Light(rising, Ember, Flame);
        stage.Flash(second.Through(diamond).Every(2), 1.5);
        stage.Light(ending.First(1), 0xFFF4E6, 0x3A0A16);
        stage.Flow.To(totality.Before(1), 0.75f).To(rising, 1);
        stage.Surge(diamond, 0.35f);

        var street = stage.Floor(new Stretch(0, corona.Start));
        street.Bounce(stage.Beats(Role.Kick, shadow.Through(omen)), 12);
        street.Turn.Steps(omen.Every(4), 1, OutExpo, 3.5f, -3.5f).To(contact.First(2), 0, OutExpo);
        street.Bend(contact, Arch(-110), InQuart);

        // The second stretch runs from Diamond Ring to the end of the song, so Ending needs no
        // line of its own.
        foreach (var drop in (Stretch[])[corona, diamond.Through(stage.Whole)])
        {
            var ring = stage.Ring(drop);
            ring.Size.Pulse(stage.Beats(Role.Kick, drop), 0.8, 1.06f);
            ring.Turn.Sway(drop, 8, 8, -8);
        }

        // The arch is undone over Contact 2, which leaves the line flat before Corona 2 opens the
        // wings.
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
            // The rays begin at 215 * 0.8 = 172, inside the sun. The largest pulse below, 1.25,
            // brings that to 215, exactly the sun's edge; a stronger one would open a gap between
            // the two.
            var rays = stage.Wash(Rays(count, SunRadius * 0.8f, reach), corona.Through(diamond), blaze, 5);
            Follow(rays.At(High.X, High.Y).Spinning(spin));
            rays.Size.Pulse(corona.Every(1), 0.9, 1.2f).To(totality.First(4), 0.7f).To(stage["Contact 2"], 1, InExpo)
                .Pulse(stage["Corona 2"].Through(diamond).Every(1), 0.9, 1.25f);
        }

        var sun = stage.Disc(SunRadius, stage.Whole, 0xFFFAEE).At(High.X, High.Y);
        Follow(sun);
        sun.Paint.To(stage["Omen"].Before(1), 0xC4502E).To(stage["Contact"], new Paint(0xFF7A3A, Glow: 9), InQuad)
            .To(totality.First(2), new Paint(0xB9B4FF, Glow: 6)).To(stage["Contact 2"], new Paint(0xFF7A3A, Glow: 10))
            .To(ending.First(1), 0xFFD9A8);

        // At 208 against the sun's 215, the moon leaves a rim of 7 showing all round once the two
        // are centred on each other.
        var moon = stage.Disc(SunRadius - 7, stage.Whole, 0xC98A84).At(430, 330);
        // The moon arrives 4 beats before Contact ends. Follow first moves it 3 beats before
        // Corona, so the two moves don't overlap as long as Corona begins where Contact ends.
        moon.Place.To(new Stretch(0, waning.End - 4), High, OutSine);
        // Follow returns the motion it has built, so this last step is added for the moon alone:
        // it slides off to the lower left while the sun stays in the middle.
        Follow(moon).To(ending, new(-520, -200), InOutCubic);
        moon.Paint.To(stage["Omen"].Before(1), 0x24050E).To(stage["Contact"], 0x050104)
            .To(ending.First(1), 0xFFF4E6);

        foreach (var drop in (Stretch[])[corona, diamond])
            stage.Bursts(drop.Every(4), 3, 4, life => stage.Circle(300, life, new Paint(0xE0402A, 0.5f, 2), 3));

        var star = Strokes("0,90 7,7 90,0 7,-7 0,-90 -7,-7 -90,0 -7,7");
        var flare = stage.Polygon(star, diamond, new(0xFFF2D8, Glow: 6), 4);
        // With the sun in the middle, (70, 200) lies about 212 from its centre, between the moon's
        // edge at 208 and the sun's at 215, so the flare sits on the bright rim.
        flare.At(70, 200).Spinning(2).Size.Pulse(diamond.Every(4), 3, 1.7f);
    }

    /// <summary>Seen from the street, looking straight up.</summary>
    private static void Towers(Stage stage)
    {
        // Turns a shape upside down about the middle of the screen: y = 0 goes to 1530 and y = 800
        // to 730, so a tower's roof points inwards and its foot lies far outside.
        static Vector2[][] Hanging(Vector2[][] strokes) => Warped(strokes, point => point with { Y = 1530 - point.Y });

        // Twelve towers, at 15, 45 and so on up to 345 degrees, which leaves the straight up, down
        // and sideways directions open.
        for (var degrees = 15; degrees < 360; degrees += 30)
        {
            var block = stage.Wash(Hanging(Solid(315, 130, 800, 10)), stage.Whole, 0xEDB5A0, 40);
            block.Paint.To(stage["Shadow"], 0xE09C90).To(stage["Omen"].Before(1), 0x2E0712)
                .To(stage["Contact"], 0x0C0206).To(stage["Totality"].First(2), 0x020106)
                .To(stage["Contact 2"], 0x14030A).To(stage["Ending"].First(1), 0xF6D9C4);

            // Seven draws from a grid of three columns (-44, 0, 44) and six rows (770 down to
            // 530). Draws may repeat, so a tower can show fewer than seven windows. The query is
            // lazy and rolls the dice when it is enumerated, which happens once, just below.
            var lit = Enumerable.Range(0, 7)
                .Select(_ => new Vector2(44 * stage.Dice.Next(-1, 2), 770 - 48 * stage.Dice.Next(6)));
            var windows = stage.Wash(
                Hanging([.. lit.Select(at => new[] { at, at - new Vector2(0, 12) })]), stage.Whole, 0xFBE6CC, 9);
            windows.Paint.To(stage["Omen"].Before(1), 0x8A4426).To(stage["Ending"].First(1), 0xFFF4E6);

            // Towers near the vertical are scaled down and those at the sides up: before the
            // random factor, 15 degrees gives about 0.74 and 75 degrees about 1.08.
            var height = stage.Between(0.85f, 1.02f) * float.Lerp(0.62f, 1.1f, Math.Abs(float.SinPi(degrees / 180f)));
            // Tower and windows get the same size, pulse and turn, otherwise the windows would
            // slide off the wall.
            foreach (var part in (Figure[])[block, windows])
            {
                part.Size.Set(height).Pulse(stage.Beats(Role.Cymbal, stage.Whole), 3, height * 1.15f);
                part.Turn.Set(degrees).To(stage["Corona 2"].Through(stage["Diamond Ring"]), degrees + 12);
            }
        }
    }
}
