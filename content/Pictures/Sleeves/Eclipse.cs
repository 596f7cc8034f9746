/*
 * Paints a total eclipse with city blocks leaning in around it. Draw lays down the corona, then
 * the moon over its middle, then birds, towers and the flare, and ends with bloom and grain. The
 * public parts share Centre, Radius and Bead, so moving the sun moves them together. Towers picks
 * and sorts the blocks, Tower chooses which walls of a block can be seen, and Wall paints one of
 * them with its windows; all three work in coordinates measured from Centre.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Daziz: a total eclipse, seen straight up from the bottom of a street.</summary>
public static class Eclipse
{
    public const float Radius = 190;
    public const string Night = "#07040c";
    /// <summary>
    /// Keep this above Bead: static fields are set in the order they are written, and Bead adds to
    /// Centre.
    /// </summary>
    public static readonly Vector2 Centre = new(960, 520);

    /// <summary>Where the last bead of sunlight sits on the moon's rim.</summary>
    public static readonly Vector2 Bead = Centre + Shape.Polar(-48, Radius);

    public static void Draw(Sketch s)
    {
        Corona(s);
        Moon(s, Centre);
        s.Flock(new(720, 700), new(950, 800), 9, Night);
        Towers(s);
        Flare(s, 1);
        s.Bloom(24, 0.4f);
        s.Grain(5);
    }

    public static void Corona(Sketch s)
    {
        s.Wash(Ink.Radial(Centre.X, Centre.Y, 1100, "#f0452c", "#a3172f", "#4d0c2c", "#1c0820", "#0c0514"));
        s.Specks(260, s.Height, 2, "#ffd9c8a0");
        Colour[] heat = ["#d4203000", "#f5482c90", "#ffa050e0", "#ffe9c0", "#ffffff"];
        s.Field(2, (x, y) =>
        {
            var offset = new Vector2(x, y) - Centre;
            // Height above the rim in radii: 0 at 190 from Centre, 1 at 380. Inside the rim it is
            // held at 0, which gives solid white for Moon to cover.
            var height = MathF.Max(offset.Length() / Radius - 1, 0);
            var bearing = MathF.Atan2(offset.Y, offset.X);
            // The streamers bend towards the sun's equator as they rise.
            var root = Shape.Polar(float.RadiansToDegrees(bearing + 0.13f * height * MathF.Sin(2 * bearing + 0.9f)), 1);
            // Sampling on a circle rather than by angle leaves no seam where the bearing jumps
            // from half a turn to minus half a turn.
            var plumes = Noise.At(root.X * 2.2f + 9, root.Y * 2.2f + 4);
            var threads = Noise.Rough(root.X * 15 + 40, root.Y * 15 + 40, 4);
            // The divisor is how far the light reaches before falling to 0.37. With both noises at
            // 0.5 it is 0.45, or about 86 beyond the rim; squaring them makes the strong streamers
            // stand out.
            return Colour.Ramp(MathF.Exp(-height / (0.1f + plumes * plumes * 0.6f + threads * threads * 0.8f)), heat);
        });
    }

    public static void Moon(Sketch s, Vector2 at) =>
        s.Disc(at.X, at.Y, Radius + 1, Ink.Radial(at.X, at.Y, Radius, Night, Night, Night, "#0d0510", "#220a16"));

    public static void Flare(Sketch s, float size)
    {
        using var bead = s.At(Bead.X, Bead.Y, size, -12);
        s.Glow(0, 0, 230, "#ffc890");
        // A round glow shrunk and then stretched into a thin streak, tilted with the bead.
        using (s.At(0, 0, 0.06f, stretch: 60))
            s.Glow(0, 0, 200, "#ffe0c8");
        s.Sparkle(0, 0, 150, Colour.White);
        s.Glow(0, 0, 80, Colour.White);
        s.Disc(0, 0, 17, Colour.White);
    }

    /// <summary>City blocks all round, the farthest first. A point at height h shows at its position / h.</summary>
    public static void Towers(Sketch s)
    {
        const float pitch = 330;
        using var zenith = s.At(Centre.X, Centre.Y, turn: 24);
        // A 9 by 9 grid without its middle nine, since 1,1 lies 467 out and the limit is 495.
        // Sorting farthest first lets nearer blocks cover those behind.
        var blocks =
            from column in Enumerable.Range(-4, 9)
            from row in Enumerable.Range(-4, 9)
            let middle = new Vector2(column, row) * pitch
            where middle.Length() > pitch * 1.5f
            orderby middle.Length() descending
            select middle;
        foreach (var middle in blocks)
        {
            // At most 130, under half the pitch of 330, so neighbouring blocks stay at least 70
            // apart.
            var half = new Vector2(s.Roll(85, 130), s.Roll(85, 130));
            var clearing = s.Roll(410, 590) + MathF.Abs(middle.X) * 0.08f;
            // Dividing by clearing puts the middle of the roof that far from Centre: a block 660
            // out with a clearing of 500 gets roof 1.32 and shows at 500. The cap of 2.1 leaves
            // far blocks further out.
            Tower(s, middle, half, roof: MathF.Min(middle.Length() / clearing, 2.1f));
        }
    }

    private static void Tower(Sketch s, Vector2 middle, Vector2 half, float roof)
    {
        var haze = Noise.Step(600, 1500, middle.Length());
        // Points from the block's middle to its corner nearest Centre, where the two visible walls
        // meet.
        var inward = new Vector2(middle.X > 0 ? -half.X : half.X, middle.Y > 0 ? -half.Y : half.Y);
        var corner = middle + inward;
        if (s.Chance(0.3f) && haze < 0.2f)
        {
            // The same point at two heights; the higher one shows closer to Centre. The walls come
            // later and hide the foot.
            var (foot, tip) = ((middle + inward * 0.9f) / roof, (middle + inward * 0.9f) / (roof * 1.2f));
            s.Stroke(Shape.Line(foot, tip), Night, 3);
            s.Glow(tip.X, tip.Y, 10, "#ffd0b0");
        }

        // A block that straddles the axis, as those in column 0 do, has no wall facing Centre on
        // this side.
        if (MathF.Abs(middle.X) > half.X)
            Wall(s, corner, corner with { Y = middle.Y - inward.Y }, roof, Colour.Ramp(haze, "#4a1226", "#7a1830"));
        if (MathF.Abs(middle.Y) > half.Y)
            Wall(s, corner, corner with { X = middle.X - inward.X }, roof, Colour.Ramp(haze, "#1e0a1a", "#4a1028"));
    }

    private static void Wall(Sketch s, Vector2 from, Vector2 to, float roof, Colour lit)
    {
        // Walls stop at height 0.4 because Panel divides by height and 0 has no position. The
        // nearest possible wall, 530 out, already reaches 1325 there.
        const float street = 0.4f, storey = 0.028f, bays = 9;
        Shape Panel(float left, float right, float top, float bottom)
        {
            var (a, b) = (Vector2.Lerp(from, to, left), Vector2.Lerp(from, to, right));
            return Shape.Polygon(a / top, b / top, b / bottom, a / bottom);
        }

        var eaves = (from + to).Length() / 2 / roof;
        s.Fill(Panel(0, 1, roof, street), Ink.Radial(0, 0, eaves + 480, lit, lit, lit, lit.Mix(Night, 0.7f), Night));
        for (var height = roof - storey; height > street; height -= storey)
        {
            // Chosen once per storey, so lit windows gather in rows: about one storey in five has
            // half its windows lit.
            var busy = s.Chance(0.22f) ? 0.5f : 0.025f;
            // Eight windows at 0.5 to 7.5 of nine bays leave equal margins at both ends of the
            // wall.
            for (var bay = 0.5f; bay < bays - 1; bay++)
            {
                var glass = s.Chance(busy)
                    ? Ink.Of(s.Pick("#ffb060", "#ff7a48", "#ffdca8")).Faded(s.Roll(0.25f, 0.9f))
                    : "#00000048";
                s.Fill(Panel((bay + 0.16f) / bays, (bay + 0.84f) / bays, height, height - storey * 0.45f), glass);
            }
        }

        s.Stroke(Shape.Line(from / roof, to / roof), "#ff8a58", 2);
        s.Stroke(Shape.Line(from / roof, from / street),
            Ink.Radial(0, 0, eaves + 350, "#ff7a50", "#ff7a50", "#ff7a5000"), 1.5f);
    }
}
