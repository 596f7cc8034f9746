/*
 * Builds the picture in depth: a blurred wood and snowfield, a ribbon of music, the globe, and
 * large flakes in front. Draw moves the origin to the centre of the globe, so Village, Glass and
 * Pedestal share coordinates in which the glass is a circle of Radius round 0, 0. Village is
 * clipped to that circle, Glass lays reflections over it, and Pedestal then covers the bottom of
 * the ball. Positions and sizes come partly from the sketch's Roll and Pick.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Ruvelisa: a wind-up snow globe, with its tune drifting out into the snowfall.</summary>
public static class SnowGlobe
{
    private const float Radius = 345;
    private static readonly Colour[] Brass = ["#8a5a2c", "#f0c878", "#fff2c8", "#d9a24e", "#a8722f", "#6f4424"];

    public static void Draw(Sketch s)
    {
        Backdrop(s);
        // The music comes before the globe so that it seems to pass behind it.
        Tune(s);
        using (s.At(960, 445))
        {
            s.Glow(0, 0, 620, "#dfe6ff70");
            // The scenery runs out to 350, a little past the glass, and is cut off here at 345.
            using (s.Inside(Shape.Circle(0, 0, Radius)))
                Village(s);
            Glass(s);
            Pedestal(s);
        }

        Flake(s, 240, 210, 120);
        Flake(s, 1700, 720, 135);
        Flake(s, 1500, 130, 62);
        Flake(s, 450, 800, 56);
        Flake(s, 1830, 110, 40);
        Flake(s, 90, 830, 44);
        s.Specks(420, s.Height, 5, "#ffffffd0");
        s.Bloom(22, 0.14f);
        s.Grain(4);
    }

    private static void Backdrop(Sketch s)
    {
        s.Wash(Ink.Down(0, 950, "#6674bd", "#9aa3dc", "#d4c8e8", "#f7dfe6"));
        for (var x = -20f; x < s.Width; x += s.Roll(40, 90))
        {
            // Trees grow with their distance from the middle, by about 269 at x = 0, so they frame
            // the globe.
            var height = s.Roll(160, 260) + MathF.Abs(x - 960) * 0.28f;
            s.Spruce(x, 920, height, Ink.Down(400, 920, "#7f88c8b0", "#b7b4e0b0").Blurred(7));
        }

        for (var i = 0; i < 60; i++)
        {
            var light = Ink.Of(s.Pick("#ffffff", "#ffe2b8", "#dfe8ff")).Faded(s.Roll(0.06f, 0.24f));
            s.Disc(s.Roll(0, s.Width), s.Roll(0, 860), s.Roll(12, 52), light.Blurred(2.5f).AsLight());
        }

        // The two drifts hide the feet of the trees: the trees stand at 920, and this crest comes
        // no lower than 891.
        s.Fill(Shape.Below(x => 865 + 26 * MathF.Sin(x / 240)), Ink.Down(840, 1000, "#f4f0ff", "#c3c6ee").Blurred(4));
        s.Fill(Shape.Below(x => 915 + 24 * MathF.Sin(x / 310 + 2.6f)), Ink.Down(890, 1080, "#ffffff", "#c9cff2"));
        s.Fill(Shape.Oval(1010, 985, 420, 46), Ink.Of("#5a5fae90").Blurred(20));
    }

    private static void Tune(Sketch s)
    {
        // The gap between lines swings from 8 to 22 and stays positive, so the lines pinch
        // together without crossing.
        static Vector2 Stave(float t, float line) =>
            new(t * 1920, 660 - t * 380 + 105 * MathF.Sin(t * 9 + 2.4f) + line * (15 + 7 * MathF.Sin(t * 11)));
        for (var line = -2; line <= 2; line++)
            s.Stroke(Shape.Line(Shape.Trace(t => Stave(t, line))), "#fff3d6b0", 2);
        // The jump from 0.27 to 0.72 keeps notes off the globe: they stop at x = 518 and resume at
        // 1382, while the glass spans 615 to 1305.
        foreach (var along in new[] { 0.04f, 0.11f, 0.19f, 0.27f, 0.72f, 0.79f, 0.87f, 0.94f })
        {
            var at = Stave(along, s.Pick(-1, 0, 1, 2));
            s.Glow(at.X, at.Y - 14, 80, "#ffd98a90");
            using (s.At(at.X, at.Y, 0.72f, s.Roll(-12, 12)))
                s.Quaver("#fff8e4");
        }
    }

    private static void Village(Sketch s)
    {
        s.Wash(Ink.Down(-Radius, 140, "#141a55", "#27358a", "#5f6cc0", "#c9a5d4"));
        s.Glow(120, -190, 200, "#ffeec880");
        // Taking away a smaller disc, moved up and left by about 26, leaves a crescent 48 + 26 -
        // 44 = 30 thick at its widest.
        s.Fill(Shape.Circle(120, -190, 48) - Shape.Circle(98, -204, 44), "#fff4d0");
        s.Fill("M-350 90L-230-30L-170 20L-70-70L40 30L130-20L240 50L350 0V300H-350Z",
            Ink.Down(-70, 120, "#b4bdf2", "#6d76c4"));
        for (var x = -340f; x < 340; x += s.Roll(12, 24))
            s.Spruce(x, 140, s.Roll(50, 95), "#39458f");
        s.Fill("M-350 140Q-150 95 40 120T350 110V350H-350Z", Ink.Down(100, 290, "#eef1ff", "#98a5e6"));
        s.SnowyFir(-175, 150, 230, "#1d3a6e");
        s.SnowyFir(170, 145, 190, "#1d3a6e");
        using (s.At(-10, 165))
            Cottage(s);
        s.Fill("M-350 190Q-200 160-70 235T350 190V350H-350Z", Ink.Down(180, 320, "#ffffff", "#aab5ee"));
        s.SnowyFir(-255, 205, 150, "#16305e");
        s.SnowyFir(245, 225, 165, "#16305e");
        using (s.At(118, 218, 0.72f))
            s.Wanderer("#1c2258");
        for (var i = 0; i < 380; i++)
        {
            // The square root spreads the snow evenly over the disc. A roll of 0.25 gives half the
            // radius, which encloses a quarter of the area; without the root the flakes would
            // crowd the centre.
            var at = Shape.Polar(s.Roll(0, 360), Radius * MathF.Sqrt(s.Roll(0, 1)));
            s.Disc(at.X, at.Y, 1 + 3.5f * MathF.Pow(s.Roll(0, 1), 3), Ink.Of(Colour.White).Faded(s.Roll(0.4f, 1)));
        }
    }

    private static void Cottage(Sketch s)
    {
        s.Stroke("M52-178C30-210 80-225 50-255S40-300 10-320",
            Ink.Down(-320, -170, "#ffffff00", "#ffffffa0").Blurred(5), 15);
        s.Box(38, -170, 28, 70, "#6e2c48");
        s.Box(33, -178, 38, 14, Colour.White, 7);
        s.Fill("M-82 0V-85L0-160L82-85V0Z", Ink.Down(-150, 0, "#8a2c4a", "#d9525a"));
        // Each board ends at -155 plus its distance from the middle, just under the slope of the
        // gable.
        for (var x = -66; x < 80; x += 17)
            s.Stroke(Shape.Line(new(x, 0), new(x, -155 + Math.Abs(x))), "#5a1a3830", 2);
        s.Stroke("M-98-72L0-160L98-72", "#4a2048", 16);
        s.Stroke("M-100-80L0-170L100-80", Colour.White, 20);
        s.Fill("M-17 0H17L70 75H-40Z", Ink.Down(0, 75, "#ffcf70", "#ffcf7000"));
        s.Fill("M-17 0V-44A17 17 0 0 1 17-44V0Z", "#ffe29a");
        foreach (var (x, y) in new[] { (-50, -46), (50, -46), (0, -104) })
        {
            s.Glow(x, y, 70, "#ffb050b0");
            using var window = s.At(x, y);
            s.Box(-14, -15, 28, 30, "#ffe9ac", 3);
            s.Stroke("M0-15V15M-14 0H14", "#a8483f", 3);
        }
    }

    private static void Glass(Sketch s)
    {
        Colour rim = "#dfe8ff";
        // The eleventh power keeps the glass clear until close to the rim: opacity is about 0.0003
        // halfway out, 0.23 at the last stop but one and 0.6 at the edge.
        var fresnel = Enumerable.Range(0, 13).Select(step => rim.Faded(0.6f * MathF.Pow(step / 12f, 11)));
        s.Disc(0, 0, Radius, Ink.Radial(0, 0, Radius, [.. fresnel]));
        s.Ring(0, 0, Radius, "#ffffffd0", 3);
        s.Stroke(Shape.Arc(Radius - 36, 200, 40), "#ffffffb0", 20);
        s.Stroke(Shape.Arc(Radius - 36, 247, 4), "#ffffffb0", 20);
        s.Stroke(Shape.Arc(Radius - 18, -30, 55), Ink.Of("#ffe2f0a0").Blurred(3), 7);
        s.Sparkle(-232, -255, 46, Colour.White);
    }

    private static void Pedestal(Sketch s)
    {
        var brass = Ink.Across(-290, 290, Brass);
        var key = Ink.Down(340, 480, Brass);
        // The winding key and its shaft come first, so that the body covers the shaft's inner end.
        s.Box(240, 402, 110, 18, Ink.Down(402, 420, Brass), 6);
        s.Stroke("M345 411C335 330 420 335 405 380Q396 405 345 411Q396 417 405 442C420 487 335 492 345 411Z", key, 14);
        s.Fill("M-215 285Q0 335 215 285C225 370 262 420 280 500Q0 570-280 500C-262 420-225 370-215 285Z",
            Ink.Across(-280, 280, "#1c1f55", "#4650a8", "#2f3788", "#22276a", "#14163f"));
        s.Fill("M-218 268Q0 322 218 268Q232 284 224 304Q0 362-224 304Q-232 284-218 268Z", brass);
        s.Fill("M-280 482Q0 548 280 482Q300 500 294 524Q0 596-294 524Q-300 500-280 482Z", brass);
        for (var step = -9; step <= 9; step++)
        {
            // Even steps of angle put through a sine crowd the studs towards the sides, as on a
            // round body. Subtracting the square of across lifts the outer ones along the curve of
            // the bands.
            var across = MathF.Sin(step * 0.15f);
            s.Disc(across * 226, 352 - across * across * 28, 4, brass);
            s.Disc(across * 270, 498 - across * across * 32, 4, brass);
            // Leaves sparkles at steps 3 and 6 on both sides; the middle is kept for the flake
            // drawn below, and the outermost studs get none.
            if (step % 3 == 0 && step is not (0 or 9 or -9))
                s.Sparkle(across * 245, 425 - across * across * 30, 22, "#f0c878");
        }

        Flake(s, 0, 425, 50, "#ffe2a0");
    }

    private static void Flake(Sketch s, float x, float y, float radius, string colour = "#ffffffe0")
    {
        // ToList fixes the random lengths once. Without it the query would roll again for each
        // arm, and the six arms would no longer match.
        var barbs = Enumerable.Range(0, 4).Select(i => (Root: 34 + i * 15f, Length: s.Roll(18, 36) - i * 5)).ToList();
        // Arms are drawn 100 long and scaled to the radius. Passing x as the turn as well gives
        // flakes different angles without another argument.
        using var flake = s.At(x, y, radius / 100, x);
        for (var arm = 0; arm < 6; arm++)
        {
            using var turned = s.At(0, 0, turn: arm * 60 + 30);
            s.Stroke("M0 0H100M22 0L11 19", colour, 3.6f);
            foreach (var (root, length) in barbs)
            {
                var fork = new Vector2(root, 0);
                s.Stroke(Shape.Line(fork + Shape.Polar(-55, length), fork, fork + Shape.Polar(55, length)), colour, 3);
            }
        }
    }
}
