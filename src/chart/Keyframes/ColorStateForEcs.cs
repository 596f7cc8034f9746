/*
 * Holds one colour keyframe with alpha packed into the vector's fourth component, so a single
 * blend covers all four channels. Blended results carry no start values.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The colour that the simulation evaluates: red, green, blue and alpha, and a brightness factor.</summary>
public record struct ColorStateForEcs : IBeatPosition, ILerp<ColorStateForEcs>
{
    public Vector4 Color;
    public Vector4 StartColor;
    public float Intensity;
    public float StartIntensity;

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    /// <summary>
    /// Copying with "this with" keeps the beat, so blending from this state gives a result at the
    /// keyframe's own beat.
    /// </summary>
    public readonly ColorStateForEcs StartStateRawData =>
        this with { Color = StartColor, Intensity = StartIntensity, StartColor = default, StartIntensity = 0 };

    public readonly ColorStateForEcs DoLerp(ColorStateForEcs a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Color = Lerp.LinearLerp(a.Color, Color, t),
        Intensity = Lerp.LinearLerp(a.Intensity, Intensity, t),
    };
}
