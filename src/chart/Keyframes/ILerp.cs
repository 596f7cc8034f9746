using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>A keyframe, seen as the end of the segment that leads up to it.</summary>
public interface ILerp<T>
{
    /// <summary>The easing of the segment.</summary>
    PLerp Type { get; }

    /// <summary>Whether the segment begins at this keyframe's start values, not at the keyframe before it.</summary>
    bool IsStartStateAvailable { get; }

    /// <summary>A keyframe whose values are this one's start values. Its beat and easing mean nothing.</summary>
    T StartStateRawData { get; }

    /// <summary>
    /// The value on the way from <paramref name="a"/> to this keyframe. The progress is already eased, and is not
    /// clamped: some easings overshoot.
    /// </summary>
    T DoLerp(T a, float t);
}
