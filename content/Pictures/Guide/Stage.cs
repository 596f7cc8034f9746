using Tavrin.Content.Charts.Notes;
using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Emblems;

namespace Tavrin.Content.Pictures.Guide;

/// <summary>
/// What the guide's pictures share: a dark disc that reaches 500 units from the origin, and things that look as they
/// do in play. They hold no words; the guide lays its own over them.
/// </summary>
public static class Stage
{
    public const int Size = 1200;
    public const string Gold = "#ffa312";
    public const float NoteWidth = 20;

    private const float Radius = 500;

    public static Colour Blue => Of(NoteColours.Tap);

    public static Colour Amber => Of(NoteColours.Slide);

    public static Colour Green => Of(NoteColours.Hold);

    public static Colour Pink => Of(NoteColours.Drag);

    public static void Show(Sketch s, Action<Sketch> draw)
    {
        using (s.At(Size / 2f, Size / 2f, Size / 2f / Radius))
        using (s.Inside(Shape.Circle(0, 0, Radius)))
        {
            s.Wash(Ink.Down(-Radius, Radius, "#2e3056", Brand.InkBlack));
            draw(s);
        }
    }

    /// <summary>The place that lies so high over the judgement line.</summary>
    public static Vector2 Over(float x, float height = 0) => new(x, 150 - 26 * MathF.Sin(x / 190) - height);

    public static void JudgementLine(this Sketch s) =>
        s.Stroke(Shape.Line(Shape.Trace(Stretch(0, Radius))), Brand.Paper, 9);

    /// <summary>A tap or a slide: a piece of the line's own curve, with the streak of its fall.</summary>
    public static void ShortNote(this Sketch s, float x, float height, Colour colour)
    {
        const float Reach = 72, Streak = 130;
        var y = Over(x, height).Y;
        s.Fill(
            Shape.Between(Stretch(x, Reach, height), Stretch(x, Reach, height + Streak)),
            Ink.Down(y - Streak + 15, y, colour.Faded(0), colour.Faded(0.22f)));
        s.Stroke(Shape.Line(Shape.Trace(Stretch(x, Reach, height))), colour, NoteWidth);
    }

    public static void Dot(this Sketch s, Vector2 at, string colour = Colour.White)
    {
        s.Disc(at.X, at.Y, 25, Brand.InkBlack);
        s.Disc(at.X, at.Y, 18, colour);
    }

    /// <summary>The rings and sparks of a Perfect.</summary>
    public static void Hit(this Sketch s, Vector2 at, float size = 1)
    {
        Colour gold = Gold;
        using (s.At(at.X, at.Y, size))
        {
            s.Disc(0, 0, 170, Ink.Radial(0, 0, 170, gold.Faded(0.3f), gold.Faded(0)));
            s.Ring(0, 0, 98, gold, 8);
            s.Ring(0, 0, 128, gold.Faded(0.5f), 3);
            for (var degrees = 10f; degrees < 360; degrees += 36)
            {
                var spark = Shape.Polar(degrees + s.Roll(-12, 12), s.Roll(145, 190));
                s.Disc(spark.X, spark.Y, s.Roll(3, 7), gold);
            }
        }
    }

    /// <summary>A pointing hand, with the tip of its finger just below the place.</summary>
    public static void Hand(this Sketch s, Vector2 at, float scale = 1)
    {
        const string Outline =
            "M-24 190V24A24 24 0 0 1 24 24V112A22 22 0 0 1 68 116V128A21 21 0 0 1 110 132V146A20 20 0 0 1 150 150" +
            "V226C150 262 132 282 128 310V520H4V310C-10 280-54 240-86 190C-104 160-68 138-48 162Z";
        using (s.At(at.X + 8 * scale, at.Y + 22 * scale, scale, -14))
        {
            s.Stroke(Outline, Brand.InkBlack, 14);
            s.Fill(Outline, Ink.Down(0, 400, Brand.Paper, "#d9d8e6"));
            s.Stroke("M24 112V150M68 128V158M110 146V168", "#1b1c2b50", 4);
        }
    }

    /// <summary>A dotted way with an arrowhead at its end.</summary>
    public static void Arrow(this Sketch s, Func<float, Vector2> way, int dots)
    {
        Colour colour = "#fbfaf6b0";
        foreach (var dot in Shape.Trace(way, dots).SkipLast(1))
            s.Disc(dot.X, dot.Y, 4.5f, colour);
        using (s.At(way(1).X, way(1).Y, turn: Shape.Heading(way(1) - way(0.99f))))
            s.Stroke("M-14-17L4 0-14 17", colour, 7);
    }

    private static Colour Of(int rgb) => $"#{rgb:x6}";

    private static Func<float, Vector2> Stretch(float middle, float reach, float height = 0) =>
        t => Over(middle + reach * (2 * t - 1), height);
}
