/*
 * Holds the table of grades and draws a medal from one row of it. Draw moves the origin to the
 * middle and paints from back to front: ring, ticks, disc, sheen, letters, stars. Later steps
 * cover earlier ones, so their order matters.
 */
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Emblems;

/// <summary>A grade's medal: the better the play, the more of its ring is closed and the more stars it has.</summary>
public sealed record Grade(string Address, string Letters, float Closed, int Stars, params Colour[] Colours)
{
    public const int Size = 512;

    public static IReadOnlyList<Grade> All { get; } =
    [
        new("ScoreLevel_P", "P", 1, 3, "#ffb13c", "#f5508c", "#8a4ff0", "#1fb8e8"),
        new("ScoreLevel_SP", "S+", 1, 2, "#ffc83c", "#f58a1e", "#e8483c"),
        new("ScoreLevel_S", "S", 1, 1, "#fcd04a", "#dc8f14"),
        new("ScoreLevel_A", "A", 0.85f, 0, "#ff7a88", "#d82858"),
        new("ScoreLevel_B", "B", 0.7f, 0, "#48b4f8", "#2a5ad8"),
        new("ScoreLevel_C", "C", 0.55f, 0, "#48d0a0", "#0f8a78"),
        new("ScoreLevel_D", "D", 0.4f, 0, "#a490e0", "#6450a8"),
        new("ScoreLevel_F", "F", 0.2f, 0, "#8a90a4", "#484c60"),
    ];

    public void Draw(Sketch s)
    {
        using var middle = s.At(Size / 2f, Size / 2f);
        var ink = Ink.Linear(new(-140, -170), new(140, 170), Colours);
        s.Ring(0, 0, 208, ink.Faded(0.25f), 5);
        // The arc starts at the top and runs clockwise over the faint full ring; 0.85 closes 306
        // degrees.
        s.Stroke(Closed < 1 ? Shape.Arc(208, -90, 360 * Closed) : Shape.Circle(0, 0, 208), ink, 14);
        // Sixty ticks, every fifth of them longer, for grades with at least two stars.
        for (var angle = 0; Stars > 1 && angle < 360; angle += 6)
            s.Stroke(Shape.Line(Shape.Polar(angle, 228), Shape.Polar(angle, angle % 30 == 0 ? 250 : 237)), ink, 4);

        s.Disc(0, 0, 182, ink);
        // Taking away a larger circle set to the lower right leaves a pale crescent at the upper
        // left.
        s.Fill(Shape.Circle(0, 0, 182) - Shape.Circle(70, 150, 250), "#ffffff24");
        using (s.At(Letters is "P" or "D" or "F" ? 10 : 0, Stars > 0 ? -20 : 0, Stars > 0 ? 1.7f : 1.85f))
        {
            using (s.At(0, 4))
                s.Word(Letters, Ink.Of("#30103040").Blurred(3), weight: 18, spacing: 24);
            s.Word(Letters, Colour.White, weight: 18, spacing: 24);
        }

        // Corners alternate between radius 22 and 10, beginning at the top.
        var pentagram = Shape.Polygon(Enumerable.Range(0, 10).Select(i => Shape.Polar(i * 36 - 90, 22 - i % 2 * 12)));
        for (var star = 0; star < Stars; star++)
        {
            // Centres the row: three stars stand at -52, 0 and 52, two at -26 and 26.
            using (s.At((star - (Stars - 1) / 2f) * 52, 126))
                s.Fill(pentagram, Colour.White);
        }
    }
}
