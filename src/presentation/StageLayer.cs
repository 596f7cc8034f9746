namespace Tavrin.Presentation;

/// <summary>What is painted over what. A note is never hidden by a line, whatever their depths.</summary>
internal static class StageLayer
{
    public const int Lines = 0;
    public const int Notes = 1;
    public const int Rings = 2;
    public const int Sparks = 3;

    // Above the effects, so that the next note can be read through the hit of the last.
    public const int Markers = 4;

    /// <summary>
    /// Flip lines are scenery, and lie behind all else in the order of the chart. Depth cannot decide, for a line is
    /// made wide by bringing it near, and the widest are backdrops.
    /// </summary>
    public static int OfFlipLine(int index) => int.MinValue + index;
}
