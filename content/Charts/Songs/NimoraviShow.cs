/*
 * Stages the song as a night drive that ends at dawn. Direct sets the light and the note lines: a
 * floor up to Tunnel, a ring inside it, a floor for Overtake, and wings from Chorus 2 to the end.
 * City and Road draw the open country on either side of the tunnel, and both get the beat before
 * Home as the dawn in which their colours turn pale. Lamps, road marks and tunnel hoops go through
 * Pass, which makes them grow as they approach.
 */
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>
/// A night drive. The line is the dashboard: it banks through the bends as lamps and tunnels rush by.
/// </summary>
public static class NimoraviShow
{
    private const int Dusk = 0x160C33;
    /// <summary>
    /// The height at which road and towers meet; lamps and road marks also grow out of this level.
    /// </summary>
    private const float Horizon = 40;

    private static readonly Paint Neon = new(0xF2C8FF, Glow: 2);

    public static void Direct(Stage stage)
    {
        var (ignition, verse, slipRoad) = (stage["Ignition"], stage["Verse"], stage["Slip Road"]);
        var (chorus, tunnel, overtake) = (stage["Chorus"], stage["Tunnel"], stage["Overtake"]);
        var (flatOut, home) = (stage["Chorus 2"], stage["Home"]);

        stage.Light(0x0A0720, Neon);
        stage.Light(ignition.First(1), Dusk, Neon);
        stage.Light(slipRoad, 0x40145A, Neon);
        // Keeps the snares that fall on whole beats, so off-beat hits cause no flash.
        stage.Flash(stage.Beats(Role.Snare, chorus).Where(double.IsInteger), 1);
        stage.Light(tunnel.Before(0.5), 0x0A0608, new Paint(0xFFE2B8, Glow: 2));
        stage.Light(overtake.Before(0.5), Dusk, Neon);
        stage.Light(flatOut.Before(1), 0x4A125C, Neon);
        stage.Flash(stage.Beats(Role.Snare, flatOut).Where(double.IsInteger), 1);
        stage.Light(home.Before(1), 0xFBE6EE, 0x32144F);
        stage.Flow.To(slipRoad, 1.08f).To(tunnel.Before(1), 0.85f).To(overtake, 1.08f).To(home.First(4), 1);

        var dash = stage.Floor(new Stretch(0, tunnel.Start));
        // Both ends of the line start at its midpoint, so it opens outwards in both directions
        // during the first 4 beats.
        dash.Line.Drawn.Set((0.5f, 0.5f)).To(new Stretch(0, 4), (0, 1), InOutExpo);
        dash.Bend(ignition.First(1), Arch(50), OutBack);
        dash.Turn.Sway(verse, 8, 2, -2).To(slipRoad.First(12), 5).To(slipRoad.Last(4), 0, InBack)
            .Steps(chorus.Every(4), 3, InOutCubic, -4.5f, 4.5f);
        dash.Bounce(stage.Beats(Role.Kick, ignition.Through(chorus)), 9);

        stage.Ring(tunnel).Size.Pulse(tunnel.Every(1), 0.9, 1.04f);

        var weave = stage.Floor(overtake);
        var (left, right) = (weave.Home with { X = -50 }, weave.Home with { X = 50 });
        // The shifts and the turns below run through cycles of four on the same beats, so left
        // goes with -3, right with 3 and home with 0. Change both lists together.
        weave.Place.Steps(overtake.Every(4), 2, InOutQuart, left, right, left, weave.Home);
        weave.Turn.Steps(overtake.Every(4), 2, InOutQuart, -3, 3, -3, 0);

        var lanes = stage.Wings(flatOut.Through(stage.Whole));
        lanes.Flap(flatOut.Every(8), 2, OutQuint, -6, 7);
        lanes.Pedal(flatOut.Every(2), 1, OutCirc, 16);
        // A single beat at the start of Home stops the pedalling, and the next call levels the
        // wings.
        lanes.Pedal([home.Start], 2, OutCirc, 0);
        lanes.Flap([home.Start], 8, InOutSine, 0);

        // The first stretch ends half a beat before the tunnel, just when the light starts to
        // change for it.
        foreach (var open in (Stretch[])[new(0, tunnel.Start - 0.5), overtake.Through(stage.Whole)])
        {
            City(stage, open, home.Before(1));
            Road(stage, open, home.Before(1));
        }

        // A hoop lives 3 beats. Starting 2 beats early puts some on their way when the tunnel
        // begins, and stopping 3 beats before its end lets the last one pass in time.
        foreach (var beat in new Stretch(tunnel.Start - 2, tunnel.End - 3).Every(1))
            Pass(stage.Polygon(Regular(8, 60), Stretch.From(beat, 3), 0x7A4A1E, 5).Fading(1, 0.5), 20).Turn.Set(22.5f);
    }

    private static void City(Stage stage, Stretch life, Stretch dawn)
    {
        // The stars stop appearing 8 beats before the scene ends or dawn breaks, whichever is
        // first: the scene's end for the first stretch, dawn for the second.
        stage.Scatter(new Stretch(life.Start - 4, Math.Min(life.End, dawn.Start) - 8), 0.25, 8, Vector2.Zero,
            twinkle => stage.Disc(stage.Between(1.5f, 3), twinkle, new Paint(0xE8D8FF, 0.6f)));
        // The faint discs lie on one another, so the glow builds up in three steps towards the
        // middle.
        foreach (var radius in (float[])[700, 480, 300])
            stage.Disc(radius, life, new Paint(0xE050B0, 0.022f)).At(0, 140).Paint.To(dawn, new Paint(0xFFF4E8, 0.3f));
        stage.Disc(165, life, 0x96508F).At(0, 220).Paint.To(dawn, 0xFFFAF0);

        for (var x = -1330f; x < 1350; x += 70)
        {
            // The towers are the bars of a level meter.
            var height = stage.Between(30, 130) + 90 * MathF.Abs(MathF.Sin(x / 330));
            var tower = stage.Wash(Solid(48, 48, height, 4), life, stage.OneOf(0x241450, 0x2E1860), 16).At(x, Horizon);
            // Each tower draws its own share of the kicks, about four in ten, so the skyline jumps
            // unevenly.
            var beats = stage.Beats(Role.Kick, life).Where(_ => stage.Between(0, 1) < 0.4f);
            tower.Shape.Pulse(beats, 0.9, Solid(48, 48, height + 36, 4));
            tower.Paint.To(dawn, stage.OneOf(0xE9C8E4, 0xE2BEE0));
        }

        const float tarmac = 860;
        // The line is centred half its thickness below the horizon, so its upper edge falls at 40
        // and its lower edge at -820.
        stage.Wash(Strokes("-1400,0 1400,0"), life, 0x0C0620, tarmac).At(0, Horizon - tarmac / 2)
            .Paint.To(dawn, 0xF4DAEA);
    }

    private static void Road(Stage stage, Stretch life, Stretch dawn)
    {
        var kerbs = Mirrored(Strokes("0,0 1400,0 | 24,0 1280,-800 | 8,0 424,-800 | 60,0 1400,-357"));
        stage.Curve(kerbs, life, 0x6A2C88, 4).At(0, Horizon).Paint.To(dawn, 0xDDB8DC);

        var lamps = Mirrored(Strokes("60,-16 60,22 56,26 46,26"));
        foreach (var beat in new Stretch(life.Start - 2, life.End - 3).Every(2))
        {
            // A lamp keeps the colour it is born with. One that starts less than 2 beats before
            // dawn spends most of its 3 beats in daylight and so gets the pale colour at once.
            Paint paint = beat < dawn.Start - 2 ? 0x8A5A9C : 0xC9A0CC;
            Pass(stage.Corners(lamps, Stretch.From(beat, 3), paint, 5).Fading(1, 0).At(0, Horizon), 20);
        }

        foreach (var beat in new Stretch(life.Start - 2, life.End - 3).Every(1))
        {
            Paint paint = beat < dawn.Start - 2 ? 0x6A4A9C : 0xC9A0CC;
            Pass(stage.Curve(Strokes("0,-24 0,-29"), Stretch.From(beat, 3), paint, 4).Fading(1, 0).At(0, Horizon), 26);
        }
    }

    /// <summary>It comes out of the distance, and has grown so many times by when it goes past.</summary>
    private static Figure Pass(Figure figure, float size)
    {
        // Growth fills the figure's whole life and is steepest at the end. A lamp at x = 60 with
        // size 20 finishes at x = 1200, far out to the side.
        figure.Size.To(figure.Seen, size, InQuart);
        return figure;
    }
}
