using Tavrin.Content.Charts.Staging;
using TavrinProto;

namespace Tavrin.Content.Charts.Writing;

/// <summary>Turns the keys of a motion into the keyframes of a chart.</summary>
public static class Keyframes
{
    public static IEnumerable<TKeyframe> Write<T, TKeyframe>(
        this Motion<T> motion, Func<float, PLerp, T, TKeyframe> keyframe) =>
        motion.Keys.Select(key => keyframe((float)key.Beat, key.Ease, key.Value));

    public static PColor Colour(float beat, PLerp ease, Paint paint) =>
        new() { Beat = beat, LerpType = ease, Color = $"{paint.Rgb:X6}", Alpha = paint.Alpha, Intensity = paint.Glow };
}
