/*
 * Lays out the lights, the moving line and the scenery of the song in beats. Direct looks up the
 * sections, keys the lights, shapes the line with one set of rails after another, and hands the
 * fruit to Stripes, Slice and Neon. The calls record keys on motions, to be read later by beat.
 * Moves on one motion must be written in order of time, because a motion throws when a move starts
 * before its last key but one.
 */
using Tavrin.Content.Charts.Staging;
using Tavrin.Content.Music.Scores;
using static Tavrin.Content.Charts.Staging.Shapes;
using static TavrinProto.PLerp;

namespace Tavrin.Content.Charts.Songs;

/// <summary>A fruit stall with a record deck. The line is a see-saw, then the record, then a slapped string.</summary>
public static class VivazavizoShow
{
    private const int Cream = 0xFFF6DF;
    private const int Aubergine = 0x3A1744;
    private const int Orange = 0xFFD29A;
    private const int Lime = 0xCDEBA4;
    private const int Lemon = 0xFFE98F;
    private const int Grapefruit = 0xFFC2BC;

    public static void Direct(Stage stage)
    {
        var (groove, verse, chorus) = (stage["Groove"], stage["Verse"], stage["Chorus"]);
        var (slap, solo, finale) = (stage["Break"], stage["Solo"], stage["Chorus 2"]);

        stage.Light(Cream, Aubergine);
        stage.Light(chorus.Before(0.5), 0xFFE6EC, Aubergine);
        stage.Light(slap.Before(0.5), 0x24102E, new Paint(0xFFE9B8, Glow: 2));
        stage.Light(solo.First(1), 0x07302F, new Paint(0xE4FFC9, Glow: 2));
        stage.Light(finale.Before(0.5), 0xE2F8F0, Aubergine);
        stage.Light(stage["Ending"].First(1), Cream, Aubergine);

        var seesaw = stage.Floor(new Stretch(0, chorus.Start));
        seesaw.Size.Set(0.1f).To(new Stretch(0, 1.5), 1, OutBounce);
        // The verse tips further than the groove, but for its first 28 beats; one beat of its last
        // four then levels the board. The moves share one motion, so they must keep this order.
        seesaw.Turn.Steps(groove.Every(2), 0.75, OutBack, 2.5f, -2.5f)
            .Steps(verse.First(28).Every(4), 1, OutBack, 4, -4).To(verse.Last(4).First(1), 0, OutBack);
        // Kicks closer than 0.9 beats cut the return short without adding depth: after kicks on 8
        // and 8.5, the key at 8.9 moves back to 8.5 and the line drops by 14 from home again.
        seesaw.Bounce(stage.Beats(Role.Kick, groove.Through(verse)), 14);

        var record = stage.Ring(chorus);
        record.Size.Pulse(chorus.Every(1), 0.8, 1.06f);
        record.Turn.Steps(chorus.Every(4), 1, OutBack, 7, -7);

        var bassString = stage.Floor(slap);
        bassString.Bend(slap.Every(1), 0.9, OutElastic, Arch(26), Arch(-26));

        var pedals = stage.Wings(solo.Through(stage.Whole));
        pedals.Pedal(solo.Every(2), 0.6, OutBack, 28);
        pedals.Flap(finale.Every(4), 1, OutBack, 7, -4);
        pedals.Pedal(finale.Every(1), 0.6, OutQuart, 14);
        pedals.Pedal([finale.End], 1, OutBounce, 0);
        // The sixth kick levels the wings; a seventh would start again at 2.
        pedals.Flap(stage.Beats(Role.Kick, stage["Ending"]), 0.5, OutBack, 2, 4, 6, 3, 1, 0);

        foreach (var party in (Stretch[])[groove.Through(chorus.First(26)), finale])
        {
            stage.Scatter(party, 0.5, 6, new(0, 140), life => stage.Wash(
                Strokes("-24,-8 -12,8 0,-8 12,8 24,-8"), life, stage.OneOf(Lime, Grapefruit, Orange), 6).Spinning(30));
        }

        Stripes(stage, new Stretch(0, chorus.Start));
        Stripes(stage, finale.Through(stage.Whole));
        // Slices take half a beat to fade, so a life that ends one beat early has them gone half a
        // beat before the break.
        foreach (var day in (Stretch[])[new(0, slap.Start - 1), finale.Through(stage.Whole)])
        {
            Slice(stage, day, new(-880, 190), 180, Lime, 8);
            Slice(stage, day, new(880, 260), 130, Lemon, -12);
            Slice(stage, day, new(830, -530), 200, Grapefruit, 6);
            Slice(stage, day, new(-860, -490), 130, Lemon, -10);
        }

        Slice(stage, chorus.First(31), Vector2.Zero, 265, Orange, 22.5f);
        Slice(stage, finale.Through(stage["Ending"]), new(0, 150), 230, Orange, -22.5f);
        stage.Bursts(stage.Beats(Role.Snare, chorus), 2, 3.2f, life => stage.Circle(310, life, 0xF7A8BE, 4));
        Neon(stage, slap.Through(solo));
    }

    private static void Stripes(Stage stage, Stretch life)
    {
        foreach (var (index, colour) in ((int[])[Lemon, Orange, Grapefruit, 0xB5E8DC]).Index())
        {
            var stripe = stage.Wash(Graph(2800, 31, Wave(34, 1.8f)), life, colour, 30).At(0, -410 - 34 * index);
            // At(0) is read before Steps adds its keys, so it still gives the wave the stripe was
            // made with, and the steps alternate between the opposite wave and that one.
            stripe.Shape.Steps(life.Every(2), 1.5, OutBack, Graph(2800, 31, Wave(-34, 1.8f)), stripe.Shape.At(0));
        }
    }

    /// <summary>A slice of fruit that ticks round on the beat.</summary>
    private static void Slice(Stage stage, Stretch life, Vector2 at, float radius, int colour, float degreesPerBeat)
    {
        const int pith = 0xFFFDF5;
        // Washes lie in the order they are drawn, so the discs run from largest to smallest. A
        // radius of 265 gives 265, 243.8 and 225.25, which leaves a rim of colour and a ring of
        // pith showing.
        foreach (var (share, paint) in ((float, int)[])[(1, colour), (0.92f, pith), (0.85f, colour)])
            stage.Disc(share * radius, life, paint).At(at.X, at.Y).Fading(0.5, 0.5);

        var segments = stage.Wash(Rays(10, 0, 0.86f * radius), life, pith, radius / 22).At(at.X, at.Y).Fading(0.5, 0.5);
        // Targets are absolute angles, so they grow with the tick: at 22.5 degrees a beat the
        // fourth tick ends at 90.
        foreach (var (tick, beat) in life.Every(1).Index())
            segments.Turn.To(Stretch.From(beat, 0.7), (tick + 1) * degreesPerBeat, OutBack);
    }

    /// <summary>After dark the fruit is a neon sign.</summary>
    private static void Neon(Stage stage, Stretch life)
    {
        foreach (var (x, colour) in ((float, int)[])[(-620, 0x5C8A2E), (0, 0x9A5420), (620, 0x8F3550)])
        {
            var rim = stage.Circle(190, life, colour, 5).At(x, 170).Fading(0.5, 0.5);
            rim.Size.Pulse(stage.Beats(Role.Kick, life), 0.7, 1.1f);
            rim.Paint.Pulse(stage.Beats(Role.Snare, life).Where(double.IsInteger), 1, new Paint(colour, Glow: 5));
            // Spinning works out its angle from the time the figure is seen, so Fading has to come
            // first.
            stage.Polygon(Around(8, Strokes("0,24 -52,152 0,164 52,152")), life, colour, 4).At(x, 170)
                .Fading(0.5, 0.5).Spinning(x == 0 ? -15 : 15);
        }
    }
}
