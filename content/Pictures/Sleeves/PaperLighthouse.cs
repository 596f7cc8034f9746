/*
 * Paints the scene from back to front, because later pieces cover earlier ones. Draw lays down the
 * sky and clouds, two far rows of waves, the boat and the island, then three nearer rows, and last
 * a streaky texture and grain over the whole. Cut turns a flat shape into a piece of paper, and
 * the other methods build their layers from it. Boat and Island draw round an origin of their own,
 * which Draw places, scales and tilts with At.
 */
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Motifs;

namespace Tavrin.Content.Pictures.Sleeves;

/// <summary>The first chapter: a lighthouse at sunrise, cut from layers of coloured paper.</summary>
public static class PaperLighthouse
{
    private const string Paper = "#fffaf0";
    private const string Navy = "#1c3557";
    private const string Red = "#e5484a";

    public static void Draw(Sketch s)
    {
        Sunrise(s);
        foreach (var (x, y, size) in new[] { (480, 500, 1.1f), (1480, 130, 0.8f), (1640, 520, 1.3f), (170, 180, 0.9f) })
        {
            using (s.At(x, y, size))
                Cut(s, "M-150 0a38 38 0 0 1 42-46a56 56 0 0 1 98-32a46 46 0 0 1 80 26a40 40 0 0 1 72 52Z", Paper);
        }

        s.Flock(new(1250, 420), new(1440, 400), 6, Navy);
        Waves(s, 0);
        Waves(s, 1);
        using (s.At(1290, 770, 0.95f, -5))
            Boat(s);
        using (s.At(900, 700))
            Island(s);
        // These rows must follow the island to hide the flat foot of its rocks. That foot lies at
        // 700 + 200 = 900, and row 2's crest dips no lower than 832 + 14 + 32 = 878.
        for (var row = 2; row < 5; row++)
            Waves(s, row);
        // Dividing y by 9 but x by 3 stretches the noise into upright streaks.
        s.Field(2, (x, y) => ((Colour)"#5a403018").Faded(Noise.Rough(x / 3, y / 9, 2)));
        s.Grain(5);
    }

    /// <summary>A piece of paper, with its shadow and the light on its cut edge.</summary>
    private static void Cut(Sketch s, Shape piece, Ink paper)
    {
        // The offset ends with this statement, so the shadow shows past the lower right edge of
        // the piece drawn over it.
        using (s.At(3, 5))
            s.Fill(piece, Ink.Of("#2a183868").Blurred(10));
        s.Fill(piece, paper);
        s.Stroke(piece, "#ffffff50", 1.5f);
    }

    private static void Sunrise(Sketch s)
    {
        string[] rings = ["#8d5a9c", "#c95f8e", "#f0747a", "#fb9670", "#ffb974", "#ffd98c"];
        s.Wash("#54508f");
        s.Specks(160, 600, 5, "#ffe9c0");
        using var sun = s.At(960, 600);
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var (radius, scallops) = (1010 - ring * 122, 30 - ring * 2);
            // The absolute sine makes one bump per half wave, so a whole number of scallops joins
            // up at the full turn. Radii shrink from 1010 to 400, which leaves a band of each ring
            // in view.
            var edge = Shape.Trace(
                t => Shape.Polar(t * 360, radius + 26 * MathF.Abs(MathF.Sin(t * MathF.PI * scallops))), 1200);
            Cut(s, Shape.Polygon(edge), rings[ring]);
        }

        var rays = Enumerable.Range(0, 64).Select(i => Shape.Polar(i * 360f / 64, i % 2 == 0 ? 350 : 296));
        Cut(s, Shape.Polygon(rays), "#ffeaa8");
        Cut(s, Shape.Circle(0, 0, 270), "#fff8dc");
    }

    private static void Waves(Sketch s, int row)
    {
        var (level, length) = (720 + row * 48 + row * row * 4, 110 + row * 34);
        // Y grows downwards, so adding the absolute sine hangs rounded troughs between sharp
        // peaks.
        float Crest(float x) => level + 14 * MathF.Sin(x / 260 + row * 2)
            + (18 + row * 7) * MathF.Abs(MathF.Sin(x * MathF.PI / length + row * 1.3f));
        Cut(s, Shape.Below(Crest), Paper);
        var water = Colour.Ramp(row / 4.5f, "#a8e2d6", "#4fbfc0", "#2588ac", "#1d5688", Navy);
        // Shifted and set 5 + row lower, the water leaves a rim of the paper beneath as foam.
        s.Fill(Shape.Below(x => Crest(x + 3) + 5 + row), water);
    }

    private static void Island(Sketch s)
    {
        s.Fill("M0-415L900-590V-350ZM0-415L-900-590V-350Z", Ink.Radial(0, -415, 880, Paper, "#fffbe890", "#fffbe800"));
        Shape tower = "M-72 10L-44-360H44L72 10Z";
        Cut(s, tower, Paper);
        // The bands are wider than the tower and are trimmed to its slanting sides.
        using (s.Inside(tower))
        {
            s.Fill("M-80-40L80-85V-150L-80-105ZM-80-175L80-220V-285L-80-240ZM-80-310L80-355V-400H-80Z", Red);
            s.Fill("M18-360H80V10H28Z", "#40204028");
        }

        s.Fill("M-16 0V-34a16 16 0 0 1 32 0V0ZM-9-158v-18a9 9 0 0 1 18 0v18ZM-8-282v-16a8 8 0 0 1 16 0v16Z", Navy);
        Cut(s, Shape.Box(-36, -448, 72, 80), "#ffd75e");
        s.Disc(0, -415, 17, Paper);
        s.Stroke("M-36-448V-370M36-448V-370M-62-392H62M-62-392V-366M62-392V-366M-20-392V-366M20-392V-366", Navy, 5);
        Cut(s, "M-68-370H68L48-348H-48ZM-52-446Q-30-486-4-494V-520H4V-494Q30-486 52-446Z", Navy);
        Cut(s, Shape.Box(70, -58, 110, 80), Paper);
        Cut(s, "M58-54L84-100H146V-120H162V-100H168L194-54Z", Red);
        s.Fill("M92-36h22v24h-22ZM138-36h22v24h-22Z", Navy);
        using (s.At(-135, 8, 0.72f))
            s.Wanderer(Navy);
        // Rocks and the green strip come last to cover the bottoms of the tower and the house.
        Cut(s, "M-300 200L-250 70L-205 50L-180 6L-60-4L200 6L232 56L276 76L330 200Z", "#3c4f7c");
        Cut(s, "M-200 200L-150 84L-70 52L-10 96L70 44L160 70L230 200Z", Navy);
        Cut(s, "M-192 18Q-186-2-160 0L-60-8L196 0Q216 6 212 26Q170 40 140 24Q90 44 50 24"
            + "Q0 42-50 22Q-90 42-130 24Q-165 38-192 18Z", "#6dbb8a");
    }

    private static void Boat(Sketch s)
    {
        s.Stroke("M0 0V-170", Navy, 5);
        Cut(s, "M8-160Q80-100 84-22H8Z", Paper);
        Cut(s, "M-8-135Q-30-70-66-22H-8ZM2-172l36 8l-36 10Z", Red);
        Cut(s, "M-84-10H96Q80 34 44 40H-44Q-74 30-84-10Z", Navy);
    }
}
