using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Motifs;

/// <summary>Small living things that give a landscape its scale.</summary>
public static class Figures
{
    /// <summary>The girl with the red scarf, seen on several sleeves; 100 tall, standing on the origin.</summary>
    public static void Wanderer(this Sketch s, Colour shade)
    {
        s.Stroke("M-3-30L-4-14L-4-1L-7 0M6-30L6-15L9-1L6 0", shade, 4);
        s.Fill("M-5-78H6C9-68 7-61 9-55C15-45 25-38 31-31C19-24 0-25-13-28C-12-42-7-52-7-58C-9-66-9-74-5-78Z", shade);
        s.Disc(0, -88, 8.5f, shade);
        s.Fill("M-9-90C-7-101 8-101 11-92C14-85 21-86 30-86C26-82 22-81 19-81L26-78C16-75 8-77 2-80Z", shade);
        s.Fill("M-7-81C10-78 20-70 34-75C44-79 52-78 62-72L55-70L58-64C48-72 42-70 34-67C20-63 8-74-7-75Z", "#f0484f");
    }

    /// <summary>Birds strung out from one point to another, the far ones smaller.</summary>
    public static void Flock(this Sketch s, Vector2 near, Vector2 far, int count, Colour shade)
    {
        for (var i = 0; i < count; i++)
        {
            var along = (float)i / count;
            var at = Vector2.Lerp(near, far, along) + new Vector2(s.Roll(-30, 30), s.Roll(-55, 55)) * (1.2f - along);
            using (s.At(at.X, at.Y, float.Lerp(1.1f, 0.35f, along), s.Roll(-25, 15)))
            {
                s.Fill(s.Pick(
                    "M0 0Q-8-13-24-11Q-9-7-2 5L0 7L3 4Q10-8 25-13Q8-14 0 0Z",
                    "M0 0Q-11-9-25 2Q-11-3-2 4L0 6L3 4Q11-4 25 0Q11-10 0 0Z"), shade);
            }
        }
    }

    /// <summary>A quaver, about 100 tall, with its head on the origin.</summary>
    public static void Quaver(this Sketch s, Ink ink)
    {
        using (s.At(0, 0, turn: -20))
            s.Fill(Shape.Oval(0, 0, 21, 15), ink);
        s.Fill("M13-2V-86Q16-92 20-86C24-68 54-64 44-32C42-50 32-56 20-59V-4Z", ink);
    }
}
