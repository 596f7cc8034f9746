using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Emblems;

/// <summary>The logo and the icon. The mark is the game in small: a note about to land on a bending line.</summary>
public static class Brand
{
    public const string InkBlack = "#1b1c2b";
    public const string Paper = "#fbfaf6";
    public const string Coral = "#f0484f";

    /// <summary>1200 by 300.</summary>
    public static void Logo(Sketch s)
    {
        using (s.At(158, 150, 1.3f))
            Mark(s, InkBlack, InkBlack, weight: 10);
        using (s.At(770, 150, 1.32f))
            s.Word("TAVRIN", InkBlack, weight: 10, spacing: 56);
    }

    /// <summary>256 square.</summary>
    public static void Icon(Sketch s)
    {
        s.Box(8, 8, 240, 240, Ink.Down(0, 256, "#33355a", InkBlack), 56);
        using (s.At(128, 128, 0.84f))
            Mark(s, Paper, Coral, weight: 17);
    }

    private static void Mark(Sketch s, Colour line, Colour note, float weight)
    {
        s.Ring(0, 0, 100, line, weight);
        s.Stroke("M-98 18C-70-8-42 4-14 28S62 58 98 14", line, weight);
        s.Disc(18, -28, 19 + weight / 2, note);
    }
}
