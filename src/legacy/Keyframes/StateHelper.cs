using Tavrin.Chart.Keyframes;

namespace Tavrin.Legacy.Keyframes;

/// <summary>Keeps keyframe lists in order of beat.</summary>
public static class StateHelper
{
    /// <summary>Sorts in place. Keyframes on one beat make a jump, so they keep their order.</summary>
    public static void Sort<T>(List<T> values) where T : IBeatPosition
    {
        var unsorted = values.ToArray();
        values.Clear();
        values.AddRange(unsorted.OrderBy(keyframe => keyframe.BeatPosition));
    }
}
