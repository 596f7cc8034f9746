/*
 * Directs the scenery of one song on the stage it is given, timing everything by the names of the
 * score's sections. Direct sets the light, moves the horizon line until Chorus 2, puts a pair of
 * wings in its place from there on, and then calls the helpers for sky and land. The helpers share
 * no state but the stage and Noon, yet several repeat the same stretches, so a change of timing in
 * one has to be carried to the others.
 */
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>
/// A sunrise. The line is the horizon, then a hill, and at last a bird that flies off into the morning.
/// </summary>
public static class DavaroriziShow
{
    private const int Plum = 0x4A3868;

    /// <summary>
    /// The sun's discs come to rest here, and its rays and rings are centred here, so all three
    /// move together.
    /// </summary>
    private static readonly Vector2 Noon = new(0, 170);

    public static void Direct(Stage stage)
    {
        var (verse, lift, chorus, flight) = (stage["Verse"], stage["Lift"], stage["Chorus"], stage["Chorus 2"]);

        stage.Light(0x2B2750, new Paint(0xFFD9E8, Glow: 1.6f));
        // The hills and the tree change from night to day over this same stretch.
        stage.Light(verse.Before(2), 0xE9E2F7, Plum);
        stage.Light(lift, 0xFBE3E6, Plum);
        stage.Light(chorus.First(1), 0xFFF3E2, Plum);
        stage.Light(flight.First(2), 0xE4F1FD, Plum);
        stage.Light(stage["Ending"], 0xFFF8EE, Plum);

        // It ends on the beat where the wings begin, so one takes over from the other.
        var horizon = stage.Floor(new Stretch(0, flight.Start));
        // Both ends start at 0.5, so the line grows from its middle outwards.
        horizon.Line.Drawn.Set((0.5f, 0.5f)).To(new Stretch(0, 3), (0, 1), OutQuart);
        horizon.Bend(verse.Every(4), 4, InOutSine, Wave(22, 1), Wave(-22, 1));
        horizon.Bend(lift, Arch(-70), InQuad).Bend(chorus.First(1.5), Arch(80), OutBack);
        // The sway leaves the last 4 free, in which the line is levelled and flattened before the
        // wings take over.
        horizon.Turn.Sway(chorus.First(28), 4, 2.5f, -2.5f).To(chorus.Last(4), 0);
        horizon.Bend(chorus.Last(4), Flat);
        horizon.Bounce(stage.Beats(Role.Snare, chorus), 10);

        var bird = stage.Wings(flight.Through(stage.Whole));
        bird.Flap(flight.Every(2), 2, InOutSine, 4, -3);
        bird.Flap([flight.End], 3, OutCubic, 9);
        // The same beats, length and easing as the flapping, so each wing curves in time with its
        // stroke.
        foreach (var wing in bird)
            wing.Bend(flight.Every(2), 2, InOutSine, Arch(14), Arch(40));

        Stars(stage);
        Sun(stage);
        Hills(stage);
        Tree(stage);
        Blossom(stage);
    }

    /// <summary>
    /// The stretch begins at -2, ahead of the song's first beat.
    /// </summary>
    private static void Stars(Stage stage) => stage.Scatter(new Stretch(-2, 3), 0.1, 4, Vector2.Zero,
        life => stage.Disc(stage.Between(1.5f, 3.5f), life, new Paint(0xFFFFFF, 0.8f, 1.5f)));

    private static void Sun(Stage stage)
    {
        var choruses = stage["Chorus"].Through(stage["Ending"]);
        var rays = stage.Wash(Rays(18, 350, 1200), choruses, 0xFFEAD0, 44);
        rays.Paint.To(stage["Chorus 2"].First(2), 0xF8FBFF);
        rays.At(Noon.X, Noon.Y).Spinning(1.5f).Size.Set(0.5f).To(choruses.First(2), 1, OutExpo);

        // A solid core of 150 inside two wider, fainter discs makes the glow; all three follow one
        // path.
        foreach (var (radius, alpha) in ((float, float)[])[(290, 0.15f), (215, 0.35f), (150, 1)])
        {
            // The height goes from -680 to -170 by the end of the verse, to -60 in the lift, and
            // to 170 as the choruses open.
            stage.Disc(radius, stage.Whole, new Paint(0xFFE3A3, alpha)).At(0, -680).Place
                .To(stage["Intro"].Through(stage["Verse"]), new(0, -170), OutSine)
                .To(stage["Lift"], new(0, -60), InSine)
                .To(choruses.First(3), Noon, OutCubic);
        }

        // The first beat is skipped because the sun is still on its way to Noon then. Each ring
        // starts from the radius of the core.
        stage.Bursts(choruses.Every(4).Skip(1), 4, 5,
            life => stage.Circle(150, life, new Paint(0xF5B971, 0.8f), 4).At(Noon.X, Noon.Y));
    }

    private static void Hills(Stage stage)
    {
        (float X, float Top, int Night, int Day)[] hills =
        [
            (-760, -250, 0x3B3468, 0xDDD2F0), (700, -290, 0x3B3468, 0xDDD2F0), (60, -370, 0x312B5A, 0xCFC3EA),
            (-560, -440, 0x221E44, 0xBBAFDF), (820, -430, 0x221E44, 0xBBAFDF),
        ];
        const float radius = 900;
        foreach (var hill in hills)
        {
            // A disc is placed by its centre, one radius below the hilltop: a top of -250 puts it
            // at -1150, and only the cap rises into view.
            stage.Disc(radius, stage.Whole, hill.Night).At(hill.X, hill.Top - radius)
                .Paint.To(stage["Verse"].Before(2), hill.Day);
        }
    }

    private static void Tree(Stage stage)
    {
        var dawn = stage["Verse"].Before(2);
        var boughs = Strokes("0,0 8,130 -4,220 -60,330 | 4,170 70,260 110,340 | -4,220 20,350 | 2,150 -90,240");
        stage.Wash(boughs, stage.Whole, 0x221E44, 24).At(-880, -330).Paint.To(dawn, 0xBBAFDF);
        // The text has no bar in it, so it is a single stroke, and its points serve as the places
        // of the crowns. They get the same offset as the boughs, or the leaves would come away
        // from the tree.
        foreach (var leaves in Strokes("-130,290 -70,390 40,430 140,390 190,310 90,320 -20,330")[0])
        {
            var (size, at) = (stage.Between(66, 88), leaves + new Vector2(-880, -330));
            var crown = stage.Disc(size, stage.Whole, 0x4A3A72).At(at.X, at.Y);
            crown.Paint.To(dawn, stage.OneOf(0xF9D2E2, 0xF7C8DC));
            // A period of 3 or 4 keeps the crowns from all swaying as one.
            crown.Place.Sway(stage.Whole, stage.OneOf(3, 4), at + new Vector2(9, 2), at);
        }
    }

    private static void Blossom(Stage stage)
    {
        var petal = Strokes("-5,0 5,0");
        Figure Petal(Stretch life) =>
            stage.Wash(petal, life, 0xF9C0D6, stage.Between(10, 17)).Spinning(stage.Between(-60, 60));
        stage.Scatter(stage["Verse"].Through(stage["Lift"]), 0.7, 10, new(320, -260), Petal);
        stage.Scatter(stage["Chorus"].Through(stage.Whole), 0.25, 8, new(700, -200), Petal);

        var gull = Strokes("-26,8 -12,10 0,0 12,10 26,8");
        // Five points, like the gull's outline, in the same order from left to right, since the
        // shape sways between the two.
        var wingsDown = Strokes("-24,-8 -12,4 0,2 12,4 24,-8");
        foreach (var beat in stage["Chorus 2"].Every(3))
        {
            // A life of 12 with a new gull every 3 lets up to four overlap, and the last ones
            // outlive the section.
            var life = Stretch.From(beat, 12);
            stage.Corners(gull, life, new Paint(0x8C7FB8, 0.8f), 3.5f).At(-1000, stage.Between(60, 280))
                .Drifting(2000, 200).Shape.Sway(life, 1, wingsDown, gull);
        }
    }
}
