/*
 * Draws two kinds of conifer upward from the point where they stand: a random silhouette cut as
 * one polygon, and a fixed fir stacked from four scaled skirts.
 */
using Tavrin.Content.Pictures.Drawing;

namespace Tavrin.Content.Pictures.Motifs;

/// <summary>Conifers, near and far.</summary>
public static class Trees
{
    /// <summary>A ragged silhouette, rooted at the point.</summary>
    public static void Spruce(this Sketch s, float x, float y, float height, Ink ink)
    {
        // One tier for each 9 units, held between 4 and 26: a height of 90 gives 10, and from 234
        // on it stays 26.
        var tiers = (int)Math.Clamp(height / 9, 4, 26);
        List<Vector2> Side(float sign)
        {
            List<Vector2> edge = [];
            for (var tier = 1; tier <= tiers; tier++)
            {
                var drop = height * tier / tiers;
                var reach = sign * drop * s.Roll(0.16f, 0.25f);
                edge.Add(new(x + reach, y - height + drop));
                // The notch lies at 40% of the reach and a quarter of a tier above the tip, which
                // makes the branch droop.
                edge.Add(new(x + reach * 0.4f, y - height + drop - height / tiers * 0.25f));
            }

            return edge;
        }

        // The outline runs from the top down the right side and, reversed, up the left. Each side
        // rolls its own reaches, so the halves differ.
        s.Fill(Shape.Polygon([new(x, y - height), .. Side(1), .. Enumerable.Reverse(Side(-1))]), ink);
    }

    /// <summary>A toy fir with snow on its skirts, rooted at the point.</summary>
    public static void SnowyFir(this Sketch s, float x, float y, float height, Colour needles)
    {
        // From the lowest skirt up, each smaller one overlaps the one below: the scales are 1,
        // 0.8, 0.6 and 0.4 of height / 100.
        for (var tier = 0; tier < 4; tier++)
        {
            using (s.At(x, y - height * (0.5f + tier * 0.165f), height / 100 * (1 - tier * 0.2f)))
            {
                s.Fill("M0-6Q14 28 36 46Q0 58-36 46Q-14 28 0-6Z", needles);
                s.Fill("M0-7Q11 20 28 37Q19 42 13 34Q5 45-3 35Q-11 43-17 35Q-23 40-28 37Q-11 20 0-7Z",
                    Ink.Across(-20, 24, "#ffffff", "#e6eeff", "#a9bbee"));
            }
        }
    }
}
