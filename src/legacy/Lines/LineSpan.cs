namespace Tavrin.Legacy.Lines;

/// <summary>How a line's stored beats are read: never before the chart begins.</summary>
internal static class LineSpan
{
    public static float Start(float start) => MathF.Max(start, 0);

    /// <summary>An end that lies before the start is moved up to it for good.</summary>
    public static float RepairEnd(float start, ref float end)
    {
        if (start > end)
            end = start;

        return MathF.Max(end, 0);
    }
}
