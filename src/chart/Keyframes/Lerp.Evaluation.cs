using System.Runtime.InteropServices;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Chart.Keyframes;

// Every list here is taken to be in ascending order of beat.
public static partial class Lerp
{
    /// <summary>
    /// The value at a beat. Outside the list that is the nearest keyframe itself; an empty list gives zeros.
    /// </summary>
    public static T NativeLerp<T>(Native1DArray<T> list, float beat) where T : unmanaged, IBeatPosition, ILerp<T> =>
        Evaluate(list.AsSpan(), beat);

    /// <inheritdoc cref="NativeLerp"/>
    public static T ListLerp<T>(IList<T> sortedList, float beat) where T : struct, IBeatPosition, ILerp<T> =>
        Evaluate(SpanOf(sortedList), beat);

    /// <summary>The keyframe that begins the segment at a beat: never the last one of several.</summary>
    public static int GetLeftIndex<T>(Native1DArray<T> sortedDataList, float beatPosition)
        where T : unmanaged, IBeatPosition =>
        LeftIndex(sortedDataList.AsSpan(), beatPosition);

    public static int GetLeftIndex<T>(IList<T> sortedDataList, float beatPosition) where T : struct, IBeatPosition =>
        LeftIndex(SpanOf(sortedDataList), beatPosition);

    /// <summary>The value that the segment after a keyframe sets out from.</summary>
    public static T GetStartState<T>(Native1DArray<T> sortedList, int leftIndex)
        where T : unmanaged, IBeatPosition, ILerp<T> =>
        StartState(ref sortedList[leftIndex], ref sortedList[leftIndex + 1]);

    public static T GetStartState<T>(IList<T> sortedList, int leftIndex) where T : struct, IBeatPosition, ILerp<T>
    {
        var keyframes = SpanOf(sortedList);
        return StartState(ref keyframes[leftIndex], ref keyframes[leftIndex + 1]);
    }

    /// <summary>How far a beat is through a segment, from 0 to 1. A segment of no length is already over.</summary>
    public static float GetProgress(float startBeat, float endBeat, float beat)
    {
        var progress = (beat - startBeat) / (endBeat - startBeat);
        return progress < 0 ? 0 : progress <= 1 ? progress : 1;
    }

    /// <summary>The value at a progress through a segment, eased as its end keyframe asks.</summary>
    public static T DoLerp<T>(T start, T end, float progress) where T : struct, IBeatPosition, ILerp<T>
    {
        var result = end.DoLerp(start, GetEasedProgressValue01(progress, end.Type, immediateAsLinear: false));
        result.BeatPosition = LinearLerp(start.BeatPosition, end.BeatPosition, progress);
        return result;
    }

    // These take writable spans and references only because a read-only T is copied before each call made on it.
    private static T Evaluate<T>(Span<T> keyframes, float beat) where T : struct, IBeatPosition, ILerp<T>
    {
        if (keyframes.IsEmpty)
            return default;
        if (keyframes.Length == 1 || beat < keyframes[0].BeatPosition)
            return keyframes[0];
        if (beat > keyframes[^1].BeatPosition)
            return keyframes[^1];

        var index = LeftIndex(keyframes, beat);
        ref var left = ref keyframes[index];
        ref var right = ref keyframes[index + 1];
        return DoLerp(StartState(ref left, ref right), right, GetProgress(left.BeatPosition, right.BeatPosition, beat));
    }

    private static int LeftIndex<T>(Span<T> keyframes, float beat) where T : struct, IBeatPosition
    {
        var low = 0;
        var high = keyframes.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keyframes[middle].BeatPosition > beat)
                high = middle;
            else
                low = middle;
        }

        return low;
    }

    private static T StartState<T>(ref T left, ref T right) where T : struct, IBeatPosition, ILerp<T> =>
        right.IsStartStateAvailable ? right.StartStateRawData with { BeatPosition = left.BeatPosition } : left;

    private static Span<T> SpanOf<T>(IList<T> list) =>
        list is List<T> plain ? CollectionsMarshal.AsSpan(plain) : list as T[] ?? [.. list];
}
