/*
 * Paints one guide picture per note, around an origin in the middle and with y growing downward.
 * The judgement line and the burst of the hit come first, then the notes, and the hand last, so
 * that it lies over everything else. Places come from Over, which follows the wave of the line, so
 * a note at height 0 sits on it.
 */
using Tavrin.Content.Pictures.Drawing;
using static Tavrin.Content.Pictures.Guide.Stage;

namespace Tavrin.Content.Pictures.Guide;

/// <summary>The guide's pictures of the four notes, each at the moment at which it is played.</summary>
public static class NotePages
{
    private const string Cyan = "#00ffff";

    public static void Tap(Sketch s)
    {
        s.JudgementLine();
        s.Hit(Over(-70));
        (float X, float Height, string Dot)[] taps =
            [(-70, 0, Colour.White), (220, 190, Colour.White), (-190, 410, Cyan), (120, 410, Cyan)];
        foreach (var (x, height, dot) in taps)
        {
            s.ShortNote(x, height, Blue);
            s.Dot(Over(x, height), dot);
        }

        s.Hand(Over(-70));
    }

    public static void Slide(Sketch s)
    {
        s.JudgementLine();
        s.Hit(Over(-190), 0.8f);
        (float X, float Height)[] slides = [(-190, 0), (-70, 100), (50, 190), (170, 280), (230, 380), (130, 480)];
        foreach (var (x, height) in slides)
            s.ShortNote(x, height, Amber);
        s.Arrow(t => Over(float.Lerp(-10, 290, t), -70), dots: 12);
        s.Hand(Over(-190));
    }

    public static void Hold(Sketch s)
    {
        s.JudgementLine();
        s.Hit(Over(-110));
        Trail(s, -110, 0, 500, Green);
        s.Dot(Over(-110));
        Trail(s, 190, 230, 470, Green);
        s.Dot(Over(190, 230));
        s.Hand(Over(-110));
    }

    public static void Drag(Sketch s)
    {
        s.JudgementLine();
        s.Hit(Over(-170), 0.8f);
        // The sideways swing is 0 at the start, 370 at about t = 0.42, back to 0 near 0.85 and
        // about 104 at the end, while the trail climbs 560.
        Trail(s, t => Over(-170) + new Vector2(185 * (1 - MathF.Cos(7.4f * t)), -560 * t), Pink);
        s.Arrow(t => Over(float.Lerp(10, 260, t), -70), dots: 10);
        s.Hand(Over(-170));
    }

    private static void Trail(Sketch s, float x, float from, float to, Colour colour) =>
        Trail(s, t => Over(x, float.Lerp(from, to, t)), colour);

    private static void Trail(Sketch s, Func<float, Vector2> way, Colour colour)
    {
        var trail = Shape.Line(Shape.Trace(way));
        // The blurred stroke goes first, twice as wide, so that it shows as a glow on both sides
        // of the sharp one.
        s.Stroke(trail, Ink.Of(colour.Faded(0.35f)).Blurred(22), 2 * NoteWidth);
        s.Stroke(trail, colour, NoteWidth);
    }
}
