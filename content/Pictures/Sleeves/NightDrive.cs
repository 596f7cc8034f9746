/*
 * Paints a night road curving towards a lit city, with one car seen from behind. Draw works from
 * far to near: sky, two skylines, water, road, lamps, car, then the effects over the whole
 * picture. Project turns metres on the road into a place on the picture; Strip, Road and Lamp go
 * through it, so lines, barriers, light trails and posts share one bend. Car is drawn in its own
 * units and placed by hand. Horizon ties the sky, skylines, water and road together.
 */
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>Nimoravi: one car on a wet causeway that bends towards the city.</summary>
public static class NightDrive
{
    private const float Horizon = 600;
    private const string Dark = "#090b22";

    public static void Draw(Sketch s)
    {
        Sky(s);
        Skyline(s, "#362670", 1.1f, 0.1f);
        // The rear skyline is taller and sparsely lit, so it shows above this one, which has more
        // windows lit.
        Skyline(s, "#161344", 0.8f, 0.34f);
        Bay(s);
        Road(s);
        // Farthest first, so near lamps overlap far ones. The last falls about 10 metres ahead,
        // where Lamp draws at full size.
        for (var distance = 205.3f; distance > 9; distance -= 9.3f)
            Lamp(s, distance);
        // Placed by hand, not by Project: on the road's surface y = 935 is about 6.9 metres ahead,
        // from 2300 / 335.
        using (s.At(905, 935, 1.12f))
            Car(s);
        s.Vignette("#05061ab0");
        s.Bloom(18, 0.6f);
        s.Grain(5);
    }

    /// <summary>Where a point shows that is so many metres right of the road's middle, ahead, and up.</summary>
    private static Vector2 Project(float right, float ahead, float up = 0) =>
        new Vector2(right + 0.0026f * ahead * ahead - 0.5f, 2.3f - up) * 1000 / ahead + new Vector2(900, Horizon);

    /// <summary>
    /// Maps 0 to 1 onto 3 to 390 metres by equal ratios, with 0.5 at about 34. Project shrinks
    /// things by distance, so even steps in metres would spend most points far off. The result must
    /// stay above 0, as Project divides by it.
    /// </summary>
    private static float Ahead(float along) => 3 * MathF.Pow(130, along);

    private static Shape Strip(float left, float right, float up = 0) =>
        Shape.Between(t => Project(left, Ahead(t), up), t => Project(right, Ahead(t), up));

    private static void Sky(Sketch s)
    {
        s.Wash(Ink.Down(0, Horizon, "#080d30", "#16205c", "#4a2f86", "#d8508e"));
        s.Specks(320, 400, 2.2f, "#dfe6ff");
        s.Glow(1090, 245, 480, "#ff9ec070");
        s.Disc(1090, 245, 165, Ink.Down(80, 410, "#fff6e0", "#ffd0c0", "#f783a8"));
        // The same circle as the disc above, so the patches stay within its edge.
        using (s.Inside(Shape.Circle(1090, 245, 165)))
            s.Field(3, (x, y) => ((Colour)"#c0709860").Faded(Noise.Step(0.48f, 0.68f, Noise.Rough(x / 70, y / 70))));
        Colour high = "#1f2060", low = "#b04c94";
        // Noise stretched about eleven times wider than tall gives flat bands of cloud, tinted
        // towards the low colour as they near the horizon.
        s.Field(3, (x, y) => high.Mix(low, Noise.Step(150, 560, y))
            .Faded(Noise.Step(0.54f, 0.7f, Noise.Rough(x / 520 + 3, y / 46)) * Noise.Step(60, 260, y) * 0.85f));
    }

    private static void Skyline(Sketch s, Colour wall, float scale, float lit)
    {
        // The step is at the end of the body, since each building starts where the last one ended.
        // Width is at least 26, so the loop finishes.
        for (var x = 0f; x < s.Width;)
        {
            var width = s.Roll(26, 62);
            // Buildings are tallest around x = 1300, where the bracket reaches 345, and fall to 55
            // from 760 away.
            var height = scale * s.Roll(0.35f, 1) * (55 + 290 * Noise.Step(760, 0, MathF.Abs(x - 1300)));
            var top = Horizon - height;
            // One unit of extra width overlaps the next building and hides the seam.
            s.Box(x, top, width + 1, height, Ink.Down(top, Horizon + 200, wall, wall.Mix("#d8508e", 0.4f)));
            if (height > 170)
            {
                s.Box(x + width * 0.25f, top - 14, width / 2, 15, wall);
                s.Box(x + width / 2 - 1, top - 48, 2, 36, wall);
                s.Glow(x + width / 2, top - 48, 10, "#ff6070");
            }

            Colour light = s.Pick("#ffd9a0", "#8ff0ff", "#ffb0d8");
            for (var y = top + 8; y < Horizon - 4; y += 9)
            {
                // Dark panes are still painted, at 0.04, so unlit walls keep a faint grid.
                for (var pane = x + 5; pane < x + width - 7; pane += 7)
                    s.Box(pane, y, 4, 3.5f, light.Faded(s.Chance(lit) ? s.Roll(0.4f, 1) : 0.04f));
            }

            x += width;
        }
    }

    private static void Bay(Sketch s)
    {
        s.Box(0, Horizon, s.Width, s.Height, Ink.Down(Horizon, 900, "#8a3a86", "#241d60", "#0b0f34"));
        for (var column = 0; column < 90; column++)
        {
            var (x, length) = (s.Roll(0, s.Width), s.Roll(40, 230));
            Colour light = s.Pick("#ffc890", "#60d8ff", "#ff80c0");
            // Dashes with uneven gaps make a broken reflection that widens as it comes nearer.
            // Down stays below length, so the fade does not go under zero.
            for (var down = 3f; down < length; down += s.Roll(3, 8))
            {
                var width = s.Roll(4, 18) + down * 0.14f;
                s.Box(x - width / 2 + s.Roll(-5, 5), Horizon + down, width, 1.6f,
                    light.Faded(0.6f - 0.6f * down / length));
            }
        }
    }

    private static void Road(Sketch s)
    {
        s.Fill(Strip(-6, 3.6f), Ink.Down(Horizon, 1080, "#5a3080", "#1c1848", "#100f30", Dark));
        foreach (var side in new[] { -6f, 3.6f })
        {
            // The barrier is a sheet from the road up to 0.6 metres, with a bright line along its
            // top. Lamp stands its posts on the left one at the same -6 and 0.6.
            s.Fill(Shape.Between(t => Project(side, Ahead(t)), t => Project(side, Ahead(t), 0.6f)),
                Ink.Down(Horizon, 900, "#4a2c78", "#141238"));
            s.Stroke(Shape.Line(Shape.Trace(t => Project(side, Ahead(t), 0.6f))), "#ffb890b0", 2.5f);
        }

        s.Fill(Strip(3.05f, 3.15f), "#d8c8f090");
        // Dashes 2 metres long every 4. The start must stay above 0 for Project.
        for (var ahead = 3.2f; ahead < 110; ahead += 4)
        {
            s.Fill(Shape.Polygon(Project(-1.8f, ahead), Project(-1.66f, ahead), Project(-1.66f, ahead + 2),
                Project(-1.8f, ahead + 2)), "#e8dcffb0");
        }

        // The trails of traffic that has passed: white and blue oncoming, red going away.
        for (var trail = 0; trail < 20; trail++)
        {
            var oncoming = trail < 13;
            var (lane, up) = (oncoming ? s.Roll(-5.2f, -2.8f) : s.Roll(1.9f, 2.9f), s.Roll(0.3f, 0.8f));
            Ink light = oncoming ? s.Pick("#40c8ff", "#d8f4ff", "#5080ff") : s.Pick("#ff3060", "#ff7848");
            // Each trail is painted twice: a wide, faint, blurred glow, then a thin bright core.
            s.Fill(Strip(lane - 0.1f, lane + 0.1f, up), light.Faded(0.3f).Blurred(9).AsLight());
            s.Fill(Strip(lane, lane + s.Roll(0.015f, 0.07f), up), light.Faded(0.9f).AsLight());
        }
    }

    private static void Lamp(Sketch s, float ahead)
    {
        var foot = Project(-6, ahead, 0.6f);
        // Matches Project's scale: at 10 metres one metre is 100 units, so the 700-unit post
        // stands 7 metres above the barrier.
        using var lamp = s.At(foot.X, foot.Y, 10 / ahead);
        s.Fill("M170-690L-60 20H470L230-690Z",
            Ink.Down(-690, 20, "#ffb06040", "#ff907010", "#ff907000").Blurred(10).AsLight());
        s.Stroke("M0 0V-560Q0-690 170-700", Dark, 11);
        s.Stroke("M160-700H236", Dark, 20);
        s.Glow(200, -688, 190, "#ffa050");
        s.Stroke("M172-689H228", "#fff4d8", 11);
    }

    private static void Car(Sketch s)
    {
        s.Fill("M-150-70L10-262H190L165-70Z", Ink.Down(-260, -70, "#c8e8ff00", "#c8e8ff70").Blurred(16).AsLight());
        s.Fill(Shape.Oval(0, 6, 215, 24), Ink.Of("#000008").Blurred(10));
        // Tail-lamp reflections under the car. The fade goes from 0.52 to about 0.06 at 150; past
        // 168 it would turn negative, so raise the limit and the 280 together.
        for (var down = 22f; down < 150; down += s.Roll(3, 7))
        {
            foreach (var x in new[] { -112, 112 })
            {
                var width = s.Roll(50, 120);
                s.Box(x - width / 2 + s.Roll(-14, 14), down, width, 3,
                    Ink.Of("#ff2850").Faded(0.6f - down / 280).Blurred(1.5f));
            }
        }

        // Wheels come before the body, which covers their tops and leaves the lower part showing.
        s.Box(-172, -60, 60, 68, "#04040e", 12);
        s.Box(112, -60, 60, 68, "#04040e", 12);
        s.Stroke("M-140-138L-170-146M140-138L170-146", "#34307a", 7);
        s.Box(-194, -162, 38, 21, Ink.Down(-162, -141, "#8a6cc8", "#23265f"), 8);
        s.Box(156, -162, 38, 21, Ink.Down(-162, -141, "#8a6cc8", "#23265f"), 8);
        Shape cabin = "M-148-130L-112-196Q-106-206-90-208Q0-215 90-208Q106-206 112-196L148-130Z";
        s.Fill(cabin, "#151742");
        s.Stroke(cabin, Ink.Across(-150, 150, "#ffb070", "#a070d0", "#ff90c0"), 2.5f);
        // The window goes over the cabin, and the dark shapes inside it end at its lower edge, y =
        // -140.
        s.Fill("M-124-140L-99-191Q0-200 99-191L124-140Z", Ink.Down(-200, -140, "#2a2870", "#b04c94"));
        s.Fill("M-78-140q2-16 18-18a15 17 0 1 1 18 0q16 2 18 18Z", Dark);
        s.Fill("M28-140v-14q0-8 8-8h30q8 0 8 8v14ZM-14-194h28v11h-28Z", Dark);
        Shape body =
            "M-150-134Q0-142 150-134Q176-126 182-98L184-48Q182-22 160-20H-160Q-182-22-184-48L-182-98Q-176-126-150-134Z";
        s.Fill(body, Ink.Down(-140, -20, "#7a5cb8", "#23265f", "#181a48", "#1a1a48", "#08081e"));
        // Repeats the upper edge of the body's outline to light it, so change both paths together.
        s.Stroke("M-181-100Q-176-126-150-134Q0-142 150-134Q176-126 181-100",
            Ink.Across(-180, 180, "#70d8ff", "#d0a0f0", "#ff90b0"), 2.5f);
        s.Box(-168, -112, 336, 32, "#12040f", 9);
        s.Stroke("M-178-54H178", "#5a4c9a80", 2);
        s.Box(-32, -72, 64, 24, "#d8cfe0", 3);
        // The origin moves to the middle of the plate, -72 + 12 = -60, and the lettering is scaled
        // down to a tenth.
        using (s.At(0, -60, 0.1f))
            s.Word("TAVRIN", "#2a2858", weight: 20, spacing: 40);

        s.Stroke("M-125-28h22M103-28h22", "#55508a", 8);
        s.Stroke("M-60-96H60", "#ff3858", 4);
        // Keep these centres equal to those of the reflections above, or the red streaks will not
        // line up with the lamps.
        foreach (var x in new[] { -112, 112 })
        {
            s.Box(x - 48, -106, 96, 20, Ink.Down(-106, -86, "#ff2848", "#ffd0c0", "#ff2848"), 6);
            s.Glow(x, -96, 130, "#ff2050c0");
        }
    }
}
