using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;
using TavrinProto;

namespace Tavrin.Gameplay.Lines;

/// <summary>Evaluates control-point keyframes into arrays that a line keeps from frame to frame.</summary>
public static class CPLerp
{
    /// <summary>Writes the points in force at a beat. An empty list writes nothing.</summary>
    public static void ListLerp(
        in Native1DArray<ControlPointStateForEcs> sortedDataList, float beatPosition,
        ref ControlPointStateForEcs refState)
    {
        var keyframes = sortedDataList.AsSpan();
        if (keyframes.IsEmpty)
            return;

        if (keyframes.Length == 1 || beatPosition < keyframes[0].BeatPosition)
        {
            keyframes[0].CopyTo(ref refState);
        }
        else if (beatPosition > keyframes[^1].BeatPosition)
        {
            keyframes[^1].CopyTo(ref refState);
        }
        else
        {
            var left = Lerp.GetLeftIndex(sortedDataList, beatPosition);
            var (start, end) = (Lerp.GetStartState(sortedDataList, left), keyframes[left + 1]);
            var progress = Lerp.GetProgress(start.BeatPosition, end.BeatPosition, beatPosition);
            ControlPointLerp(ref refState, start, end, progress, end.Type);
        }
    }

    /// <summary>Eases point by point. The start decides how many points there are.</summary>
    public static void ControlPointLerp(
        ref ControlPointStateForEcs result, in ControlPointStateForEcs start, in ControlPointStateForEcs end,
        float progress, PLerp easingFunc) =>
        end.LerpInto(
            ref result.ControlPoints, start,
            Lerp.GetEasedProgressValue01(progress, easingFunc, immediateAsLinear: false));
}
