/*
 * Reads and writes the point count and keyframes of a curve line through references to the line's
 * own fields, so each repair stays in the line. Reading the count follows the first keyframe,
 * while writing it filters the keyframes. Both readers reset an empty line to one keyframe with
 * two points at the origin.
 */
using Tavrin.Framework.Logging;
using KeyframeList = System.Collections.Generic.List<Tavrin.Legacy.Keyframes.OldControlPointPositionState>;

namespace Tavrin.Legacy.Lines;

/// <summary>Keeps a line's control-point keyframes and its count of points in agreement.</summary>
internal static class ControlPointRules
{
    private const int FewestPoints = 2;

    /// <summary>The first keyframe decides, if it is a line at all. Without keyframes the line is reset.</summary>
    public static int ReadCount(ref KeyframeList? keyframes, ref int count, string lineKind)
    {
        // With a stored count of 3, a first keyframe of 4 points gives 4, while one of a single
        // point leaves 3.
        if (keyframes is null or [])
            keyframes = Reset(out count, PLerp.Linear, lineKind);
        else if (keyframes[0].Position.Count is >= FewestPoints and var points)
            count = points;

        return count;
    }

    public static void WriteCount(ref KeyframeList? keyframes, ref int count, int value)
    {
        if (value < FewestPoints)
            Log.Error("Control point count cannot be minus than 2, already set to 2.");

        count = Math.Max(value, FewestPoints);
        var kept = new KeyframeList();
        foreach (var keyframe in keyframes ?? [])
        {
            // Only an exact match stays: setting 3 over keyframes of 3, 4 and 3 points keeps two
            // and logs one warning.
            if (keyframe.Position.Count == count)
                kept.Add(keyframe.Duplication);
            else
                Log.Warning($"Different control point count detected, only {count} points pass the filter");
        }

        // A line is never left without keyframes, and the substitute has the count just set.
        keyframes = kept is [] ? AtOrigin(count, PLerp.Linear) : kept;
    }

    /// <summary>Without keyframes the line is reset.</summary>
    public static KeyframeList ReadKeyframes(ref KeyframeList? keyframes, ref int count, string lineKind) =>
        keyframes is null or [] ? keyframes = Reset(out count, Global.DefaultType, lineKind) : keyframes;

    private static KeyframeList Reset(out int count, PLerp easing, string lineKind)
    {
        Log.Warning($"This {lineKind} line is broken due to incorrect control point state, already reset.");
        count = FewestPoints;
        return AtOrigin(count, easing);
    }

    private static KeyframeList AtOrigin(int count, PLerp easing) =>
        [new() { Type = easing, Position = [.. new Vector3[count]] }];
}
