using Tavrin.Content.Pictures.Drawing;
using Tavrin.Content.Pictures.Emblems;
using static Tavrin.Content.Pictures.Guide.Stage;

namespace Tavrin.Content.Pictures.Guide;

/// <summary>The guide's pictures of the keyboard and of measuring the latency.</summary>
public static class DevicePages
{
    private const string Faint = "#fbfaf61c";
    private const string Pressed = Gold + "a0";
    private const string Half = "#fbfaf670";

    /// <summary>A screen cut into keys. The guide writes a letter in the middle of each cell.</summary>
    public static void Keys(Sketch s)
    {
        const float Width = 800, Height = 450, Bezel = 14, Gap = 5;
        const int Columns = 10, Rows = 3, PressedColumn = 3;
        var cell = new Vector2(Width / Columns, Height / Rows);
        Vector2 Corner(int column, int row) => cell * new Vector2(column, row) - new Vector2(Width, Height) / 2;

        s.Stroke("M0 240V320M-110 322H110", Half, 8);
        var frame = new Vector2(Width, Height) + new Vector2(2 * Bezel);
        s.Stroke(Shape.Box(-frame.X / 2, -frame.Y / 2, frame.X, frame.Y, 28), Half, 6);
        for (var key = 0; key < Columns * Rows; key++)
        {
            var (row, column) = Math.DivRem(key, Columns);
            var corner = Corner(column, row) + new Vector2(Gap);
            var isPressed = (column, row) == (PressedColumn, Rows - 1);
            s.Box(corner.X, corner.Y, cell.X - 2 * Gap, cell.Y - 2 * Gap, isPressed ? Pressed : Faint, 14);
        }

        // The line runs above the last row's letters, so that all stay readable.
        var landing = Corner(PressedColumn, Rows - 1) + new Vector2(cell.X / 2, 30);
        s.Stroke(Shape.Line(landing with { X = -Width / 2 }, landing with { X = Width / 2 }), Brand.Paper, 6);
        using (s.At(landing.X, landing.Y, 0.7f))
        {
            s.Stroke("M-72 0H72", Blue, NoteWidth);
            s.Dot(Vector2.Zero);
        }
    }

    /// <summary>A dial with the beat at its top, and a player's taps bunched a little after it.</summary>
    public static void Latency(Sketch s)
    {
        const float Dial = 330, Beat = -90, Late = 34;
        for (var tick = 0; tick < 60; tick++)
        {
            var isLong = tick % 5 == 0;
            s.Stroke(Spoke(tick * 6, Dial - (isLong ? 44 : 30), Dial - 18), isLong ? Half : "#fbfaf640", 4);
        }

        s.Ring(0, 0, Dial, Brand.Paper, 6);
        s.Stroke(Shape.Arc(Dial, Beat, Late), Gold, NoteWidth);
        s.Stroke(Spoke(Beat, 150, Dial), Brand.Paper, 6);
        s.Stroke(Spoke(Beat + Late, 150, Dial), Gold, 8);
        foreach (var (stray, distance) in new[] { (-7, 40), (-3, 66), (0, 42), (2, 88), (4, 62), (8, 40) })
        {
            var tap = Shape.Polar(Beat + Late + stray, Dial + distance);
            s.Disc(tap.X, tap.Y, 9, Ink.Of(Gold).Faded(0.8f));
        }

        s.Dot(Shape.Polar(Beat, Dial));
        s.Ring(0, 0, 122, Half, 3);
        s.Disc(0, 0, 96, Blue);
        s.Hand(new Vector2(0, -16), 1.05f);
    }

    private static Shape Spoke(float degrees, float from, float to) =>
        Shape.Line(Shape.Polar(degrees, from), Shape.Polar(degrees, to));
}
